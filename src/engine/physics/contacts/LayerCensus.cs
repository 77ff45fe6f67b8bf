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

    /// <summary>Whether a collider of the layer could meet any collider counted here.</summary>
    public bool AnyMeet(int layer) => (Layers.MeetingOf(layer) & present) != 0;
}
