namespace Tessar.Content.City;

/// <summary>
/// One part of the city while it is laid out: models, colliders and places, all in one movable frame.
/// </summary>
/// <remarks>By custom a thing stands on its frame's origin and faces +z; a building reaches back from there.</remarks>
public sealed class Site(int seed)
{
    public Dice Dice { get; } = new(seed);

    /// <summary>What shows from any distance.</summary>
    public MeshBuilder Shell { get; } = new();

    /// <summary>What is drawn only from near by.</summary>
    public MeshBuilder Detail { get; } = new();

    /// <summary>Faces that join the ground's collider, such as stairs and pond beds.</summary>
    public MeshBuilder Terrain { get; } = new();

    public List<Solid> Solids { get; } = [];

    public List<GroundPatch> Patches { get; } = [];

    /// <summary>Openings in the level ground, at most one to a cell.</summary>
    public List<Pit> Pits { get; } = [];

    public List<(string Name, Place Place)> Places { get; } = [];

    public List<(PropKind Kind, Place Place)> Props { get; } = [];

    /// <summary>The crowns of trees and shrubs, as ellipsoids: their centres and half-axes.</summary>
    public List<(Vector3 Centre, Vector3 Radii)> Crowns { get; } = [];

    public List<(Vector2[] Outline, Color Color)> MapShapes { get; } = [];

    /// <summary>Moves and turns the frame until the returned scope is disposed.</summary>
    public Scope At(float x, float z, float yaw = 0, float y = 0) => At(new Vector3(x, y, z), yaw);

    public Scope At(Vector3 position, float yaw = 0) =>
        new(Shell.At(position, yaw), Detail.At(position, yaw), Terrain.At(position, yaw));

    /// <summary>Stands the frame in the middle of one edge of an area, facing out; side 0 is north, 1 east.</summary>
    public Scope AtSide(Rect area, int side)
    {
        var (x, z) = Junction.Headings[side];
        return At(area.Center.X + x * area.Width / 2, area.Center.Y + z * area.Height / 2, side * 90);
    }

    public Vector3 ToWorld(Vector3 point) => Vector3.Transform(point, Shell.Frame);

    public Vector2[] ToWorld(Vector2[] outline) =>
        Array.ConvertAll(outline, point => ToWorld(new Vector3(point.X, 0, point.Y)).XZ());

    /// <summary>Names a place; a name given many times makes a list.</summary>
    public void Mark(string name, float x, float z, float yaw = 0, float y = 0) =>
        Places.Add((name, PlaceAt(new(x, y, z), yaw)));

    /// <summary>Leaves room for an object of its own.</summary>
    public void Prop(PropKind kind, float x, float z, float yaw = 0) => Props.Add((kind, PlaceAt(new(x, 0, z), yaw)));

    /// <summary>
    /// Surfaces the level ground; later patches replace earlier ones. The frame must be square to the grid.
    /// </summary>
    public void Cover(Rect area, Color color, Surface surface = Surface.Rough)
    {
        var corners = ToWorld(area.Corners());
        var (min, max) = (Vector2.Min(corners[0], corners[2]), Vector2.Max(corners[0], corners[2]));
        Patches.Add(new(Rects.Between(min.X, min.Y, max.X, max.Y), color, surface));
        MapShapes.Add((corners, color));
    }

    /// <summary>Lays a thin slab of any outline on the ground.</summary>
    public void Pave(Vector2[] outline, Color color, Surface surface = Surface.Paving, float lift = 0.03f)
    {
        Shell.Paint(color, surface).Floor(outline, lift);
        MapShapes.Add((ToWorld(outline), color));
    }

    /// <summary>Opens the level ground; whoever digs draws the sides and the bottom.</summary>
    public void Dig(Vector2[] outline, float? waterLevel = null) => Pits.Add(new(ToWorld(outline), waterLevel));

    /// <summary>Marks a crown of leaves, which keeps the camera out, centred so high above a point of the frame.</summary>
    public void Crown(Vector3 foot, float height, Vector3 radii) =>
        Crowns.Add((ToWorld(foot + Vec.Up * height), radii));

    /// <summary>Stamps a ready-made model into the near-by detail.</summary>
    public void Put(MeshBuilder model, float x, float z, float yaw = 0, float y = 0)
    {
        using var _ = Detail.At(new(x, y, z), yaw);
        Detail.Add(model);
    }

