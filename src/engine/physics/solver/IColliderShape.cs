namespace Tessar.Engine.Simulation;

/// <summary>A shape of the solver that knows which collider it stands for.</summary>
internal interface IColliderShape
{
    Collider Collider { get; }
}
