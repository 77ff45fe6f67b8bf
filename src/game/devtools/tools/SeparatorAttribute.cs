namespace TessarGame.Tools;

/// <summary>Starts a titled group among a component's settings.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SeparatorAttribute(string title = "") : Attribute
{
    public readonly string title = title;
}
