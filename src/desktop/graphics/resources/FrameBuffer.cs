/*
 * Wraps an OpenGL framebuffer and its size behind factory methods. The constructor binds the new
 * buffer, and the factories depend on this, since attaching acts on whichever framebuffer is
 * bound. Renderbuffers made here are recorded in storage and freed by Dispose, while a texture
 * passed in remains the caller's to delete. Creating, copying and reading all change the binding,
 * so drawing code has to bind its own target first.
 */
using Silk.NET.OpenGL;
using Texture = Tessar.Engine.Rendering.Texture;

namespace Tessar.Desktop.Drawing;

/// <summary>Something to draw into: the window, an off-screen picture or a texture.</summary>
internal sealed class FrameBuffer : IDisposable
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly List<uint> storage = [];

    private FrameBuffer(GL gl, uint handle, int width, int height)
    {
        (this.gl, this.handle, Width, Height) = (gl, handle, width, height);
        Bind();
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>
    /// Handle 0 is the window's own framebuffer, which needs no attachments.
    /// </summary>
    public static FrameBuffer ForWindow(GL gl, int width, int height) => new(gl, 0, width, height);

    public static FrameBuffer Offscreen(GL gl, int width, int height, uint samples = 0)
    {
        var buffer = new FrameBuffer(gl, gl.GenFramebuffer(), width, height);
        buffer.AddStorage(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        buffer.AddStorage(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);
        return buffer;
    }

    public static FrameBuffer ForTexture(GL gl, uint texture, int width, int height)
    {
        var buffer = new FrameBuffer(gl, gl.GenFramebuffer(), width, height);
        buffer.AddTexture(FramebufferAttachment.ColorAttachment0, texture);
        buffer.AddStorage(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, 0);
        return buffer;
    }

    public static FrameBuffer ForDepthTexture(GL gl, uint texture, int width, int height)
    {
        var buffer = new FrameBuffer(gl, gl.GenFramebuffer(), width, height);
        buffer.AddTexture(FramebufferAttachment.DepthAttachment, texture);
        // There is no colour attachment, and some OpenGL versions call a framebuffer incomplete if
        // its draw or read buffer names a missing one.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        return buffer;
    }

    public void Bind() => gl.BindFramebuffer(FramebufferTarget.Framebuffer, handle);

    /// <summary>Copies the colours to a buffer of the same size, averaging the samples, and leaves that one bound.</summary>
    public void CopyTo(FrameBuffer other)
    {
        // Bind sets both the draw and the read target, so the read side is pointed back at this
        // buffer afterwards.
        other.Bind();
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, handle);
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
        other.Bind();
    }

    /// <summary>
    /// Rows arrive bottom first, four bytes to a pixel. A multisampled buffer cannot be read
    /// directly and has to go through CopyTo first.
    /// </summary>
    public Texture ReadPicture()
    {
        var picture = new Texture(Width, Height);
        Bind();
        gl.ReadPixels(
            0,
            0,
            (uint)Width,
            (uint)Height,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            picture.Pixels.AsSpan()
        );
        return picture;
    }

    public void Dispose()
    {
        storage.ForEach(gl.DeleteRenderbuffer);
        // OpenGL silently ignores handle 0, so disposing the window's buffer deletes nothing.
        gl.DeleteFramebuffer(handle);
    }

    private void AddTexture(FramebufferAttachment role, uint texture) =>
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, role, TextureTarget.Texture2D, texture, 0);

    private void AddStorage(FramebufferAttachment role, InternalFormat format, uint samples)
    {
        const RenderbufferTarget Target = RenderbufferTarget.Renderbuffer;
        uint buffer = gl.GenRenderbuffer();
        storage.Add(buffer);
        gl.BindRenderbuffer(Target, buffer);
        // With samples at 0 this allocates ordinary single-sample storage, so one call serves both
        // kinds.
        gl.RenderbufferStorageMultisample(Target, samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, role, Target, buffer);
    }
}
