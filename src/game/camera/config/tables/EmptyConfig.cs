namespace TessarGame.Character.Config;

using static SharedParams;

/// <summary>The built-in tuning of the camera that stands still.</summary>
public sealed class EmptyConfig : Config
{
    protected override ModeTable BuildDefaultTable() => Perspective;
}
