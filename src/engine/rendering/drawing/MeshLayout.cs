using System.Runtime.InteropServices;

namespace Tessar.Engine.Rendering;

/// <summary>A mesh's triangles regrouped into parts, so that each part needs one shader and can be culled by itself.</summary>
public sealed class MeshLayout
{
    /// <summary>A part with more triangles than this is halved, unless it is small.</summary>
    private const int TrianglesPerPart = 1200;

    /// <summary>The length under which a part is never halved, in metres.</summary>
    private const float SmallPart = 30f;

    private readonly Mesh mesh;
    private readonly List<MeshPart> parts = [];
    private int written;

    internal MeshLayout(Mesh mesh)
    {
        this.mesh = mesh;
        Indices = new int[mesh.Ranges.Sum(range => range.Count)];
        for (int range = 0; range < mesh.Ranges.Length; range++)
        {
            (int start, int count) = mesh.Ranges[range];
            IEnumerable<int> triangles = Enumerable.Range(0, count / 3).Select(triangle => start + triangle * 3);
            foreach (IGrouping<int, int> group in triangles.GroupBy(triangle => Corner(triangle).Surface))
            {
                Divide(range, group.Key, group.ToArray());
            }
        }
    }

    /// <summary>The mesh's indices in the order of the parts.</summary>
    public int[] Indices { get; }

    public ReadOnlySpan<MeshPart> Parts => CollectionsMarshal.AsSpan(parts);

    private ref Vertex Corner(int index) => ref mesh.Vertices[mesh.Indices[index]];

    private void Divide(int range, int surface, Span<int> triangles)
    {
        Bounds bounds = BoundsOf(triangles);
        int axis = bounds.Size.X > bounds.Size.Z ? 0 : 2;
        if (triangles.Length <= TrianglesPerPart || bounds.Size[axis] < SmallPart)
        {
            Write(new MeshPart(range, surface, written, triangles.Length * 3, bounds), triangles);
            return;
        }

        float[] places = new float[triangles.Length];
        for (int i = 0; i < places.Length; i++)
        {
            places[i] = Corner(triangles[i]).Position[axis];
        }
        places.AsSpan().Sort(triangles);
        Divide(range, surface, triangles[..(triangles.Length / 2)]);
        Divide(range, surface, triangles[(triangles.Length / 2)..]);
    }

    private void Write(MeshPart part, Span<int> triangles)
    {
        // Back in their authored order, neighbours share vertices in the cache and layers stay on top.
        triangles.Sort();
        foreach (int triangle in triangles)
        {
            Array.Copy(mesh.Indices, triangle, Indices, written, 3);
            written += 3;
        }
        parts.Add(part);
    }

    private Bounds BoundsOf(Span<int> triangles)
    {
        Vector3 min = Corner(triangles[0]).Position;
        Vector3 max = min;
        foreach (int triangle in triangles)
        {
            for (int corner = triangle; corner < triangle + 3; corner++)
            {
                min = Vector3.Min(min, Corner(corner).Position);
                max = Vector3.Max(max, Corner(corner).Position);
            }
        }
        return Bounds.Between(min, max);
    }
}
