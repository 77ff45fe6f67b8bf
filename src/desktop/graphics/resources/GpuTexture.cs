/*
 * Premultiplies a texture's pixels by their alpha and uploads them, followed by ever smaller
 * levels if the texture has mipmaps. Bind leaves the texture bound and uploads only when the
 * version has changed. AsTarget goes through Bind before it wraps the same handle in a frame
 * buffer. The upload and parameter calls act on the bound texture, so binding has to come first.
 */
using System.Buffers;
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
            // Gives the texture its storage before the frame buffer is made, and leaves it bound
            // for the next call.
            Bind(texture);
            // This filter samples the base level alone, so the smaller levels play no part.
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
        return alpha == 0 ? 0 : Channel(0) | Channel(8) | Channel(16) | (alpha << 24);

        // Adding 127 rounds to the nearest value: channel 201 at alpha 128 gives (25728 + 127) /
        // 255 = 101, where plain division would give 100.
        uint Channel(int shift) => ((((pixel >> shift) & 255) * alpha + 127) / 255) << shift;
    }

    /// <summary>Averages each square of four pixels in place. The driver could, but a software one stalls for every level.</summary>
    private static void Halve(Span<uint> pixels, ref int width, ref int height)
    {
        // Taking every second byte leaves room above each, so two channels are summed in one
        // integer: four bytes and the rounding 2 reach at most 1022.
        const uint EvenBytes = 0x00FF00FF;
        const uint Rounding = 0x00020002;
        (int right, int up, int stride) = (width > 1 ? 1 : 0, height > 1 ? width : 0, width);
        (width, height) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
        // A square's corner never lies before index i, so each write lands only on pixels that no
        // later square reads.
        for (int i = 0; i < width * height; i++)
        {
            // When a width of 4 is halved to 2, i = 3 is row 1, column 1, and its corner is 1 * 2
            // * 4 + 1 * 2 = 10.
            int corner = i / width * 2 * stride + i % width * 2;
            (uint even, uint odd) = (Rounding, Rounding);
            // Along a side of length 1 the offset is 0, so pixels count twice and the divisor
            // stays 4.
            foreach (int offset in (ReadOnlySpan<int>)[0, right, up, up + right])
            {
                even += pixels[corner + offset] & EvenBytes;
                odd += (pixels[corner + offset] >> 8) & EvenBytes;
            }
            pixels[i] = ((even >> 2) & EvenBytes) | (((odd >> 2) & EvenBytes) << 8);
        }
    }

    private void Upload(Texture texture)
    {
        version = texture.Version;
        uint[] pixels = ArrayPool<uint>.Shared.Rent(texture.Pixels.Length);
        for (int i = 0; i < texture.Pixels.Length; i++)
        {
            pixels[i] = Premultiplied(texture.Pixels[i]);
        }

        (int width, int height) = (texture.Width, texture.Height);
        // The full size goes up first, because Halve overwrites the array.
        UploadLevel(0, width, height, pixels);
        // The chain must reach 1 by 1 to be complete: 8 by 2 is followed by 4 by 1, 2 by 1 and 1
        // by 1.
        for (int level = 1; texture.HasMipmaps && width * height > 1; level++)
        {
            Halve(pixels, ref width, ref height);
            UploadLevel(level, width, height, pixels);
        }
        ArrayPool<uint>.Shared.Return(pixels);

        int wrap = (int)(texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapT, wrap);
        // With level 0 alone, a mipmap filter would leave the texture incomplete, so the filter
        // follows HasMipmaps.
        gl.TexParameter(
            Flat,
            TextureParameterName.TextureMinFilter,
            (int)(texture.HasMipmaps ? GLEnum.LinearMipmapNearest : GLEnum.Linear)
        );
    }

    private void UploadLevel(int level, int width, int height, ReadOnlySpan<uint> pixels) =>
        gl.TexImage2D(
            Flat,
            level,
            InternalFormat.Rgba8,
            (uint)width,
            (uint)height,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            pixels
        );
}
