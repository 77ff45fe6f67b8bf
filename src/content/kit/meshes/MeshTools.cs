namespace Tessar.Content.Kit;

/// <summary>Joins many models into meshes fit for culling or for collision.</summary>
public static class MeshTools
{
    /// <summary>One mesh of positions only, in which corners within a millimetre of each other are shared.</summary>
    public static Mesh Welded(IEnumerable<MeshBuilder> models)
    {
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        var known = new Dictionary<Vector3, int>();
        foreach (var mesh in models.Select(model => model.Build()))
        {
            foreach (int index in mesh.Indices)
            {
                var position = Vector3.Round(mesh.Vertices[index].Position * 1000) / 1000 + Vector3.Zero;
                if (known.TryAdd(position, vertices.Count))
                {
                    vertices.Add(new Vertex(position, Vec.Up, default, Color.White));
                }
                indices.Add(known[position]);
            }
        }
        return new Mesh([.. vertices], [.. indices]);
    }

    /// <summary>
    /// Deals the triangles of one-slot models out to the squares of a grid with a line at <paramref name="origin"/>.
    /// </summary>
    public static Mesh[] Chunked(MeshBuilder[] models, float size, float origin) =>
        [
            .. models
                .AsParallel()
                .AsOrdered()
                .SelectMany(model => Deal(model.Build(), size, origin))
                .GroupBy(share => share.Cell)
                .Select(shares => Join($"Chunk {shares.Key.X} {shares.Key.Z}", shares)),
        ];

    private static IEnumerable<Share> Deal(Mesh mesh, float size, float origin)
    {
        var shares = new Dictionary<(int, int), Share>();
        var (vertices, indices) = (mesh.Vertices, mesh.Indices);
        for (int i = 0; i < indices.Length; i += 3)
        {
            var sum =
                vertices[indices[i]].Position + vertices[indices[i + 1]].Position + vertices[indices[i + 2]].Position;
            var cell = (Maths.FloorToInt((sum.X / 3 - origin) / size), Maths.FloorToInt((sum.Z / 3 - origin) / size));
            if (!shares.TryGetValue(cell, out var share))
            {
                shares[cell] = share = new Share(cell, vertices, []);
            }
            share.Indices.AddRange(indices.AsSpan(i, 3));
        }
        return shares.Values;
    }

    private static Mesh Join(string name, IEnumerable<Share> shares)
    {
        // Vertices are large, so they are numbered first and copied only once.
        var sources = new List<(Vertex[] Vertices, int Index)>();
        var indices = new List<int>();
        foreach (var share in shares)
        {
            var numbers = new int?[share.Vertices.Length];
            foreach (int index in share.Indices)
            {
                if (numbers[index] is null)
                {
                    numbers[index] = sources.Count;
                    sources.Add((share.Vertices, index));
                }
                indices.Add(numbers[index]!.Value);
            }
        }
        return new Mesh(sources.Select(source => source.Vertices[source.Index]).ToArray(), [.. indices])
        {
            Name = name,
        };
    }

    private sealed record Share((int X, int Z) Cell, Vertex[] Vertices, List<int> Indices);
}
