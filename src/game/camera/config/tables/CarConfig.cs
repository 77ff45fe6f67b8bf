/*
 * Builds the vehicle camera's defaults by joining shared runs of parameters, and adds three modes
 * without overrides of their own.
 */
namespace TessarGame.Character.Config;

using static SharedParams;

/// <summary>The built-in tuning of the vehicle camera.</summary>
public sealed class CarConfig : Config
{
    protected override ModeTable BuildDefaultTable() => new() { Following, DefaultPitch, Easing, Chasing, Perspective };

    protected override void AddBuiltInModes()
    {
        AddMode("Bike");
        AddMode("Tank");
        AddMode("Helicopter");
    }
}
