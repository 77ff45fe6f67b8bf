namespace Tessar.Engine.Rendering;

/// <summary>A band that its object leaves behind as it moves; it starts at the object.</summary>
public sealed class TrailRenderer : RibbonRenderer
{
    /// <summary>How long each piece stays, in seconds.</summary>
    public float Lifetime = 0.5f;

    /// <summary>How far the object moves between two points, in metres.</summary>
    public float Spacing = 0.1f;

    private readonly List<float> times = [];

    public void Clear()
    {
        Points.Clear();
        times.Clear();
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        Clear();
    }

    protected internal override void OnLateUpdate()
    {
        Vector3 position = Transform.Position;
        if (Points.Count < 2 || Vector3.Distance(Points[0], Points[1]) >= Spacing)
        {
            Points.Insert(0, position);
            times.Insert(0, Clock.Now);
        }
        (Points[0], times[0]) = (position, Clock.Now);

        while (times.Count > 1 && Clock.Now - times[^1] > Lifetime)
        {
            Points.RemoveAt(Points.Count - 1);
            times.RemoveAt(times.Count - 1);
        }
    }
}
