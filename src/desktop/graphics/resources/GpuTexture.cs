using Silk.NET.OpenGL;
using Texture = Tessar.Engine.Rendering.Texture;

namespace Tessar.Desktop.Drawing;

/// <summary>A texture's copy on the graphics card, premultiplied so that filtering leaves no dark fringes.</summary>
internal sealed class GpuTexture(GL gl) : IDisposable
{
    private const TextureTarget Flat = TextureTarget.Texture2D;

    private readonly uint handle = gl.GenTexture();
    private int version = -1;
    private FrameBuffer? frameBuffer;

    public void Bind(Texture texture)
    {
        gl.BindTexture(Flat, handle);
        if (version != texture.Version)
        {
            Upload(texture);
        }
    }

    /// <summary>The buffer through which a camera draws into the texture.</summary>
    public FrameBuffer AsTarget(Texture texture)
    {
        if (frameBuffer is null)
        {
            Bind(texture);
            gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
            frameBuffer = FrameBuffer.ForTexture(gl, handle, texture.Width, texture.Height);
        }
        return frameBuffer;
    }

    public void Dispose()
    {
        frameBuffer?.Dispose();
        gl.DeleteTexture(handle);
    }

    private static uint Premultiplied(uint pixel)
    {
        uint alpha = pixel >> 24;
        return Channel(0) | Channel(8) | Channel(16) | (alpha << 24);

        uint Channel(int shift) => ((((pixel >> shift) & 255) * alpha + 127) / 255) << shift;
    }

    private void Upload(Texture texture)
    {
        version = texture.Version;
        ReadOnlySpan<uint> pixels = Array.ConvertAll(texture.Pixels, Premultiplied);
        (uint width, uint height) = ((uint)texture.Width, (uint)texture.Height);
        gl.TexImage2D(
            Flat,
            0,
            InternalFormat.Rgba8,
            width,
            height,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            pixels
        );

        int wrap = (int)(texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapT, wrap);
        gl.TexParameter(
            Flat,
            TextureParameterName.TextureMinFilter,
            (int)(texture.HasMipmaps ? GLEnum.LinearMipmapNearest : GLEnum.Linear)
        );
        if (texture.HasMipmaps)
        {
            gl.GenerateMipmap(Flat);
        }
    }
}
