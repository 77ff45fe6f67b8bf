namespace Tessar.Engine.Rendering;

/// <summary>Indexed triangles, clockwise when seen from the front, in one range per material.</summary>
public sealed class Mesh : Asset
{
    /// <summary>The most bones that one skinned mesh may use.</summary>
    public const int MaxBones = 48;

    private MeshLayout? layout;

    public Mesh()
        : this([], []) { }

    public Mesh(Vertex[] vertices, int[] indices, MeshRange[]? ranges = null) => Rewrite(vertices, indices, ranges);

    public Vertex[] Vertices { get; private set; }

    public int[] Indices { get; private set; }

    public MeshRange[] Ranges { get; private set; }

    /// <summary>One entry for each vertex of a skinned mesh.</summary>
    public BoneWeights[]? Skin { get; init; }

    /// <summary>For each bone, the matrix from the mesh's space to the bone's space in the rest pose.</summary>
    public Matrix4x4[] BindPoses { get; init; } = [];

    public Bounds Bounds { get; private set; }

    /// <summary>Grows with every change, so that a copy on the graphics card can tell that it is stale.</summary>
    public int Version { get; private set; }

    public MeshLayout Layout => layout ??= new MeshLayout(this);

    [MemberNotNull(nameof(Vertices), nameof(Indices), nameof(Ranges))]
    public void Rewrite(Vertex[] vertices, int[] indices, MeshRange[]? ranges = null)
    {
        Vertices = vertices;
        Indices = indices;
        Ranges = ranges ?? [new MeshRange(0, indices.Length)];
        MarkChanged();
    }

    /// <summary>To be called after editing the arrays in place.</summary>
    public void MarkChanged()
    {
        Version++;
        layout = null;
        Vector3 min = Vertices.Length == 0 ? Vector3.Zero : Vertices[0].Position;
        Vector3 max = min;
        foreach (ref Vertex vertex in Vertices.AsSpan())
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
        }
        Bounds = Bounds.Between(min, max);
    }
}
