/*
 * Renders one camera's view in an order that Draw holds together: frame data, shader warm-up,
 * gathering, clearing, solid meshes, sky, see-through items. Warm-up and picture share one draw
 * list, so the picture is gathered only after the warm-up is done with it. The solid loop counts
 * on opaque meshes coming first in that list, and the index where it stops is where the
 * transparent stage begins. Shadow areas are read from the ShadowPass, whose Update has to run
 * beforehand for them to be current.
 */
using Silk.NET.OpenGL;

namespace Tessar.Desktop.Drawing;

/// <summary>Draws what one camera sees: the solid things, the sky behind them, then the see-through things.</summary>
internal sealed unsafe class ScenePass(Gpu gpu, ShadowPass shadows)
{
    private readonly GL gl = gpu.Gl;
    private readonly DrawList list = new();
    private readonly SkyPass sky = new(gpu);
    private readonly FlatShaders effectShaders = new(gpu, inWorld: true);
    private readonly VertexArray effectVertices = new(gpu.Gl);
    private readonly uint frameBlock = gpu.Gl.GenBuffer();
    /// <summary>
    /// Never emptied, so a later warm-up draws only with programs it has not met before.
    /// </summary>
    private readonly HashSet<ShaderProgram> warmPrograms = [];
    private (object? Scenery, int Quality) warmedFor;

    public void Draw(Camera camera, FrameBuffer target)
    {
        UploadFrameData(camera);
        WarmUpShaders(camera, target);
        list.GatherPicture(camera);
        Clear(camera, target);

        int next = 0;
        for (; next < list.Count && list[next] is { Mesh: not null, Material.IsTransparent: false }; next++)
        {
            DrawMesh(list[next]);
        }

        // Sky and see-through things must not hide what is drawn after them, so they leave depth
        // unwritten. The mask has to be on again before the next Clear, because it blocks depth
        // clears too.
        gl.DepthMask(false);
        if (ShowsSky(camera))
        {
            sky.Draw(camera);
        }
        DrawTransparent(next);
        gl.DepthMask(true);
    }

    private static bool ShowsSky(Camera camera) => camera.Background is null && !camera.Orthographic;

    /// <summary>
    /// Such a camera keeps the colours already in the window and clears only depth. A null
    /// background does not match.
    /// </summary>
    private static bool IsOverlay(Camera camera) => camera is { Target: null, Background.A: 0f };

    private static void SetMaterial(ShaderProgram program, Material material)
    {
        program.Set("tint", material.Tint.ToVector4());
        program.Set(
            "textureWindow",
            new Vector4(material.TextureScale, material.TextureOffset.X, material.TextureOffset.Y)
        );
        program.Set("coverage", material.Blend == BlendMode.Additive ? 0f : 1f);
    }

    private void UploadFrameData(Camera camera)
    {
        var frame = new FrameData(camera);
        shadows.Describe(ref frame);
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, frameBlock);
        // The struct goes up byte for byte, so its layout must match the uniform block in the
        // shaders. Respecifying the whole store lets the driver use fresh memory rather than wait
        // for draws that still read the old data.
        gl.BufferData(BufferTargetARB.UniformBuffer, (nuint)sizeof(FrameData), &frame, BufferUsageARB.StreamDraw);
    }

    /// <summary>
    /// Drivers finish a shader at its first draw, which takes several frames' time. Drawing a scrap of everything
    /// when the scenery changes keeps those stalls out of play; the clear that follows wipes the scraps.
    /// </summary>
    private void WarmUpShaders(Camera camera, FrameBuffer target)
    {
        if (camera != Camera.Main || warmedFor == (StaticScenery.Stamp, Graphics.QualityLevel))
        {
            return;
        }
        warmedFor = (StaticScenery.Stamp, Graphics.QualityLevel);
        target.Bind();
        list.Gather(DrawPass.WarmUp, camera, Matrix4x4.Identity);
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i].Mesh is not null && warmPrograms.Add(gpu.MeshShaders.ForPicture(list[i])))
            {
                // Drivers may finish a shader separately for different blend states, so the scrap
                // uses the state of the real draw.
                gpu.Switch(EnableCap.Blend, list[i].Material.IsTransparent);
                gl.DepthMask(!list[i].Material.IsTransparent);
                DrawMesh(list[i] with { Count = 3 });
            }
        }
        gl.Disable(EnableCap.Blend);
        gl.DepthMask(true);
    }

    private void Clear(Camera camera, FrameBuffer target)
    {
        var size = new Vector2(target.Width, target.Height);
        Vector2 corner = Vector2.Round(camera.Viewport.Min * size);
        // A viewport that rounds to nothing still gets one pixel. On a target 1920 wide, a width
        // of 0.5 gives 960.
        Vector2 extent = Vector2.Max(Vector2.Round(camera.Viewport.Size * size), Vector2.One);
        Color color = camera.Background ?? Atmosphere.FogColor;

        target.Bind();
        gl.Viewport((int)corner.X, (int)corner.Y, (uint)extent.X, (uint)extent.Y);
        gl.Scissor((int)corner.X, (int)corner.Y, (uint)extent.X, (uint)extent.Y);
        // Clearing ignores the viewport but obeys the scissor, which therefore protects the rest
        // of the target when the view covers only a part.
        gpu.Switch(EnableCap.ScissorTest, extent != size);
        // The colour is multiplied by its alpha: red 0.8 at alpha 0.5 clears to 0.4.
        gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        gl.Clear(
            ClearBufferMask.DepthBufferBit
                | (ShowsSky(camera) || IsOverlay(camera) ? 0 : ClearBufferMask.ColorBufferBit)
        );
        gl.Disable(EnableCap.ScissorTest);
    }

    private void DrawTransparent(int first)
    {
        // Effects share this one upload, and each item picks its vertices by Start and Count.
        effectVertices.Stream(list.EffectVertices, dimensions: 3);
        gl.Enable(EnableCap.Blend);
        for (int i = first; i < list.Count; i++)
        {
            gpu.Switch(EnableCap.DepthTest, !list[i].Material.AlwaysOnTop);
            if (list[i].Mesh is null)
            {
                DrawEffect(list[i]);
            }
            else
            {
                DrawMesh(list[i]);
            }
        }
        gl.Enable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
    }

    private void DrawMesh(in DrawItem item)
    {
        ShaderProgram program = gpu.MeshShaders.ForPicture(item);
        program.Use();
        SetMaterial(program, item.Material);
        program.Set("finish", FrameData.Linear(item.Material.Emission.WithAlpha(item.Material.Gloss)));
        gpu.Bind(item.Texture);
        gpu.DrawMesh(program, list, item);
    }

    private void DrawEffect(in DrawItem item)
    {
        ShaderProgram program = effectShaders.Use(item.Texture);
        SetMaterial(program, item.Material);
        // Read as scale and shift over height, a floor at 2 with depth 0.5 gives (2, -4), which is
        // 0 at height 2 and 1 at 2.5. Without a floor the result is 1 at any height.
        program.Set(
            "floorFade",
            item.Floor is { } floor ? new Vector4(1f, -floor.Height, 0f, 0f) / floor.Depth : Vector4.UnitY
        );
        gl.Disable(EnableCap.CullFace);
        effectVertices.Bind();
        gl.DrawArrays(PrimitiveType.Triangles, item.Start, (uint)item.Count);
    }
}
