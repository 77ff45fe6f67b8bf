namespace Tessar.Tests.Content;

public class MeshToolsTests
{
    [Fact]
    public void ChunksKeepEveryTriangleInItsSquareWithOnlyTheVerticesItUses()
    {
        // A strip of quads across three squares of 10 m, whose shared corners fall on the squares' lines.
        var strip = new MeshBuilder();
        for (int i = 0; i < 6; i++)
        {
            strip.Floor(new Rect(i * 5, 0, 5, 4), 0);
        }
        var post = new MeshBuilder().Floor(new Rect(21, 1, 2, 2), 1);
        MeshBuilder[] models = [strip, post];

        var chunks = MeshTools.Chunked(models, size: 10, origin: 0);

        Assert.Equal(["Chunk 0 0", "Chunk 1 0", "Chunk 2 0"], chunks.Select(chunk => chunk.Name));
        var dealt = chunks.SelectMany(Triangles).ToList();
        var original = models.Select(model => model.Build()).SelectMany(Triangles).ToList();
        Assert.Equal(original.Count, dealt.Count);
        Assert.Equal(original.ToHashSet(), dealt.ToHashSet());
        foreach (var chunk in chunks)
        {
            Assert.Equal(Enumerable.Range(0, chunk.Vertices.Length), chunk.Indices.Distinct().Order());
            Assert.All(
                Triangles(chunk),
                triangle => Assert.Equal(chunk.Name, $"Chunk {(int)(triangle.Centre.X / 10)} 0")
            );
        }
        // The post's floor follows the strip's in the square they share.
        Assert.Equal(1f, chunks[2].Vertices[chunks[2].Indices[^1]].Position.Y);
    }

    private static IEnumerable<(Vector3 A, Vector3 B, Vector3 C, Vector3 Centre)> Triangles(Mesh mesh) =>
        mesh
            .Indices.Chunk(3)
            .Select(corners =>
            {
                var (a, b, c) = (
                    mesh.Vertices[corners[0]].Position,
                    mesh.Vertices[corners[1]].Position,
                    mesh.Vertices[corners[2]].Position
                );
                return (a, b, c, (a + b + c) / 3);
            });
}
