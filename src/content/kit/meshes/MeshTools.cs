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
    /// The squares come in the order in which the models first reach them.
    /// </summary>
    public static Mesh[] Chunked(MeshBuilder[] models, float size, float origin)
    {
        var dealt = new List<Share>[models.Length];
        Parallel.For(0, models.Length, index => dealt[index] = Deal(models[index].Build(), size, origin));

        var cells = new Dictionary<(int, int), List<Share>>();
        var order = new List<(string Name, List<Share> Shares)>();
        foreach (var shares in dealt)
        {
            foreach (var share in shares)
            {
                if (!cells.TryGetValue(share.Cell, out var inCell))
                {
                    cells[share.Cell] = inCell = [];
                    order.Add(($"Chunk {share.Cell.X} {share.Cell.Z}", inCell));
                }
                inCell.Add(share);
            }
        }

        var meshes = new Mesh[order.Count];
        Parallel.For(0, order.Count, index => meshes[index] = Join(order[index].Name, order[index].Shares));
        return meshes;
    }

    /// <summary>Splits a mesh by square, each share with only the vertices it uses, in the order it first uses them.</summary>
    private static List<Share> Deal(Mesh mesh, float size, float origin)
    {
        var (vertices, indices) = (mesh.Vertices, mesh.Indices);
        var byCell = new Dictionary<(int, int), List<int>>();
        var cells = new List<((int X, int Z) Cell, List<int> Indices)>();
        for (int i = 0; i < indices.Length; i += 3)
        {
            var sum =
                vertices[indices[i]].Position + vertices[indices[i + 1]].Position + vertices[indices[i + 2]].Position;
            var cell = (Maths.FloorToInt((sum.X / 3 - origin) / size), Maths.FloorToInt((sum.Z / 3 - origin) / size));
            if (!byCell.TryGetValue(cell, out var inCell))
            {
                byCell[cell] = inCell = [];
                cells.Add((cell, inCell));
            }
            inCell.AddRange(indices.AsSpan(i, 3));
        }

        // A vertex's number in the share that last took it; shares are renumbered one at a time.
        var takenBy = new int[vertices.Length];
        var numbers = new int[vertices.Length];
        var shares = new List<Share>(cells.Count);
        foreach (var (cell, original) in cells)
        {
            int mark = shares.Count + 1;
            var used = new List<Vertex>();
            var renumbered = new int[original.Count];
            for (int i = 0; i < renumbered.Length; i++)
            {
                int index = original[i];
                if (takenBy[index] != mark)
                {
                    takenBy[index] = mark;
                    numbers[index] = used.Count;
                    used.Add(vertices[index]);
                }
                renumbered[i] = numbers[index];
            }
            shares.Add(new Share(cell, [.. used], renumbered));
        }
        return shares;
    }

    private static Mesh Join(string name, List<Share> shares)
    {
        if (shares.Count == 1)
        {
            return new Mesh(shares[0].Vertices, shares[0].Indices) { Name = name };
        }
        var vertices = new Vertex[shares.Sum(share => share.Vertices.Length)];
        var indices = new int[shares.Sum(share => share.Indices.Length)];
        var (vertexCount, indexCount) = (0, 0);
        foreach (var share in shares)
        {
            share.Vertices.CopyTo(vertices, vertexCount);
            foreach (int index in share.Indices)
            {
                indices[indexCount++] = vertexCount + index;
            }
            vertexCount += share.Vertices.Length;
        }
        return new Mesh(vertices, indices) { Name = name };
    }

    private sealed record Share((int X, int Z) Cell, Vertex[] Vertices, int[] Indices);
}
