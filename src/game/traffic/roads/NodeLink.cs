namespace TessarGame.Traffic;

/// <summary>One direction of an edge between two road nodes.</summary>
public sealed class NodeLink
{
    public Node? Link;

    /// <summary>Half the median: metres from the centre line to the inner edge of lane 1.</summary>
    public float SpacerLineWidth;
}
