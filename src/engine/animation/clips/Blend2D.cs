/*
 * Weigh gets a raw share for each point from Influence, then scales the shares so that together
 * they pass on the whole incoming weight. Points whose share is zero add no clips.
 */
namespace Tessar.Engine.Animation;

/// <summary>Mixes motions placed freely on the plane of two parameters; each plays alone at its own point.</summary>
public sealed class Blend2D(string xParameter, string yParameter, params (float X, float Y, Motion Motion)[] points)
    : Motion
{
    public override IEnumerable<AnimationClip> Clips => points.SelectMany(point => point.Motion.Clips);

    public override IEnumerable<string> Parameters =>
        [xParameter, yParameter, .. points.SelectMany(point => point.Motion.Parameters)];

    internal override void Weigh(ParameterSet parameters, float weight, List<WeightedClip> into)
    {
        var value = new Vector2(parameters.Eased(xParameter), parameters.Eased(yParameter));
        Span<float> shares = stackalloc float[points.Length];
        var total = 0f;
        for (var i = 0; i < points.Length; i++)
        {
            shares[i] = Influence(i, value);
            total += shares[i];
        }

        for (var i = 0; i < points.Length; i++)
        {
            if (shares[i] > 0f)
            {
                // Raw shares of three or more points need not add up to 1, hence the division; a
                // share above zero means that the total is too.
                points[i].Motion.Weigh(parameters, weight * shares[i] / total, into);
            }
        }
    }

    // A point's influence fades linearly towards each other point; the strictest fade holds.
    private float Influence(int index, Vector2 value)
    {
        var own = new Vector2(points[index].X, points[index].Y);
        var influence = 1f;
        for (var other = 0; other < points.Length; other++)
        {
            if (other != index)
            {
                var span = new Vector2(points[other].X, points[other].Y) - own;
                // With points at x 0 and 1 and a value at 0.25, the fades give 0.75 and 0.25.
                // Starting from 1 caps the influence when the value lies beyond the point, and no
                // two points may coincide, because their squared distance is the divisor.
                influence = MathF.Min(influence, 1f - Vector2.Dot(value - own, span) / span.LengthSquared());
            }
        }

        return influence < WeightedClip.Negligible ? 0f : influence;
    }
}
