/*
 * Creates a 16-bit depth texture on a given texture unit and wraps it in a framebuffer, so that
 * the shadow pass renders into the same texture that shaders sample. The unit is bound once, in
 * the constructor, so other code has to leave it alone.
 */
using Silk.NET.OpenGL;

namespace Tessar.Desktop.Drawing;

/// <summary>A depth texture that stays bound to its own texture unit.</summary>
internal sealed unsafe class ShadowMap : IDisposable
{
    private readonly GL gl;
    private readonly uint texture;

    public ShadowMap(GL gl, int unit, int width, int height)
    {
        const TextureTarget Flat = TextureTarget.Texture2D;
        this.gl = gl;
        texture = gl.GenTexture();
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(Flat, texture);
        gl.TexImage2D(
            Flat,
            0,
            InternalFormat.DepthComponent16,
            (uint)width,
            (uint)height,
            0,
            PixelFormat.DepthComponent,
            PixelType.UnsignedShort,
            null
        );
        // The default minifying filter expects mipmaps, which this texture lacks.
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        // Sampling now returns the outcome of a depth comparison instead of the depth itself.
        gl.TexParameter(Flat, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        // Later texture binds go to unit 0 and do not displace this map.
        gl.ActiveTexture(TextureUnit.Texture0);
        Buffer = FrameBuffer.ForDepthTexture(gl, texture, width, height);
    }

    public FrameBuffer Buffer { get; }

    public void Dispose()
    {
        Buffer.Dispose();
        gl.DeleteTexture(texture);
    }
}
