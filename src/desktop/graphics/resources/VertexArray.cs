using Silk.NET.OpenGL;

namespace Tessar.Desktop.Drawing;

/// <summary>Buffers on the graphics card together with the layout of their vertices.</summary>
internal sealed unsafe class VertexArray(GL gl) : IDisposable
{
    private readonly uint handle = gl.GenVertexArray();
    private readonly List<uint> buffers = [];

    public void Bind() => gl.BindVertexArray(handle);

    /// <summary>Fills the buffer in a slot; slots are numbered in the order of their first use.</summary>
    public void Fill<T>(int slot, ReadOnlySpan<T> data, BufferTargetARB target, BufferUsageARB usage)
        where T : unmanaged
    {
        if (slot == buffers.Count)
        {
            buffers.Add(gl.GenBuffer());
        }
        Bind();
        gl.BindBuffer(target, buffers[slot]);
        fixed (T* first = data)
        {
            gl.BufferData(target, (nuint)(data.Length * sizeof(T)), first, usage);
        }
    }

    public void Floats<T>(uint location, int count, int offset)
        where T : unmanaged => Describe<T>(location, count, offset, VertexAttribPointerType.Float, false);

    public void Bytes<T>(uint location, int offset, bool asFractions)
        where T : unmanaged => Describe<T>(location, 4, offset, VertexAttribPointerType.UnsignedByte, asFractions);

    /// <summary>Fills in this frame's vertices, each made of a position, texture coordinates and a packed colour.</summary>
    public void Stream<T>(ReadOnlySpan<T> vertices, int dimensions)
        where T : unmanaged
    {
        Fill(0, vertices, BufferTargetARB.ArrayBuffer, BufferUsageARB.StreamDraw);
        DescribeBasics<T>(dimensions);
    }

    public void DescribeBasics<T>(int dimensions)
        where T : unmanaged
    {
        Floats<T>(0, dimensions, 0);
        Floats<T>(1, 2, dimensions * sizeof(float));
        Bytes<T>(2, (dimensions + 2) * sizeof(float), asFractions: true);
    }

    public void Dispose()
    {
        buffers.ForEach(gl.DeleteBuffer);
        gl.DeleteVertexArray(handle);
    }

    private void Describe<T>(uint location, int count, int offset, VertexAttribPointerType type, bool normalised)
        where T : unmanaged
    {
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(location, count, type, normalised, (uint)sizeof(T), (void*)offset);
    }
}
