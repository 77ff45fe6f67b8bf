namespace Tessar.Tests.Content;

public class MeshBuilderTests
{
    private static readonly Vector2[] Bracket = Outlines.Of(0, 0, 2, 0, 2, 1, 1, 1, 1, 2, 0, 2);

    private static readonly Dictionary<string, (Action<MeshBuilder> Draw, float Volume)> Solids = new()
    {
        ["box"] = (m => m.Box(Vector3.One, new(1, 2, 3)), 6),
        ["bevelled box"] = (m => m.Box(Vector3.One, new(1, 2, 3), bevel: 0.02f), 6),
        ["pyramid"] = (m => m.Taper(default, new(3, 1, 1), Vector2.Zero), 1),
        ["mirrored beam"] = (m => m.Mirrored(() => m.Beam(new(1, 0, 0), new(1, 4, 3), 1)), 10),
        ["cylinder"] = (m => m.Cylinder(Vec.Up, Vec.Down, 1, sides: 48), MathF.Tau),
        ["sphere"] = (m => m.Sphere(Vec.Up, 1, sides: 48), 4.19f),
        ["capsule"] = (m => m.Capsule(Vec.Up * 20, default, 1, sides: 48), 67),
        ["torus"] = (m => m.Torus(default, 2, 1, Vec.Right, sides: 48), 32.6f),
        ["concave, backwards"] = (m => m.ExtrudeSide(Bracket, 1, -1), 6),
        ["concave, bevelled"] = (m => m.ExtrudeFront([.. Enumerable.Reverse(Bracket)], 0, 2, bevel: 0.02f), 6),
        ["with a hole"] = (m => m.ExtrudeUp(Outlines.Box(new(3, 3)).WithHole(Outlines.Box(Vector2.One)), 0, 1), 8),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutwards(string name)
    {
        var model = new MeshBuilder();
        using (model.At(5, 6, 7))
        {
            Solids[name].Draw(model);
        }
        var mesh = model.Build();

        float volume = 0;
        foreach (var corners in mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3))
        {
            var area = Vector3.Cross(
                corners[1].Position - corners[0].Position,
                corners[2].Position - corners[0].Position
            );
            volume += Vector3.Dot(area, corners[0].Position) / 6;
            Assert.All(corners, corner => Assert.True(Vector3.Dot(corner.Normal, area) > -1e-6f));
        }
        Assert.InRange(volume / Solids[name].Volume, 0.98f, 1.02f);
    }

    [Fact]
    public void ShapesAndAreasCoverTheirShareOfEachPixel()
    {
        var square = new Rect(1, 1, 1.5f, 2);
        var byShape = new Painter(4, 4).Fill(Shape.Box(square), Color.Red).ToTexture();
        var byRows = new Painter(4, 4).FillArea(square.Corners(), Color.Red).ToTexture();

        Assert.Equal(byShape.Pixels, byRows.Pixels);
        Assert.Equal(
            [Color.Red.WithAlpha(0).Packed, Color.Red.Packed, Color.Red.WithAlpha(0.5f).Packed],
            byShape.Pixels[4..7]
        );

        // A large fill is painted a band of rows at a time, and has to come out the same.
        var large = new Rect(3.5f, 2, 250, 180);
        Assert.Equal(
            new Painter(256, 192).FillArea(large.Corners(), Color.Red).ToTexture().Pixels,
            new Painter(256, 192).Fill(Shape.Box(large), Color.Red).ToTexture().Pixels
        );
    }
}
