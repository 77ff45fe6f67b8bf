namespace Tessar.Content.Characters;

/// <summary>Gathers a body and the things worn on it into one skinned mesh.</summary>
public sealed class SkinBuilder(string name)
{
    /// <summary>The longest edge, in metres, of a patch that has to follow the body's curve.</summary>
    private const float PatchStep = 0.035f;

    private readonly List<Influence> influences = [];
    private readonly List<Bone> bones = [.. HumanSkeleton.Bones];
    private readonly List<Matrix4x4> frames = [.. HumanSkeleton.Bones.Select(bone => BindPose.Of(bone.Name))];

    public MeshBuilder Model { get; } = new(name);

    public SkinCage Body { get; private set; } = new();

    public void SetBody(SkinCage body)
    {
        Body = body;
        body.Draw(Model, influences);
    }

    /// <summary>Adds a bone of the costume's own, and answers its index.</summary>
    public int AddBone(Bone bone)
    {
        frames.Add(
            Matrix4x4.CreateTranslation(bone.Offset) * frames[bones.FindIndex(other => other.Name == bone.Parent)]
        );
        bones.Add(bone);
        return bones.Count - 1;
    }

    /// <summary>Draws, in the figure's space, something that moves with one bone.</summary>
    public void On(string bone, Action<MeshBuilder> draw)
    {
        var influence = Influence.Of(bone);
        Weighted(_ => influence, draw);
    }

    /// <summary>Draws, in a bone's own space, something that moves with it.</summary>
    public void In(string bone, Action<MeshBuilder> draw)
    {
        using var _ = Model.In(BindPose.Of(bone));
        On(bone, draw);
    }

    /// <summary>Draws a part in the space of a paired bone on the right, and its mirror image on the left.</summary>
    public void InBoth(string bone, Action<MeshBuilder> draw)
    {
        foreach (var side in Sides.Both)
        {
            using var _ = Model.In(Matrix4x4.CreateScale(side.Sign, 1f, 1f) * BindPose.Of(side.Bone(bone)));
            On(side.Bone(bone), draw);
        }
    }

    /// <summary>Draws something that moves with the skin under it.</summary>
    public void Hugging(Action<MeshBuilder> draw) => Weighted(InfluenceNear, draw);

    public void Weighted(Func<Vector3, Influence> influenceAt, Action<MeshBuilder> draw)
    {
        draw(Model);
        Model.Rework(
            vertex =>
            {
                influences.Add(influenceAt(vertex.Position));
                return vertex;
            },
            influences.Count
        );
    }

    /// <summary>The point of the skin seen at (x, y) from the front, lifted off it.</summary>
    public Vector3 Front(float x, float y, float lift = 0f) => Body.SurfaceAt(new(x, y), 1f) + Vec.Forward * lift;

    public Vector3 Back(float x, float y, float lift = 0f) => Body.SurfaceAt(new(x, y), -1f) + Vec.Back * lift;

    /// <summary>Prints a quadrilateral, given by its corners' x and y, on the front (1) or back (-1) of the body.</summary>
    public void Print(Cloth cloth, float facing, params float[] corners)
    {
        var quad = Outlines.Of(corners);
        var isClockwise = Outlines.SignedArea(quad) * facing > 0f;
        var (columns, rows) = (Steps(quad[0], quad[1]), Steps(quad[1], quad[2]));
        Hugging(model =>
        {
            var first = model.Paint(cloth.Color, cloth.Finish).VertexCount;
            for (var i = 0; i < (columns + 1) * (rows + 1); i++)
            {
                var (u, v) = (i % (columns + 1) / (float)columns, i / (columns + 1) / (float)rows);
                var at = Vec.Lerp(Vec.Lerp(quad[0], quad[1], u), Vec.Lerp(quad[3], quad[2], u), v);
                var point = Body.SurfaceAt(at, facing) + Vec.Forward * facing * cloth.Bulk;
                model.AddVertex(point, new Vector3(point.X * 0.5f, 0.02f, point.Z));
                if (u > 0f && v > 0f)
                {
                    var (corner, below) = (first + i, first + i - columns - 1);
                    model.AddTriangle(below - 1, isClockwise ? below : corner - 1, corner);
                    model.AddTriangle(below - 1, corner, isClockwise ? corner - 1 : below);
                }
            }
        });

        static int Steps(Vector2 from, Vector2 to) =>
            Math.Max(1, Maths.CeilToInt(Vector2.Distance(from, to) / PatchStep));
    }

    /// <summary>Prints a quadrilateral and its mirror image.</summary>
    public void PrintPair(Cloth cloth, float facing, params float[] corners) =>
        Model.Mirrored(() => Print(cloth, facing, corners));

    /// <summary>Prints a square standing on its corner.</summary>
    public void PrintDiamond(Cloth cloth, float facing, float x, float y, float radius) =>
        Print(cloth, facing, x - radius, y, x, y - radius * 1.15f, x + radius, y, x, y + radius * 1.15f);

    public FigureSkin Build()
    {
        var plain = Model.DarkenNearGround(height: 1.2f, amount: 0.14f).Build();
        var mesh = new Mesh(plain.Vertices, plain.Indices)
        {
            Name = name,
            Skin = [.. influences.Select(influence => influence.ToWeights())],
            BindPoses = [.. frames.Select(frame => Matrix4x4.Invert(frame, out var inverse) ? inverse : frame)],
        };
        return new FigureSkin(mesh, [.. bones]);
    }

    private Influence InfluenceNear(Vector3 position)
    {
        var nearest = Body.Points.OrderBy(point => Vector3.DistanceSquared(point.Position, position)).Take(3);
        return SkinPoint
            .Mean([
                .. nearest.Select(point => (point, 1f / (Vector3.DistanceSquared(point.Position, position) + 1e-5f))),
            ])
            .Influence;
    }
}
