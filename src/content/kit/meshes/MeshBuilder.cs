namespace Tessar.Content.Kit;

/// <summary>Models a mesh from solids, each drawn in the current paint, material slot and frame.</summary>
/// <example><code>
/// var model = new MeshBuilder("Cart");
/// model.Paint(Palette.Timber).Box(new(0, 0.6f, 0), new(1, 0.4f, 2), bevel: 0.04f);
/// model.Paint(Palette.Rubber).Mirrored(() => model.Cylinder(new(0.5f, 0.3f, 0), new(0.6f, 0.3f, 0), 0.3f));
/// Mesh cart = model.DarkenNearGround().Build();
/// </code></example>
public sealed partial class MeshBuilder(string name = "")
{
    private readonly List<Vertex> vertices = [];
    private readonly List<List<int>> slots =
    [
        [],
    ];
    private Matrix4x4 frame = Matrix4x4.Identity;
    private Matrix4x4 normalFrame = Matrix4x4.Identity;
    private bool frameIsMirrored;
    private Color color = Color.White;
    private Surface surface;
    private int slot;

    public int VertexCount => vertices.Count;

    /// <summary>Takes what is drawn now into the mesh's own space.</summary>
    public Matrix4x4 Frame => frame;

    /// <summary>A new model, drawn by an action.</summary>
    public static MeshBuilder Of(Action<MeshBuilder> draw)
    {
        var model = new MeshBuilder();
        draw(model);
        return model;
    }

    /// <summary>Sets the colour and finish of everything drawn from now on.</summary>
    public MeshBuilder Paint(Color newColor, Surface newSurface = default)
    {
        color = newColor;
        surface = newSurface;
        return this;
    }

    /// <summary>Sends everything drawn from now on to the renderer's material of this index.</summary>
    public MeshBuilder Slot(int index)
    {
        while (slots.Count <= index)
        {
            slots.Add([]);
        }
        slot = index;
        return this;
    }

    /// <summary>Moves the frame until the returned scope is disposed; scopes nest.</summary>
    public Scope At(float x, float y, float z) => At(new Vector3(x, y, z));

    /// <summary>Moves the frame, turns it about y and scales it, until the returned scope is disposed.</summary>
    public Scope At(Vector3 position, float yaw = 0, float scale = 1) =>
        At(position, Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * Maths.DegToRad), new Vector3(scale));

    /// <summary>Moves, turns and scales the frame until the returned scope is disposed.</summary>
    public Scope At(Vector3 position, Quaternion rotation, Vector3? scale = null)
    {
        var matrix = Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(rotation);
        matrix.Translation = position;
        return In(matrix);
    }

    /// <summary>Applies any matrix to the frame until the returned scope is disposed.</summary>
    public Scope In(Matrix4x4 matrix)
    {
        var scope = new Scope(this, frame);
        SetFrame(matrix * frame);
        return scope;
    }

    /// <summary>Draws a part twice: as given, and mirrored left to right.</summary>
    public MeshBuilder Mirrored(Action draw)
    {
        var (firstColor, firstSurface, firstSlot) = (color, surface, slot);
        draw();
        (color, surface, slot) = (firstColor, firstSurface, firstSlot);
        using (In(Matrix4x4.CreateScale(-1, 1, 1)))
        {
            draw();
        }
        return this;
    }

    /// <summary>Draws a part several times, evenly turned about the y axis or another.</summary>
    public MeshBuilder Around(int count, Action draw, Vector3? axis = null)
    {
        for (int i = 0; i < count; i++)
        {
            using (At(Vector3.Zero, Quaternion.CreateFromAxisAngle(axis ?? Vector3.UnitY, MathF.Tau * i / count)))
            {
                draw();
            }
        }
        return this;
    }

    /// <summary>Stamps another model into the current frame, with its own paint and slots.</summary>
    public MeshBuilder Add(MeshBuilder part)
    {
        int first = vertices.Count;
        foreach (var vertex in part.vertices)
        {
            vertices.Add(InFrame(vertex));
        }
        int ownSlot = slot;
        for (int index = 0; index < part.slots.Count; index++)
        {
            Slot(index);
            var indices = part.slots[index];
            for (int i = 0; i < indices.Count; i += 3)
            {
                AddTriangle(first + indices[i], first + indices[i + 1], first + indices[i + 2]);
            }
        }
        return Slot(ownSlot);
    }

    /// <summary>Rewrites the vertices drawn since <paramref name="firstVertex"/>, in the mesh's own space.</summary>
    public MeshBuilder Rework(Func<Vertex, Vertex> change, int firstVertex = 0)
    {
        for (int i = firstVertex; i < vertices.Count; i++)
        {
            vertices[i] = change(vertices[i]);
        }
        return this;
    }

    /// <summary>Bakes in shade that is deepest at ground level and gone <paramref name="height"/> above it.</summary>
    public MeshBuilder DarkenNearGround(float height = 0.5f, float amount = 0.3f, float ground = 0, int firstVertex = 0)
    {
        return Rework(Darken, firstVertex);

        Vertex Darken(Vertex vertex)
        {
            float light = 1 - amount * (1 - Maths.Clamp01((vertex.Position.Y - ground) / height));
            vertex.Color = vertex.Color.Shaded(light);
            return vertex;
        }
    }

    public Mesh Build()
    {
        var indices = new List<int>();
        var ranges = new MeshRange[slots.Count];
        for (int i = 0; i < slots.Count; i++)
        {
            ranges[i] = new MeshRange(indices.Count, slots[i].Count);
            indices.AddRange(slots[i]);
        }
        return new Mesh([.. vertices], [.. indices], ranges) { Name = name };
    }

    /// <summary>Adds one vertex in the current frame and paint, for shapes that the solids cannot make.</summary>
    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv = default, Color? tint = null)
    {
        vertices.Add(InFrame(new Vertex(position, normal, uv, tint ?? color, (int)surface)));
        return vertices.Count - 1;
    }

    /// <summary>Joins three vertices, given clockwise as seen from outside.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        var indices = slots[slot];
        indices.Add(a);
        indices.Add(frameIsMirrored ? c : b);
        indices.Add(frameIsMirrored ? b : c);
    }

    private Vertex InFrame(Vertex vertex)
    {
        vertex.Position = Vector3.Transform(vertex.Position, frame);
        vertex.Normal = Vector3.TransformNormal(vertex.Normal, normalFrame).Normalized();
        return vertex;
    }

    private void SetFrame(Matrix4x4 matrix)
    {
        frame = matrix;
        frameIsMirrored = matrix.GetDeterminant() < 0;
        normalFrame = Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : matrix;
    }

    /// <summary>Puts the builder's frame back when disposed.</summary>
    public readonly struct Scope(MeshBuilder builder, Matrix4x4 outerFrame) : IDisposable
    {
        public void Dispose() => builder.SetFrame(outerFrame);
    }
}
