namespace TessarGame.Character.Config;

using static SharedParams;

/// <summary>The built-in tuning of the first-person camera.</summary>
public sealed class FPSConfig : Config
{
    protected override ModeTable BuildDefaultTable() => new() { Fov, Look, Perspective, { "HideTarget", true } };

    protected override void AddBuiltInModes()
    {
        AddMode("Crouch");
    }
}
