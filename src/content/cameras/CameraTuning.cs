/*
 * Builds camera configurations by loading each class's built-in tables and then overwriting chosen
 * values. A Framing holds what one mode needs on foot or in a vehicle, and its ApplyTo writes that
 * into the mode's table; Set writes the same numbers to every mode. Later writes win, so values
 * for all modes go in before the exceptions for single ones. Each read of All builds the
 * configurations afresh.
 */
namespace Tessar.Content.Cameras;

/// <summary>The shipped tuning of the cameras, which is baked into the "Config/" text assets.</summary>
public static class CameraTuning
{
    /// <summary>Radians of turn for a sweep of the pointer across the whole window.</summary>
    private const float LookSpeedX = 4.5f,
        LookSpeedY = 3.5f;

    // "Aim" is for firing from the hip. Raising a gun first, like throwing a punch, gives "MeleeAim".
    // csharpier-ignore
    private static readonly Framing[] OnFoot =
    [
        new("Default",           Distance: 4.2f, Height: 1.9f,  Pitch: 10f) { Side = 0.45f, Swing = 0.6f },
        new("Crouch",            Distance: 3.2f, Height: 1.4f,  Pitch: 12f) { Side = 0.45f, Swing = 0.6f },
        new("Aim",               Distance: 3.8f, Height: 1.8f,  Pitch: 3f,  Fov: 48f) { Side = 0.65f, HoldsAim = true },
        new("Sprint",            Distance: 3.8f, Height: 1.85f, Pitch: 8f,  Fov: 68f) { Side = 0.3f, Swing = 0.4f, Seconds = 0.5f },
        new("Ragdoll",           Distance: 4.5f, Height: 0.4f,  Pitch: 25f) { HoldsAim = true },
        new("MeleeAim",          Distance: 4.2f, Height: 1.8f,  Pitch: 6f,  Fov: 40f) { Side = 0.65f, HoldsAim = true },
        new("WallClimb",         Distance: 5.5f, Height: 1.5f,  Pitch: -8f) { Seconds = 0.5f },
        new("BigFoot",           Distance: 11f,  Height: 6.2f,  Pitch: 10f) { HoldsAim = true },
        new("MechSpider",        Distance: 10f,  Height: 4.5f,  Pitch: 12f) { HoldsAim = true },
        new("Transformer",       Distance: 10f,  Height: 4.6f,  Pitch: 12f),
        new("SuperFly",          Distance: 4.8f, Height: 2.2f,  Pitch: 5f) { Side = 0.5f, HoldsAim = true, Seconds = 0.5f },
        new("SuperFlySprint",    Distance: 1.8f, Height: 1.7f,  Pitch: 5f,  Fov: 76f) { HoldsAim = true, Seconds = 0.6f },
        new("SuperFlyNearWalls", Distance: 6f,   Height: 1.6f,  Pitch: 5f,  Fov: 66f) { HoldsAim = true, Seconds = 0.5f },
    ];

    // csharpier-ignore
    private static readonly Framing[] Driving =
    [
        new("Default",    Distance: 7f,  Height: 1.7f, Pitch: 12f),
        new("Bike",       Distance: 4f,  Height: 1.6f, Pitch: 12f),
        new("Tank",       Distance: 10f, Height: 3.6f, Pitch: 10f) { HoldsAim = true },
        new("Helicopter", Distance: 14f, Height: 4f,   Pitch: 12f) { HoldsAim = true },
    ];

    /// <summary>One configuration of each class that differs from its built-in tables.</summary>
    public static IEnumerable<Config> All =>
        [
            Tuned<ThirdPersonConfig>(TuneOnFoot),
            Tuned<CarConfig>(TuneDriving),
            Tuned<FlyConfig>(TuneGliding),
            Tuned<DeadConfig>(config => Set(config, ("Distance", 5f))),
            Tuned<FPSConfig>(TuneFirstPerson),
            Tuned<CollisionConfig>(TuneCollision),
        ];

    /// <summary>
    /// The built-in tables must be loaded before tuning: ApplyTo looks up a mode's existing table,
    /// and Set visits only the modes it finds in the configuration.
    /// </summary>
    private static T Tuned<T>(Action<Config> tune)
        where T : Config, new()
    {
        var config = new T();
        config.LoadBuiltIn();
        tune(config);
        return config;
    }

    /// <summary>
    /// Modes without a Framing keep their built-in framing and receive only the look speed, which
    /// goes to every mode.
    /// </summary>
    private static void TuneOnFoot(Config config)
    {
        foreach (var framing in OnFoot)
        {
            framing.ApplyTo(config);
            config.SetFloat(framing.Mode, "FollowCoef", framing.Swing);
            // A view that holds its aim gets no automatic pitch, to match the AutoReset that
            // ApplyTo turns off for it.
            config.SetFloat(framing.Mode, "AutoYRotation", framing.HoldsAim ? 0f : 0.2f);
        }
        SetLookSpeed(config);
        // This has to follow SetLookSpeed, which would otherwise overwrite it. The narrow views of
        // 48 and 40 degrees magnify movement, so the pointer turns them at 65 percent of the usual
        // speed: 2.925 across and 2.275 up and down.
        foreach (var zoomed in (string[])["Aim", "MeleeAim"])
        {
            config.SetFloat(zoomed, "RotationSpeedX", LookSpeedX * 0.65f);
            config.SetFloat(zoomed, "RotationSpeedY", LookSpeedY * 0.65f);
        }
    }

