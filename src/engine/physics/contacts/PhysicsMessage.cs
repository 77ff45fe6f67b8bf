namespace Tessar.Engine.Simulation;

/// <summary>The callbacks that a step delivers to components.</summary>
internal enum PhysicsMessage
{
    ContactEnter,
    ContactStay,
    ContactExit,
    TriggerEnter,
    TriggerStay,
    TriggerExit,
}
