namespace Tessar.Content.Kit;

/// <summary>Gives the painter a colour for each point; a plain colour is a brush too.</summary>
public sealed class Brush(Func<Vector2, Color> colorAt)
{
    public static implicit operator Brush(Color color) => new(_ => color);

    /// <summary>Blends from one colour at one point to another at another.</summary>
    public static Brush Linear(Vector2 from, Color first, Vector2 to, Color last) =>
        new(p => Color.Lerp(first, last, Vector2.Dot(p - from, to - from) / Vector2.DistanceSquared(from, to)));

    /// <summary>Blends from a colour at the centre to another at the radius.</summary>
    public static Brush Radial(Vector2 centre, float radius, Color inner, Color outer) =>
        new(p => Color.Lerp(inner, outer, Vector2.Distance(p, centre) / radius));

    /// <summary>Layered smooth noise from 0 to 1, with features about one unit across.</summary>
    public static float Noise(Vector2 point, int octaves = 3)
    {
        float sum = 0;
        float total = 0;
        for (float weight = 1; octaves-- > 0; weight /= 2)
        {
            sum += weight * Maths.Noise(point.X, point.Y);
            total += weight;
            point = point * 2.03f + new Vector2(17.3f, 5.9f);
        }
        return sum / total;
    }

    public Color At(Vector2 point) => colorAt(point);
}
