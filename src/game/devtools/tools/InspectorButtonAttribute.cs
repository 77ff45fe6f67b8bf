namespace TessarGame.Tools;

/// <summary>Marks an operation that an authoring tool may offer as a button.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Method)]
public sealed class InspectorButtonAttribute(string methodName) : Attribute
{
    public const float kDefaultButtonWidth = 150f;

    public string MethodName { get; } = methodName;

    /// <summary>In pixels.</summary>
    public float ButtonWidth { get; set; } = kDefaultButtonWidth;
}
