/*
 * Builds the on-foot camera's defaults from shared runs, then adds its modes, most of which
 * override a few of those values by name.
 */
namespace TessarGame.Character.Config;

using static SharedParams;

/// <summary>The built-in tuning of the on-foot camera.</summary>
public sealed class ThirdPersonConfig : Config
{
    /// <summary>
    /// Replaces the FollowCoef of 1 that Following supplies; the name must match that row.
    /// </summary>
    private static readonly (string, float) NoSwing = ("FollowCoef", 0f);

    protected override ModeTable BuildDefaultTable() => new() { Following, DefaultPitch, Easing, Perspective };

    protected override void AddBuiltInModes()
    {
        AddMode("Crouch");
        // Narrows the field of view from the default 60 to 40.
        AddMode("Aim", ("FOV", 40f), NoSwing);
        AddMode("Sprint");
        AddMode("Ragdoll");
        AddMode("MeleeAim", ("FOV", 40f), NoSwing);
        AddMode("WallClimb", NoSwing);
        AddMode("BigFoot", NoSwing);
        AddMode("MechSpider", NoSwing);
        // Tightens the pitch limits from the 80 degrees either way in Look to 50.
        AddMode("Transformer", ("RotationYMax", 50f), ("RotationYMin", -50f), NoSwing);
        AddMode("SuperFly", NoSwing);
        AddMode("SuperFlySprint", NoSwing);
        AddMode("SuperFlyNearWalls", ("RotationYMax", 50f), ("RotationYMin", -50f), NoSwing);
    }
}
