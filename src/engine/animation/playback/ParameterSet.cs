/*
 * Keeps two numbers per parameter, both indexed in the graph's order of declaration: the value as
 * set, and one that trails it. Writes go through the ref indexer, and Ease then moves the trailing
 * value along. Reset loads both from the graph's initial values.
 */
namespace Tessar.Engine.Animation;

/// <summary>One animator's values of a graph's parameters.</summary>
internal sealed class ParameterSet(AnimatorGraph graph)
{
    private readonly float[] values = new float[graph.Parameters.Count];
    private readonly float[] eased = new float[graph.Parameters.Count];

    public ref float this[int index] => ref values[index];

    /// <summary>The value that blends go by.</summary>
    public float Eased(string name)
    {
        var index = graph.RequireIndexOf(name);
        return graph.Parameters[index].EaseTime > 0f ? eased[index] : values[index];
    }

    public void Ease(float seconds)
    {
        for (var i = 0; i < values.Length; i++)
        {
            if (graph.Parameters[i].EaseTime is > 0f and var lag)
            {
                // Covers a share of the remaining gap: a lag of 0.3 and a step of 0.1 close a
                // quarter of it. The share stays below 1, so a long step does not overshoot.
                eased[i] = Maths.Lerp(eased[i], values[i], seconds / (lag + seconds));
            }
        }
    }

    public void Reset()
    {
        for (var i = 0; i < values.Length; i++)
        {
            values[i] = eased[i] = graph.Parameters[i].Initial;
        }
    }

    public void ConsumeIfTrigger(int index)
    {
        if (graph.Parameters[index].Kind == ParameterKind.Trigger)
        {
            values[index] = 0f;
        }
    }
}
