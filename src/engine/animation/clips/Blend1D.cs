/*
 * Weigh finds the stops on either side of the eased value and splits the incoming weight between
 * them. A motion may itself be a blend, so weights multiply on the way down to the clips.
 */
namespace Tessar.Engine.Animation;

/// <summary>Mixes the two motions whose thresholds, given in rising order, enclose a parameter's value.</summary>
public sealed class Blend1D(string parameter, params (float At, Motion Motion)[] stops) : Motion
{
    public override IEnumerable<AnimationClip> Clips => stops.SelectMany(stop => stop.Motion.Clips);

    public override IEnumerable<string> Parameters =>
        stops.SelectMany(stop => stop.Motion.Parameters).Prepend(parameter);

    internal override void Weigh(ParameterSet parameters, float weight, List<WeightedClip> into)
    {
        var value = parameters.Eased(parameter);
        var upper = 0;
        while (upper < stops.Length - 1 && stops[upper].At < value)
        {
            upper++;
        }

        var lower = Math.Max(upper - 1, 0);
        // With stops at 0, 2 and 6, a value of 3 gives the last two 0.75 and 0.25; at or below 0,
        // lower equals upper and the first plays alone.
        var share = lower == upper ? 1f : Maths.InverseLerp(stops[lower].At, stops[upper].At, value);
        if (share < WeightedClip.Negligible || share > 1f - WeightedClip.Negligible)
        {
            stops[share < 0.5f ? lower : upper].Motion.Weigh(parameters, weight, into);
            return;
        }

        stops[lower].Motion.Weigh(parameters, weight * (1f - share), into);
        stops[upper].Motion.Weigh(parameters, weight * share, into);
    }
}
