namespace Tessar.Engine.Scenes;

/// <summary>Marks a component's public member as run-time state: a copy starts with the constructor's value.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Event)]
public sealed class NotCopiedAttribute : Attribute;
