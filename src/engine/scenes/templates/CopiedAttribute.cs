namespace Tessar.Engine.Scenes;

/// <summary>Makes a component's non-public field or auto-property part of what a copy takes.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class CopiedAttribute : Attribute;
