namespace Tessar.Engine.Rendering;

/// <summary>The sun, the sky and the fog. It is a late afternoon, and each scene starts without fog.</summary>
public static class Atmosphere
{
    private static readonly Color Haze = Color.Hex(0xD3DFE2);

    public static bool FogEnabled { get; set; }

    /// <summary>The colour of the fog, and of the sky at the horizon.</summary>
    public static Color FogColor { get; set; } = Haze;

    /// <summary>Where the fog begins, in metres from the camera.</summary>
    public static float FogStart { get; set; } = 150f;

    /// <summary>Where the fog hides everything, in metres from the camera.</summary>
    public static float FogEnd { get; set; } = 650f;

    /// <summary>How far the clouds have turned about the vertical, in degrees.</summary>
    public static float SkyRotation { get; set; }

    /// <summary>The colour of the sky overhead.</summary>
    public static Color SkyColor { get; set; } = Color.Hex(0x3E8EDC);

    /// <summary>The way towards the sun: west-south-west, some 33 degrees up.</summary>
    public static Vector3 SunDirection { get; set; } = new Vector3(-0.69f, 0.55f, -0.47f).Normalized();

    public static Color SunColor { get; set; } = new(1.16f, 0.98f, 0.7f);

    /// <summary>The light that reaches shaded faces from above.</summary>
    public static Color SkyLight { get; set; } = new(0.64f, 0.72f, 0.86f);

    /// <summary>The light that the ground throws back up.</summary>
    public static Color GroundLight { get; set; } = new(0.66f, 0.6f, 0.56f);

    /// <summary>Switches the fog on so that a view of this length, in metres, melts away over its last three quarters.</summary>
    public static void FogUpTo(int end) => (FogEnabled, FogStart, FogEnd) = (true, end / 4, end);

    internal static void ClearFog() => (FogEnabled, FogColor) = (false, Haze);
}
