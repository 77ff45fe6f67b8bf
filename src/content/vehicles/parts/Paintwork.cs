using System.Collections.Concurrent;

namespace Tessar.Content.Vehicles;

/// <summary>The three materials that every vehicle's mesh is drawn with, and the slots they fill.</summary>
public static class Paintwork
{
    /// <summary>Everything that keeps the colour it was modelled in.</summary>
    public const int TrimSlot = 0;

    /// <summary>Modelled white, and coloured by the vehicle's paint.</summary>
    public const int PaintSlot = 1;

    public const int GlassSlot = 2;
    public const int SlotCount = 3;

    public static readonly Color TailLampRed = Color.Hex(0xB81A22);
    public static readonly Color BrakeLampRed = Color.Hex(0xFF5A44);

    public static readonly Material Glass = Materials.SeeThrough(
        "VehicleGlass",
        Color.White.WithAlpha(0.6f),
        gloss: 0.9f
    );

    private static readonly ConcurrentDictionary<Color, Material> Paints = [];

    /// <summary>A paint. The rules know it by its name, and its inside shows through the windows.</summary>
    public static Material Of(Color color) =>
        Paints.GetOrAdd(
            color,
            tint => new Material
            {
                Name = $"Body {tint.Packed:X8}",
                Tint = tint,
                DoubleSided = true,
            }
        );

    /// <summary>Shows a vehicle's mesh in a paint.</summary>
    public static SceneObject Painted(this SceneObject target, Mesh mesh, Color paint) =>
        target.Showing(mesh, [.. new[] { Materials.Matte, Of(paint), Glass }.Take(mesh.Ranges.Length)]);

    public static MeshBuilder Body(this MeshBuilder model, float light = 1f) =>
        model.Slot(PaintSlot).Paint(Color.White.Shaded(light), Surface.Gloss);

    public static MeshBuilder Trim(this MeshBuilder model, Color color, Surface surface = Surface.Plain) =>
        model.Slot(TrimSlot).Paint(color, surface);

    public static MeshBuilder Metal(this MeshBuilder model, Color color) => model.Trim(color, Surface.Metal);

    public static MeshBuilder Lit(this MeshBuilder model, Color color) => model.Trim(color, Surface.Glow);

    public static MeshBuilder Glazed(this MeshBuilder model) =>
        model.Slot(GlassSlot).Paint(Palette.Glass, Surface.Gloss);

    /// <summary>Some neighbouring slots of a mesh as a mesh of their own, with its origin moved to a pivot.</summary>
    public static Mesh Part(this Mesh whole, int firstSlot, int slots = SlotCount, Vector3 pivot = default)
    {
        var renumbered = new Dictionary<int, int>();
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        var ranges = new List<MeshRange>();
        foreach (var (start, count) in whole.Ranges.Skip(firstSlot).Take(slots))
        {
            ranges.Add(new MeshRange(indices.Count, count));
            foreach (int index in whole.Indices.AsSpan(start, count))
            {
                if (renumbered.TryAdd(index, vertices.Count))
                {
                    vertices.Add(whole.Vertices[index] with { Position = whole.Vertices[index].Position - pivot });
                }
                indices.Add(renumbered[index]);
            }
        }
        return new Mesh([.. vertices], [.. indices], [.. ranges]) { Name = whole.Name };
    }

    /// <summary>What is left of a mesh after a fire: no glass, buckled, and black with patches of rust.</summary>
    public static Mesh Charred(this Mesh whole)
    {
        var shell = whole.Part(TrimSlot, GlassSlot);
        return new Mesh([.. shell.Vertices.Select(Char)], shell.Indices) { Name = whole.Name + " wreck" };

        static Vertex Char(Vertex vertex)
        {
            var at = vertex.Position;
            float blotch = Maths.Noise(at.X * 2.1f + at.Y * 1.7f + 20f, at.Z * 1.6f + 20f);
            float dent = Maths.Noise(at.Z * 1.3f + 40f, at.X * 1.5f + at.Y + 40f) - 0.5f;
            return vertex with
            {
                Position = at + new Vector3(0.14f, 0.16f * at.Y, 0.08f) * dent,
                Color = Palette.Ink.Mixed(Palette.Rust, Maths.Clamp01(blotch * 1.8f - 0.75f)),
                Surface = (int)Surface.Plain,
            };
        }
    }
}
