namespace Tessar.Content.Vehicles;

/// <summary>Makes doors, pieces and wrecks out of a vehicle's finished mesh.</summary>
public static class MeshCuts
{
    /// <summary>Some neighbouring slots as a mesh of their own, with its origin moved to a pivot.</summary>
    public static Mesh Part(this Mesh whole, int firstSlot, int slots = Paintwork.SlotCount, Vector3 pivot = default) =>
        Extract(whole, whole.Ranges.Skip(firstSlot).Take(slots), _ => true, at => at - pivot);

    /// <summary>
    /// What lies inside a box, with the origin moved to a pivot. Triangles that cross its walls are squashed onto them.
    /// </summary>
    public static Mesh Cut(this Mesh whole, Bounds box, Vector3 pivot) =>
        Extract(whole, whole.Ranges, box.Contains, at => box.ClosestPoint(at) - pivot);

    /// <summary>What is left of a mesh after a fire: no glass, buckled, and black with patches of rust.</summary>
    public static Mesh Charred(this Mesh whole)
    {
        var shell = whole.Part(Paintwork.TrimSlot, slots: Paintwork.GlassSlot);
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

    private static Mesh Extract(
        Mesh whole,
        IEnumerable<MeshRange> slots,
        Func<Vector3, bool> keep,
        Func<Vector3, Vector3> move
    )
    {
        var renumbered = new Dictionary<int, int>();
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        var ranges = new List<MeshRange>();
        foreach (var (start, count) in slots)
        {
            int first = indices.Count;
            var kept = whole
                .Indices[start..(start + count)]
                .Chunk(3)
                .Where(corners => corners.Any(index => keep(whole.Vertices[index].Position)));
            indices.AddRange(kept.SelectMany(corners => corners).Select(Renumber));
            ranges.Add(new MeshRange(first, indices.Count - first));
        }
        return new Mesh([.. vertices], [.. indices], [.. ranges]) { Name = whole.Name };

        int Renumber(int index)
        {
            if (renumbered.TryAdd(index, vertices.Count))
            {
                vertices.Add(whole.Vertices[index] with { Position = move(whole.Vertices[index].Position) });
            }
            return renumbered[index];
        }
    }
}