    private static void TuneDriving(Config config)
    {
        Array.ForEach(Driving, framing => framing.ApplyTo(config));
        SetLookSpeed(config);
        // These reach every driving mode, the helicopter included; only SpeedRollback below is set
        // for the helicopter alone.
        Set(config, ("AutoTurnMinSpeed", 30f), ("AutoTurnAcceleration", 1.15f), ("AutoTurnMaxSpeed", 140f));
        config.SetFloat("Helicopter", "SpeedRollback", 0.01f);
    }

    private static void TuneGliding(Config config)
    {
        // Set handles only floats, so the vector needs its own loop over the modes. Every gliding
        // mode then looks past the same point, 0.8 m to the side and 1.9 m up.
        foreach (var mode in config.Params.Keys)
        {
            config.SetVector3(mode, "TargetOffset", new Vector3(0.8f, 1.9f, 0f));
        }
        SetLookSpeed(config);
        Set(
            config,
            ("Distance", 3.8f),
            ("FOV", 68f),
            ("SpeedRollback", 0.012f),
            ("RotationYMax", 45f),
            ("RotationYMin", -35f)
        );
        // AutoTurnAcceleration is not set here, unlike for driving, so gliding keeps its built-in
        // value.
        Set(config, ("AutoTurnMinSpeed", 15f), ("AutoTurnMaxSpeed", 90f));
    }

    /// <summary>
    /// Crouching lowers the eye by 0.6 m, from 1.7 to 1.1. Other modes and the look speed stay as
    /// they were loaded.
    /// </summary>
    private static void TuneFirstPerson(Config config)
    {
        config.SetVector3("Default", "TargetOffset", Vec.Up * 1.7f);
        config.SetVector3("Crouch", "TargetOffset", Vec.Up * 1.1f);
    }

    private static void TuneCollision(Config config)
    {
        // The algorithm is chosen for the "Default" mode alone, while the numbers below go to
        // every mode in the configuration.
        config.SetSelection("Default", "CollisionAlgorithm", "Spherical");
        Set(config, ("ClipSpeed", 0.5f), ("ReturnSpeed", 0.08f), ("NearClipPlane", 0.08f), ("HeadOffset", 1.95f));
        Set(config, ("SphereCastRadius", 0.2f), ("SphereCastTolerance", 0.25f), ("TargetSphereRadius", 0.3f));
    }

    private static void SetLookSpeed(Config config) =>
        Set(config, ("RotationSpeedX", LookSpeedX), ("RotationSpeedY", LookSpeedY));

    /// <summary>Sets numbers in every mode.</summary>
    private static void Set(Config config, params (string Key, float Value)[] values)
    {
        // The keys come from the loaded tables, so a mode that is missing there is passed over and
        // not created.
        foreach (var mode in config.Params.Keys)
        {
            Array.ForEach(values, entry => config.SetFloat(mode, entry.Key, entry.Value));
        }
    }

    /// <summary>How one mode frames its target: metres back and up from the feet, and degrees down and across.</summary>
    private sealed record Framing(string Mode, float Distance, float Height, float Pitch, float Fov = 60f)
    {
        /// <summary>Metres to the right, for a view over the shoulder.</summary>
        public float Side { get; init; }

        /// <summary>How strongly the view swings behind sideways travel.</summary>
        public float Swing { get; init; }

        /// <summary>The view stays where it was turned, because it aims or steers.</summary>
        public bool HoldsAim { get; init; }

        /// <summary>The length of the blend into this mode.</summary>
        public float Seconds { get; init; } = 0.25f;

        /// <summary>
        /// Overwrites only the entries named here, so the rest of the mode's table keeps its loaded
        /// values. Mode must match a loaded table's name exactly.
        /// </summary>
        public void ApplyTo(Config config)
        {
            var table = config.Params[Mode];
            // The whole parameter is replaced, not just its number, so that the range's upper end
            // becomes 20. A new framing should stay within that; the farthest one now is the
            // helicopter's 14.
            table["Distance"] = new RangeParam { value = Distance, max = 20f };
            table["AutoReset"] = new BoolParam { value = !HoldsAim };
            config.SetFloat(Mode, "FOV", Fov);
            // Despite the Y in the key, this is the pitch. Positive values look down on the
            // target, and the -8 of "WallClimb" looks up.
            config.SetFloat(Mode, "DefaultYRotation", Pitch);
            config.SetVector3(Mode, "TargetOffset", new Vector3(Side, Height, 0f));
            // Blend times are kept per mode, apart from its table. "Sprint" takes 0.5 seconds to
            // blend in, and a framing that names no time takes 0.25.
            config.Transitions[Mode] = Seconds;
        }
    }
}
