/*
 * Turns a row of points, filled in by subclasses, into a strip of quads that face the eye. Bounds
 * and Describe read positions through WorldPoint, so a subclass that overrides it may keep its
 * points in another space. Describe walks the row, asks EdgeAt for two corners at each place and
 * joins them to the pair before.
 */
using System.Runtime.InteropServices;

namespace Tessar.Engine.Rendering;

/// <summary>An unlit band through a row of points, turned to the camera. Its texture's u runs along it and v across.</summary>
public abstract class RibbonRenderer : Renderer
{
    /// <summary>Width at the first point, in metres.</summary>
    public float StartWidth = 0.1f;

    /// <summary>Width at the last point, in metres.</summary>
    public float EndWidth = 0.1f;

    public Color StartColor = Color.White;

    public Color EndColor = Color.White;

    public override Bounds Bounds
    {
        get
        {
            var bounds = new Bounds(Points.Count == 0 ? Transform.Position : WorldPoint(0), Vector3.Zero);
            for (int i = 1; i < Points.Count; i++)
            {
                bounds = bounds.Including(WorldPoint(i));
            }
            return bounds.Grown(MathF.Max(StartWidth, EndWidth) / 2f);
        }
    }

    [Copied]
    private protected List<Vector3> Points { get; private set; } = [];

    internal override void Describe(DrawList list)
    {
        if (Points.Count < 2)
        {
            return;
        }
        Material material = MaterialFor(0);
        float end = Maths.Clamp01(material.GetFloat(Material.Progress, 1f)) * (Points.Count - 1);
        (EffectVertex Left, EffectVertex Right) previous = EdgeAt(0f, list);
        // With 5 points and a progress of 0.6, end is 2.4 and edges fall at 1, 2 and 2.4, so the
        // band can stop between two points. A progress of 0 adds no quad.
        for (int i = 1; i < end + 1f; i++)
        {
            (EffectVertex Left, EffectVertex Right) edge = EdgeAt(MathF.Min(i, end), list);
            list.AddQuad(previous.Left, previous.Right, edge.Right, edge.Left);
            previous = edge;
        }
        list.EndEffect(material, material.Texture, WorldPoint(Points.Count / 2), Order);
    }

    private protected virtual Vector3 WorldPoint(int index) => Points[index];

    private protected void Resize(int count)
    {
        int before = Points.Count;
        CollectionsMarshal.SetCount(Points, count);
        // A grown list exposes whatever its memory held, so the new points are set to zero; when
        // shrinking, this slice is empty.
        CollectionsMarshal.AsSpan(Points)[Math.Min(before, count)..].Clear();
    }

    /// <summary>The band's two corners at a place counted in points, which may lie between two of them.</summary>
    private (EffectVertex Left, EffectVertex Right) EdgeAt(float place, DrawList list)
    {
        int index = (int)place;
        Vector3 next = WorldPoint(Math.Min(index + 1, Points.Count - 1));
        Vector3 point = Vec.Lerp(WorldPoint(index), next, place - index);
        // Runs from the point before to the point after, so that two quads meeting at a bend share
        // one slanted edge. At the ends of the row, the end point stands in for the missing
        // neighbour.
        Vector3 along = next - WorldPoint(Math.Max(index - 1, 0));
        float share = place / (Points.Count - 1);
        float halfWidth = Maths.Lerp(StartWidth, EndWidth, share) / 2f;
        Vector3 across = Vector3.Cross(along.Normalized(), list.ToEye(point)).Normalized() * halfWidth;
        uint color = Color.Lerp(StartColor, EndColor, share).Packed;
        return (
            new EffectVertex(point - across, new Vector2(share, 0f), color),
            new EffectVertex(point + across, new Vector2(share, 1f), color)
        );
    }
}
