namespace Tessar.Engine.Rendering;

/// <summary>A line through points that a script sets.</summary>
public sealed class LineRenderer : RibbonRenderer
{
    /// <summary>Whether the points are in the world; otherwise they move with the object.</summary>
    public bool InWorldSpace = true;

    public int PointCount
    {
        get => Points.Count;
        set => Resize(value);
    }

    public void SetPoint(int index, Vector3 point) => Points[index] = point;

    public void SetPoints(params ReadOnlySpan<Vector3> points)
    {
        Points.Clear();
        Points.AddRange(points);
    }

    private protected override Vector3 WorldPoint(int index) =>
        InWorldSpace ? Points[index] : Transform.PointToWorld(Points[index]);
}
