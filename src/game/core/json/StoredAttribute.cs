namespace TessarGame.GlobalComponent;

/// <summary>Marks a data class, and those derived from it, as one that a type tag in a JSON text may build.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct | AttributeTargets.Enum)]
public sealed class StoredAttribute : Attribute;
