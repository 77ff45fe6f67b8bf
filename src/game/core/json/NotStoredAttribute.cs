namespace TessarGame.GlobalComponent;

/// <summary>Keeps a public field or property out of JSON texts.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NotStoredAttribute : Attribute;
