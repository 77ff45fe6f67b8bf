namespace Tessar.Engine;

/// <summary>Exempts a pure cache, or a whole class of them, from the reset of static state between applications.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct | AttributeTargets.Field)]
public sealed class KeptAcrossRunsAttribute : Attribute;
