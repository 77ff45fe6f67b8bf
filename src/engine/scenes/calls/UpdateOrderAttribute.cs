namespace Tessar.Engine.Scenes;

/// <summary>Moves a component class within every pass of the frame: lower runs first, and the default is 0.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class UpdateOrderAttribute(int order) : Attribute
{
    public int Order => order;
}
