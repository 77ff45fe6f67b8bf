namespace TessarGame.Character.Config;

using static SharedParams;

/// <summary>The built-in tuning of the free camera.</summary>
public sealed class DebugConfig : Config
{
    protected override ModeTable BuildDefaultTable() =>
        new() { Fov, Perspective, RotationSpeeds, { "MoveSpeed", 0.5f, 0f, 1f } };
}
