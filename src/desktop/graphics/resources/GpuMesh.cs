/*
 * Draws runs of a mesh's triangles from buffers that it refills when the mesh changes. Draw
 * compares the mesh's version with the one last sent and calls Upload when they differ. Upload
 * packs the vertices into a rented array, fills the buffers and describes their layout to the
 * vertex array.
 */
using System.Buffers;
using Silk.NET.OpenGL;

namespace Tessar.Desktop.Drawing;

/// <summary>A mesh's copy on the graphics card.</summary>
internal sealed unsafe class GpuMesh(GL gl) : IDisposable
{
    private readonly VertexArray array = new(gl);
    /// <summary>
    /// Matches no version of zero or more, so that the first Draw uploads.
    /// </summary>
    private int version = -1;

    /// <summary>Draws a run of the indices of the mesh's layout.</summary>
    public void Draw(Mesh mesh, int start, int count)
    {
        if (version != mesh.Version)
        {
            Upload(mesh);
        }
        array.Bind();
        // The last argument is a byte offset into the index buffer: a start of 6 gives 24.
        gl.DrawElements(
            PrimitiveType.Triangles,
            (uint)count,
            DrawElementsType.UnsignedInt,
            (void*)(start * sizeof(int))
        );
    }

    public void Dispose() => array.Dispose();

    private void Upload(Mesh mesh)
    {
        version = mesh.Version;
        PackedVertex[] packed = ArrayPool<PackedVertex>.Shared.Rent(mesh.Vertices.Length);
        // The pool may hand out a longer array, so the span leaves out its stale tail.
        Span<PackedVertex> vertices = packed.AsSpan(0, mesh.Vertices.Length);
        for (int i = 0; i < vertices.Length; i++)
        {
            ref Vertex vertex = ref mesh.Vertices[i];
            vertices[i] = new PackedVertex(vertex.Position, vertex.Uv, vertex.Color.Packed, vertex.Normal);
        }
        // On the first upload the slots must be filled in rising order, since Fill adds a buffer
        // only when the slot equals their count.
        array.Fill<int>(0, mesh.Layout.Indices, BufferTargetARB.ElementArrayBuffer, BufferUsageARB.StaticDraw);
        array.Fill<PackedVertex>(1, vertices, BufferTargetARB.ArrayBuffer, BufferUsageARB.StaticDraw);
        ArrayPool<PackedVertex>.Shared.Return(packed);
        // Attributes take the array buffer bound at that moment, so these are described before the
        // skin's buffer replaces it.
        array.DescribeBasics<PackedVertex>(3);
        // The normal is the last field, so it starts at 36 - 12 = 24 bytes.
        array.Floats<PackedVertex>(3, 3, sizeof(PackedVertex) - sizeof(Vector3));
        if (mesh.Skin is { } skin)
        {
            array.Fill<BoneWeights>(2, skin, BufferTargetARB.ArrayBuffer, BufferUsageARB.StaticDraw);
            array.Bytes<BoneWeights>(4, 0, asFractions: false);
            array.Floats<BoneWeights>(5, 4, sizeof(BoneWeights) - sizeof(Vector4));
        }
    }

    private readonly record struct PackedVertex(Vector3 Position, Vector2 Uv, uint Color, Vector3 Normal);
}
