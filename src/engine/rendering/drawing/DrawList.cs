using System.Runtime.InteropServices;

namespace Tessar.Engine.Rendering;

/// <summary>All that one camera or one shadow map has to draw, culled and in order: solids from the front, then the see-through from the back.</summary>
public sealed class DrawList
{
    // Sort keys are metres; these bands lie further apart than any view is long.
    private const double FloorBand = 1e4;
    private const double OrderBand = 1e4;
    private const double TransparentBand = 1e9;
    private const double OnTopBand = 2e9;

    private readonly List<DrawItem> items = [];
    private readonly List<(double Key, int Item)> order = [];
    private readonly List<Matrix4x4> bones = [];
    private readonly List<EffectVertex> effectVertices = [];
    private Frustum frustum;
    private int pendingEffectStart;
    private bool isOrthographic;

    public DrawPass Pass { get; private set; }

    public Vector3 Eye { get; private set; }

    public Quaternion EyeRotation { get; private set; }

    public int Count => order.Count;

    public ReadOnlySpan<Matrix4x4> Bones => CollectionsMarshal.AsSpan(bones);

    public ReadOnlySpan<EffectVertex> EffectVertices => CollectionsMarshal.AsSpan(effectVertices);

    public ref readonly DrawItem this[int index] => ref CollectionsMarshal.AsSpan(items)[order[index].Item];

    public void GatherPicture(Camera camera)
    {
        Gather(DrawPass.Picture, camera, camera.View * camera.Projection);
        if (camera == Camera.Main)
        {
            DebugLines.Describe(this);
        }
        CollectionsMarshal.AsSpan(order).Sort();
    }

    /// <summary>Gathers the things of a camera's layers that a pass draws inside a view and projection.</summary>
    public void Gather(DrawPass pass, Camera camera, Matrix4x4 viewProjection)
    {
        items.Clear();
        order.Clear();
        bones.Clear();
        effectVertices.Clear();
        pendingEffectStart = 0;
        (Pass, Eye, EyeRotation) = (pass, camera.Transform.Position, camera.Transform.Rotation);
        isOrthographic = camera.Orthographic;
        frustum = new Frustum(viewProjection);

        foreach (Drawable drawable in Drawable.Running)
        {
            if (drawable.IsIn(pass) && camera.Mask.Contains(drawable.SceneObject.Layer) && IsInView(drawable))
            {
                drawable.Describe(this);
            }
        }
    }

    /// <summary>The way from a point to the eye.</summary>
    internal Vector3 ToEye(Vector3 point) => isOrthographic ? -EyeRotation.Forward() : (Eye - point).Normalized();

    /// <summary>Makes room for a skinned mesh's matrices, to be filled in at once.</summary>
    internal Span<Matrix4x4> AddBones(int count, out int first)
    {
        first = bones.Count;
        CollectionsMarshal.SetCount(bones, first + count);
        return CollectionsMarshal.AsSpan(bones)[first..];
    }

    internal void AddMesh(Mesh mesh, Renderer renderer, in Matrix4x4 world, int firstBone = -1)
    {
        ReadOnlySpan<MeshPart> parts = mesh.Layout.Parts;
        Bounds whole = renderer.Bounds;
        bool cullsParts = renderer.IsStatic && parts.Length > 1;
        foreach (ref readonly MeshPart part in parts)
        {
            Material material = renderer.MaterialFor(part.Range);
            Bounds bounds = cullsParts ? part.Bounds.Transformed(world) : whole;
            bool castsNoShadow =
                Pass is not (DrawPass.Picture or DrawPass.WarmUp) && (material.IsTransparent || material.Unlit);
            if (castsNoShadow || (cullsParts && !IsInView(bounds, renderer.DrawDistance)))
            {
                continue;
            }
            Add(
                material.IsTransparent ? TransparentKey(material, bounds.Center, renderer.Order) : SolidKey(bounds),
                new DrawItem
                {
                    Mesh = mesh,
                    Material = material,
                    Texture = material.Texture,
                    World = world,
                    Surface = part.Surface,
                    Start = part.Start,
                    Count = part.Count,
                    FirstBone = firstBone,
                }
            );
        }
    }

    /// <summary>Adds four corners, in order round the shape, to the effect that <see cref="EndEffect"/> will close.</summary>
    internal void AddQuad(EffectVertex a, EffectVertex b, EffectVertex c, EffectVertex d) =>
        effectVertices.AddRange(a, b, c, a, c, d);

    /// <summary>Adds a rectangle given by its centre and its two half sides.</summary>
    internal void AddQuad(Vector3 center, Vector3 right, Vector3 up, Rect uv, uint color) =>
        AddQuad(
            new EffectVertex(center - right - up, uv.Min, color),
            new EffectVertex(center - right + up, new Vector2(uv.X, uv.YMax), color),
            new EffectVertex(center + right + up, uv.Max, color),
            new EffectVertex(center + right - up, new Vector2(uv.XMax, uv.Y), color)
        );

    /// <summary>Makes one draw call of the quads added since the last one.</summary>
    internal void EndEffect(
        Material material,
        Texture? texture,
        Vector3 center,
        int sortOrder = 0,
        SoftFloor? floor = null
    )
    {
        int start = pendingEffectStart;
        pendingEffectStart = effectVertices.Count;
        if (pendingEffectStart > start)
        {
            Add(
                TransparentKey(material, center, sortOrder),
                new DrawItem
                {
                    Material = material,
                    Texture = texture,
                    Start = start,
                    Count = pendingEffectStart - start,
                    Floor = floor,
                }
            );
        }
    }

    private void Add(double key, in DrawItem item)
    {
        order.Add((key, items.Count));
        items.Add(item);
    }

    private bool IsInView(Drawable drawable) => IsInView(drawable.Bounds, drawable.DrawDistance);

    private bool IsInView(Bounds bounds, float drawDistance) =>
        Pass == DrawPass.WarmUp
        || (frustum.Meets(bounds) && (Pass == DrawPass.StaticShadows || DistanceTo(bounds) <= drawDistance));

    private float DistanceTo(Bounds bounds) => Vector3.Distance(Eye, bounds.ClosestPoint(Eye));

    /// <summary>Wide flat things go last: they hide nothing, and much of them is hidden.</summary>
    private double SolidKey(Bounds bounds)
    {
        bool isFloor = bounds.Center.Y < Eye.Y && bounds.Size.Y * 8f < MathF.Min(bounds.Size.X, bounds.Size.Z);
        return isFloor ? FloorBand - bounds.Max.Y : DistanceTo(bounds);
    }

    private double TransparentKey(Material material, Vector3 center, int sortOrder) =>
        (material.AlwaysOnTop ? OnTopBand : TransparentBand)
        + sortOrder * OrderBand
        - Vector3.Dot(center - Eye, EyeRotation.Forward());
}
