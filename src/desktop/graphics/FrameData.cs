/*
 * Gathers what the shaders need for one camera: its matrix, the sun, the air and the two strongest
 * point lights, with colours made linear. The constructor fills it from the camera and from the
 * current state of Atmosphere, Clock and PointLight, so it holds for one moment only. It leaves
 * ToLight, ShadowScale and ShadowShift at zero for its user to set.
 */
using System.Runtime.CompilerServices;

namespace Tessar.Desktop.Drawing;

/// <summary>What every shader knows of the camera, the light and the air; it mirrors the block in common.glsl.</summary>
internal struct FrameData
{
    private static readonly Color SeaHaze = Color.Hex(0x7FA9C4);
    private static readonly Vector4 WarmHaze = new(0.36f, 0.17f, -0.1f, 0f);

    /// <summary>
    /// The order is the layout the shader block expects, so change both together. Every field is
    /// built of four-float rows, which leaves no gaps between them.
    /// </summary>
    public Matrix4x4 ViewProjection;
    public Matrix4x4 ToLight;
    public Vector4 Eye;
    public Vector4 SunDirection;
    public Vector4 SunColor;
    public Vector4 SkyLight;
    public Vector4 GroundLight;
    public Vector4 Zenith;
    public Vector4 Horizon;
    public Vector4 Nadir;
    public Vector4 SunHaze;
    public Vector4 Fog;
    public InlineArray3<Vector4> ShadowScale;
    public InlineArray3<Vector4> ShadowShift;
    public InlineArray2<Vector4> LightPlace;
    public InlineArray2<Vector4> LightColor;

    public FrameData(Camera camera)
    {
        // The width a pixel covers at distance 1: for 60 degrees and 720 rows, 2 * 0.577 / 720 =
        // 0.0016. It travels in the spare W of SunDirection, as the time does in that of Eye.
        float pixelAngle = 2f * MathF.Tan(camera.FieldOfView / 2f * Maths.DegToRad) / camera.PixelRect.Height;
        ViewProjection = camera.View * camera.Projection;
        Eye = new Vector4(camera.Transform.Position, Clock.Now);
        SunDirection = new Vector4(Atmosphere.SunDirection, pixelAngle);
        SunColor = Linear(Atmosphere.SunColor);
        SkyLight = Linear(Atmosphere.SkyLight);
        GroundLight = Linear(Atmosphere.GroundLight);
        SetAir(camera);

        PointLight? first = PointLight.Strongest(camera.Transform.Position);
        SetLight(0, first);
        SetLight(1, PointLight.Strongest(camera.Transform.Position, except: first));
    }

    /// <summary>
    /// Squaring stands in for the gamma curve, so 0.5 becomes 0.25; alpha is no colour and stays as
    /// it is.
    /// </summary>
    public static Vector4 Linear(Color color) => new(color.R * color.R, color.G * color.G, color.B * color.B, color.A);

    private void SetAir(Camera camera)
    {
        // A camera with a background of its own gets the fog colour in all directions, so no sky
        // gradient shows.
        bool hasSky = camera.Background is null;
        Horizon = Linear(Atmosphere.FogColor);
        Zenith = hasSky ? Linear(Atmosphere.SkyColor) : Horizon;
        Nadir = hasSky ? Linear(SeaHaze) : Horizon;
        SunHaze = hasSky ? WarmHaze : Vector4.Zero;

        // Maps and other pictures for the interface are not seen through the air.
        bool isMap = camera.Target is not null || (camera.Orthographic && !hasSky);
        float slope = 1f / MathF.Max(Atmosphere.FogEnd - Atmosphere.FogStart, 0.01f);
        // Distance * X + Y is 0 where the fog starts and 1 where it ends. From 100 to 300 the
        // slope is 0.005 and the shift -0.5, so 200 gives 0.5.
        Fog = Atmosphere.FogEnabled && !isMap ? new Vector4(slope, -Atmosphere.FogStart * slope, 0f, 0f) : Vector4.Zero;
    }

    private void SetLight(int index, PointLight? light)
    {
        // Without a light the slot stays zero, and its black colour adds nothing.
        if (light is not null)
        {
            // W times the squared distance reaches 1 at the range: for a range of 5, 0.04 * 25.
            LightPlace[index] = new Vector4(light.Transform.Position, 1f / (light.Range * light.Range));
            LightColor[index] = Linear(light.Color) * light.Intensity * 1.5f;
        }
    }
}
