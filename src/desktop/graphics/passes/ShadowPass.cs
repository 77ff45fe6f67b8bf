using Silk.NET.OpenGL;

namespace Tessar.Desktop.Drawing;

/// <summary>
/// Keeps the sun's three shadow maps: a far one of all static scenery, drawn once; a near one of it,
/// drawn again when the camera has moved on; and a small live one of the things that move.
/// </summary>
internal sealed class ShadowPass(Gpu gpu)
{
    /// <summary>A low sun sees the ground foreshortened, so a map can be this much less tall than wide.</summary>
    private const float Tallness = 0.75f;

    /// <summary>How far the camera strays before the near map follows, as a share of the map's width.</summary>
    private const float NearSlack = 0.11f;

    /// <summary>How far ahead of the camera the live map is centred, as a share of its width.</summary>
    private const float LiveLead = 0.36f;

    /// <summary>Depth of the near map along the sunlight, in metres.</summary>
    private const float NearDepth = 800f;

    /// <summary>Depth of the live map along the sunlight, in metres.</summary>
    private const float LiveDepth = 300f;

    /// <summary>Texels left empty round each map, so that whatever lies outside it reads as lit.</summary>
    private const int Margin = 8;

    private readonly GL gl = gpu.Gl;
    private readonly DrawList casters = new();
    private RenderPreset? preset;
    private ShadowMap? staticMaps;
    private ShadowMap? liveMap;
    private (object? Scenery, Vector3 Sun, int Layers) drawnFor;
    private Matrix4x4 toLight;

    // What each map covers, in light space.
    private Bounds far;
    private Bounds? near;
    private Bounds live;

    public void Update(Camera camera)
    {
        if (preset != RenderPreset.Current)
        {
            Allocate(RenderPreset.Current);
        }
        gl.Enable(EnableCap.PolygonOffsetFill);
        UpdateFar(camera);
        UpdateNear(camera, RenderPreset.Current);
        UpdateLive(camera, RenderPreset.Current);
        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    public void Describe(ref FrameData frame)
    {
        frame.ToLight = toLight;
        ReadOnlySpan<Bounds> areas = [far, near ?? far, live];
        for (int i = 0; i < areas.Length; i++)
        {
            frame.ShadowScale[i] = new Vector4(Vector3.One / areas[i].Size, 0f);
            frame.ShadowShift[i] = new Vector4(-areas[i].Min / areas[i].Size, 0f);
        }
    }

    /// <summary>Centres an area on a whole texel, so that shadows do not crawl as it moves.</summary>
    private static Bounds AreaRound(Vector3 center, float width, float depth, int texels)
    {
        float texel = width / texels;
        return new Bounds(Vector3.Round(center / texel) * texel, new Vector3(width, width * Tallness, depth));
    }

    private void Allocate(RenderPreset wanted)
    {
        staticMaps?.Dispose();
        liveMap?.Dispose();
        (int kept, int moving) = (wanted.StaticShadowSize, wanted.LiveShadowSize);
        staticMaps = new ShadowMap(gl, ShaderProgram.StaticShadowUnit, kept * 2, (int)(kept * Tallness));
        liveMap = new ShadowMap(gl, ShaderProgram.LiveShadowUnit, moving, (int)(moving * Tallness));
        (preset, drawnFor) = (wanted, default);
    }

    private void UpdateFar(Camera camera)
    {
        (object, Vector3, int) wanted = (StaticScenery.Stamp, Atmosphere.SunDirection, camera.Mask);
        if (drawnFor == wanted)
        {
            return;
        }
        (drawnFor, near) = (wanted, null);
        toLight = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -Atmosphere.SunDirection, Vec.Up);
        Bounds scenery = StaticScenery.MeasureCasters(toLight) ?? default;
        far = new Bounds(scenery.Center, scenery.Size * 1.02f + Vector3.One);
        Draw(DrawPass.FarShadows, camera, far, staticMaps!, column: 1);
    }

    private void UpdateNear(Camera camera, RenderPreset level)
    {
        Vector3 eye = Vector3.Transform(camera.Transform.Position, toLight);
        if (near is { } drawn && Vector3.Distance(drawn.Center, eye) < level.NearShadowWidth * NearSlack)
        {
            return;
        }
        near = AreaRound(eye, level.NearShadowWidth, NearDepth, level.StaticShadowSize);
        Draw(DrawPass.StaticShadows, camera, near.Value, staticMaps!, column: 0);
    }

    private void UpdateLive(Camera camera, RenderPreset level)
    {
        Vector3 ahead = camera.Transform.Position + camera.Transform.Forward * (level.LiveShadowWidth * LiveLead);
        live = AreaRound(Vector3.Transform(ahead, toLight), level.LiveShadowWidth, LiveDepth, level.LiveShadowSize);
        Draw(DrawPass.MovingShadows, camera, live, liveMap!, column: 0);
    }

    private void Draw(DrawPass pass, Camera camera, Bounds area, ShadowMap map, int column)
    {
        Matrix4x4 toMap =
            toLight * Matrix4x4.CreateTranslation(-area.Center) * Matrix4x4.CreateScale(Vector3.One / area.Extents);
        // Moving things are small, and too much bias would lift their shadows off their feet.
        gl.PolygonOffset(pass == DrawPass.MovingShadows ? 1f : 2f, 3f);
        casters.Gather(pass, camera, toMap);
        Clear(map, column, map == liveMap ? map.Buffer.Width : map.Buffer.Width / 2);
        for (int i = 0; i < casters.Count; i++)
        {
            ShaderProgram program = gpu.MeshShaders.ForShadow(casters[i]);
            program.Use();
            program.Set("toShadowMap", toMap);
            gpu.DrawMesh(program, casters, casters[i]);
        }
        gl.Disable(EnableCap.ScissorTest);
    }

    private void Clear(ShadowMap map, int column, int width)
    {
        (int left, int height) = (column * width, map.Buffer.Height);
        map.Buffer.Bind();
        gl.Viewport(left, 0, (uint)width, (uint)height);
        gl.Scissor(left, 0, (uint)width, (uint)height);
        gpu.Switch(EnableCap.ScissorTest, width < map.Buffer.Width);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(left + Margin, Margin, (uint)(width - 2 * Margin), (uint)(height - 2 * Margin));
    }
}
