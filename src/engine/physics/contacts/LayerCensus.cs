namespace Tessar.Engine.Simulation;

/// <summary>How many colliders of each layer a tree holds, to tell at once whether a search could find any.</summary>
internal sealed class LayerCensus
{
    private readonly int[] counts = new int[Layers.Count];
    private int present;

    public void Count(int layer, int change)
    {
        counts[layer] += change;
        present = counts[layer] > 0 ? present | 1 << layer : present & ~(1 << layer);
    }

    /// <summary>The layers that a collider of the layer could meet among those counted here, one bit each.</summary>
    public int Meeting(int layer) => Layers.MeetingOf(layer) & present;

    public bool AnyMeet(int layer) => Meeting(layer) != 0;

    /// <summary>How many colliders are counted on some layers, one bit each.</summary>
    public int CountOn(int layers)
    {
        int total = 0;
        for (; layers != 0; layers &= layers - 1)
        {
            total += counts[BitOperations.TrailingZeroCount(layers)];
        }
        return total;
    }
}
