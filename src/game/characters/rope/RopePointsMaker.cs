namespace RopeNamespace;

/// <summary>The tapering spiral in which the rope leaves the hand.</summary>
/// <param name="phiSpeed">Radians from one point to the next.</param>
/// <param name="maxR">Radius at the hand of a spiral of full length, in metres.</param>
/// <param name="maxL">The longest spiral, in metres; beyond it the rope is straight.</param>
/// <param name="dz">Metres from one point to the next.</param>
public sealed class RopePointsMaker(float phiSpeed, float maxR, float maxL, float dz) : List<CPoint>
{
    private Vector3[] points = [];

    public Vector3[] CreateCurve(float distance)
    {
        var taper = MathF.Tan(maxR / maxL);
        var length = MathF.Min(distance, maxL);
        var count = (int)(length / dz);
        Clear();
        Add(new CPoint(0f, 0f, 0f));
        for (var i = 1; i <= count; i++)
        {
            Add(new CPoint(MathF.Max(0f, taper * (length - i * dz)), i * phiSpeed, i * dz));
        }
        Add(new CPoint(0f, 0f, distance));
        points = new Vector3[Count];
        return straighteningPoints(0f);
    }

    /// <summary>The curve pulled straight by a share. The array is reused until the next curve is made.</summary>
    public Vector3[] straighteningPoints(float progress)
    {
        for (var i = 0; i < points.Length; i++)
        {
            points[i] = this[i].decreaseR(progress).ToVector3();
        }
        return points;
    }
}
