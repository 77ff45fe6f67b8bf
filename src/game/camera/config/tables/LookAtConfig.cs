namespace TessarGame.Character.Config;

using static SharedParams;

/// <summary>The built-in tuning of the look-at camera.</summary>
public sealed class LookAtConfig : Config
{
    protected override ModeTable BuildDefaultTable() => new() { Fov, { "InterpolateTarget", true }, Perspective };
}
