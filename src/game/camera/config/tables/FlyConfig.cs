namespace TessarGame.Character.Config;

using static SharedParams;

/// <summary>The built-in tuning of the flight camera.</summary>
public sealed class FlyConfig : Config
{
    protected override ModeTable BuildDefaultTable() => new() { Following, Easing, Chasing, Perspective };

    protected override void AddBuiltInModes()
    {
        AddMode("Glide");
    }
}