    /// <summary>A box that is both drawn from afar and solid.</summary>
    public void Block(Vector3 foot, Vector3 size, Color color, Surface surface = default, float bevel = 0)
    {
        Shell.Paint(color, surface).Block(foot, size, bevel);
        Collide(foot, size);
    }

    /// <summary>
    /// How far down an earlier building solid of this site reaches, when the tier over this outline stands wholly on
    /// it. An upper tier is made solid down to the foot of the one beneath: were the two to meet at a seam, a body
    /// pressed into the upper wall just above it would be pushed out downwards, into the lower tier, and stay there.
    /// </summary>
    private float DepthOfTierBelow(Vector2[] outline, float fromY)
    {
        const float Seam = 0.02f;
        float bottom = ToWorld(new Vector3(0, fromY, 0)).Y;
        var footprint = ToWorld(outline);
        foreach (var below in Solids)
        {
            if (
                below.Kind == SolidKind.Building
                && MathF.Abs(below.Top - bottom) < Seam
                && below.Bottom < bottom - Seam
                && footprint.LiesWithin(below.Footprint, Seam)
            )
            {
                return bottom - below.Bottom;
            }
        }
        return 0;
    }

    /// <summary>A box collider standing on a point.</summary>
    public void Collide(Vector3 foot, Vector3 size, SolidKind kind = SolidKind.Obstacle) =>
        AddSolid(kind, foot + new Vector3(0, size.Y / 2, 0), size, null, Outlines.Box(size.XZ()).Moved(foot.XZ()));

    /// <summary>A collider over a convex plan.</summary>
    public void Collide(Vector2[] outline, float fromY, float toY, SolidKind kind = SolidKind.Obstacle)
    {
        if (kind == SolidKind.Building)
        {
            fromY -= DepthOfTierBelow(outline, fromY);
        }
        if (outline.Length > 4)
        {
            Collide(new MeshBuilder().ExtrudeUp(outline, fromY, toY), kind, outline);
            return;
        }
        var area = Rects.Around(outline);
        Collide(new Vector3(area.Center.X, fromY, area.Center.Y), new(area.Width, toY - fromY, area.Height), kind);
    }

    /// <summary>A collider in the shape of a convex model.</summary>
    public void Collide(MeshBuilder convex, SolidKind kind = SolidKind.Obstacle, Vector2[]? footprint = null)
    {
        var bounds = convex.Build().Bounds;
        var hull = convex.Rework(vertex => vertex with { Position = vertex.Position - bounds.Center }).Build();
        AddSolid(
            kind,
            bounds.Center,
            bounds.Size,
            hull,
            footprint ?? Outlines.Box(bounds.Size.XZ()).Moved(bounds.Center.XZ())
        );
    }

    /// <summary>A convex model that is both drawn from afar and solid.</summary>
    public void Mass(MeshBuilder convex, SolidKind kind = SolidKind.Obstacle)
    {
        Shell.Add(convex);
        Collide(convex, kind);
    }

    /// <summary>Darkens everything where it stands on the ground. Facades are left to their shader.</summary>
    public void ShadeFeet()
    {
        Shell.Rework(Shade);
        Detail.Rework(Shade);

        static Vertex Shade(Vertex vertex) =>
            MathF.Abs(vertex.Position.Y) < 0.13f && vertex.Normal.Y < 0.7f && vertex.Surface < (int)Surface.BrickFacade
                ? vertex with
                {
                    Color = vertex.Color.Shaded(0.76f),
                }
                : vertex;
    }

    private void AddSolid(SolidKind kind, Vector3 centre, Vector3 size, Mesh? hull, Vector2[] footprint)
    {
        var pose = PlaceAt(centre, 0);
        Solids.Add(new(kind, pose.Position, pose.Rotation, size, hull) { Footprint = ToWorld(footprint) });
    }

    private Place PlaceAt(Vector3 point, float yaw) =>
        new(ToWorld(point), yaw + MathF.Round(MathF.Atan2(Shell.Frame.M31, Shell.Frame.M33) * Maths.RadToDeg, 2));

    /// <summary>Puts the site's frame back when disposed.</summary>
    public readonly struct Scope(MeshBuilder.Scope shell, MeshBuilder.Scope detail, MeshBuilder.Scope terrain)
        : IDisposable
    {
        public void Dispose()
        {
            shell.Dispose();
            detail.Dispose();
            terrain.Dispose();
        }
    }
}
