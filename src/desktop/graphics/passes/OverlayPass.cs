/*
 * Uploads the overlay's vertices once, then draws its batches in list order with blending on and
 * the depth test off, so later batches land on top of earlier ones. Scissor, blending and depth
 * test are reset at the end for whatever draws next.
 */
using Silk.NET.OpenGL;

namespace Tessar.Desktop.Drawing;

/// <summary>Draws the frame's flat shapes over the picture.</summary>
internal sealed class OverlayPass(Gpu gpu)
{
    private readonly GL gl = gpu.Gl;
    private readonly FlatShaders shaders = new(gpu, inWorld: false);
    private readonly VertexArray vertices = new(gpu.Gl);

    public void Draw(FrameBuffer target)
    {
        // A screenshot may be larger than the screen that the overlay was laid out for.
        var scale = new Vector2((float)target.Width / Screen.Width, (float)target.Height / Screen.Height);
        target.Bind();
        gl.Viewport(0, 0, (uint)target.Width, (uint)target.Height);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        vertices.Stream(Overlay.Vertices, dimensions: 2);
        foreach (OverlayBatch batch in Overlay.Batches)
        {
            // The scale and shift take layout units to clip space: on a screen 1920 wide, x = 960
            // gives 960 * 2 / 1920 - 1 = 0.
            shaders
                .Use(batch.Texture)
                .Set("screenWindow", new Vector4(2f / Screen.Width, 2f / Screen.Height, -1f, -1f));
            Clip(batch.Clip, scale);
            gl.DrawArrays(PrimitiveType.Triangles, batch.Start, (uint)batch.Count);
        }
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.DepthTest);
    }

    private void Clip(Rect? clip, Vector2 scale)
    {
        gpu.Switch(EnableCap.ScissorTest, clip is not null);
        if (clip is { } rect)
        {
            Vector2 min = Vector2.Round(rect.Min * scale);
            // Rounding the edges, not the size, lets adjoining clips share a border. An inverted
            // rectangle becomes empty instead of a negative size cast to uint.
            Vector2 size = Vector2.Max(Vector2.Round(rect.Max * scale) - min, Vector2.Zero);
            gl.Scissor((int)min.X, (int)min.Y, (uint)size.X, (uint)size.Y);
        }
    }
}
