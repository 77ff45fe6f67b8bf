namespace Tessar.Content.Characters;

/// <summary>A point of the body's surface and the bones that move it.</summary>
public readonly record struct SkinPoint(Vector3 Position, Influence Influence)
{
    public static SkinPoint Mean(params IReadOnlyList<(SkinPoint Point, float Weight)> parts)
    {
        var total = parts.Sum(part => part.Weight);
        return new SkinPoint(
            parts.Aggregate(Vector3.Zero, (sum, part) => sum + part.Point.Position * part.Weight) / total,
            Influence.Mean(parts.Select(part => (part.Point.Influence, part.Weight / total)))
        );
    }
}
