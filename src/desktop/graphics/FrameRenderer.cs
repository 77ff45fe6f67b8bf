/*
 * Draws a whole frame into a window, or into an offscreen buffer for screenshots and timing; both
 * ways go through Draw. That sorts the cameras, updates the shadows, draws the cameras that fill
 * textures, then those on the screen, and lays the overlay on top. The passes share one Gpu and
 * its caches, and the buffers are kept between frames and replaced when the size changes.
 */
using Silk.NET.OpenGL;
using Texture = Tessar.Engine.Rendering.Texture;

namespace Tessar.Desktop.Drawing;

/// <summary>Draws the running application's frame with OpenGL: shadows, each camera in turn, then the overlay.</summary>
public sealed class FrameRenderer
{
    private const int FramesBetweenSweeps = 120;
    private const uint Samples = 4;

    private readonly GL gl;
    private readonly Gpu gpu;
    private readonly ShadowPass shadows;
    private readonly ScenePass scene;
    private readonly OverlayPass overlay;
    private readonly List<Camera> cameras = [];
    private FrameBuffer? window;
    private FrameBuffer? offscreen;
    private FrameBuffer? multisampled;
    private int frames;

    internal FrameRenderer(GL gl)
    {
        this.gl = gl;
        gpu = new Gpu(gl);
        // The scene pass is given the shadow pass, so the shadows must be made first, here and in
        // each frame.
        shadows = new ShadowPass(gpu);
        scene = new ScenePass(gpu, shadows);
        overlay = new OverlayPass(gpu);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        // Source One means that colours must arrive already multiplied by their alpha.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    public bool HasGraphicsCard => !gpu.IsSoftware;

    /// <summary>Draws the frame at a multiple of the screen's size, and reads it back.</summary>
    public Texture Capture(int scale = 1)
    {
        // Keeps the longer side within half of what the card allows: 16384 / 2 / 1280 = 6, so a
        // scale of 8 becomes 6. A screen already beyond that gives 0, which is raised to 1 to keep
        // the clamp's range valid.
        int largest = gl.GetInteger(GetPName.MaxRenderbufferSize) / 2 / Math.Max(Screen.Width, Screen.Height);
        scale = Maths.Clamp(scale, 1, Math.Max(largest, 1));
        return DrawOffscreen(Screen.Width * scale, Screen.Height * scale).ReadPicture();
    }

    /// <summary>Draws the frame where nobody sees it and waits until it is done, for timing.</summary>
    public void DrawAndWait()
    {
        DrawOffscreen(Screen.Width, Screen.Height);
        gl.Finish();
    }

    internal void DrawToWindow()
    {
        if (!Fits(window, Screen.Width, Screen.Height))
        {
            window = FrameBuffer.ForWindow(gl, Screen.Width, Screen.Height);
        }
        Draw(window);
    }

    private static bool Fits([NotNullWhen(true)] FrameBuffer? buffer, int width, int height) =>
        buffer?.Width == width && buffer.Height == height;

    /// <summary>
    /// The buffer stays this renderer's own, and the next offscreen frame overwrites or disposes
    /// it, so read it before then.
    /// </summary>
    private FrameBuffer DrawOffscreen(int width, int height)
    {
        FrameBuffer buffer = Resized(ref offscreen, width, height, samples: 0);
        Draw(buffer);
        return buffer;
    }

    private FrameBuffer Resized(ref FrameBuffer? buffer, int width, int height, uint samples)
    {
        // The sample count is not compared, so each field must be asked for with the same count
        // every time, as offscreen is with 0 and multisampled with 4.
        if (!Fits(buffer, width, height))
        {
            buffer?.Dispose();
            buffer = FrameBuffer.Offscreen(gl, width, height, samples);
        }
        return buffer;
    }

    private void Draw(FrameBuffer output)
    {
        SortCameras();
        if (Camera.Main is { } main)
        {
            shadows.Update(main);
        }
        // Before the screen, so that a texture shown there holds this frame's picture and not the
        // last one's.
        DrawTextureCameras();
        DrawScreenCameras(output);
        overlay.Draw(output);

        // Captures count as frames too. The sweep comes after the drawing, when this frame has
        // finished with its meshes and textures.
        if (++frames % FramesBetweenSweeps == 0)
        {
            gpu.Meshes.ReleaseOrphans();
            gpu.Textures.ReleaseOrphans();
        }
    }

    private void SortCameras()
    {
        cameras.Clear();
        cameras.AddRange(Camera.Running);
        // The lowest depth is drawn first and later cameras go over it. The sort is not stable, so
        // cameras of equal depth have no fixed order.
        cameras.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
    }

    private void DrawTextureCameras()
    {
        foreach (Camera camera in cameras)
        {
            if (camera.Target is { } target)
            {
                scene.Draw(camera, gpu.Textures[target].AsTarget(target));
            }
        }
    }

    private void DrawScreenCameras(FrameBuffer output)
    {
        // Anti-aliasing is nearly free on a graphics card, and triples the cost without one.
        uint samples = Graphics.QualityLevel >= (HasGraphicsCard ? Graphics.Mid : Graphics.High) ? Samples : 0;
        // Without samples the cameras draw straight into the output, and the copy below falls
        // away.
        FrameBuffer canvas = samples == 0 ? output : Resized(ref multisampled, output.Width, output.Height, samples);
        canvas.Bind();
        gl.ClearColor(0f, 0f, 0f, 1f);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        foreach (Camera camera in cameras)
        {
            if (camera.Target is null)
            {
                scene.Draw(camera, canvas);
            }
        }
        // The samples are merged before the overlay is drawn, so the overlay itself goes onto the
        // plain output.
        if (canvas != output)
        {
            canvas.CopyTo(output);
        }
    }
}
