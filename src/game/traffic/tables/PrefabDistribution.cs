namespace TessarGame.Traffic;

/// <summary>A weighted table of object templates.</summary>
public sealed class PrefabDistribution
{
    /// <summary>A far table's share of a mix counts for nothing below this, in percent.</summary>
    private const float NegligiblePercent = 0.1f;

    public List<Chance> Chances = [];

    /// <summary>Merges tables by adding up the weights of each template.</summary>
    public static PrefabDistribution AverageDistribution(params IEnumerable<PrefabDistribution> distributions)
    {
        var merged = distributions
            .SelectMany(table => table.Chances)
            .GroupBy(chance => chance.Prefab)
            .Select(same => new Chance { Prefab = same.Key, Percent = same.Sum(chance => chance.Percent) });
        return new PrefabDistribution { Chances = [.. merged] }.Normalize();
    }

    /// <summary>
    /// Merges tables so that each counts in inverse proportion to its distance, which must be above 0.
    /// </summary>
    public static PrefabDistribution AverageDistanceDistribution(
        IReadOnlyList<(PrefabDistribution Table, float Distance)> distributionToDistance
    )
    {
        float closeness = distributionToDistance.Sum(pair => 1f / pair.Distance);
        return AverageDistribution(
            distributionToDistance.Select(pair => pair.Table.Share(1f / pair.Distance / closeness))
        );
    }

    /// <summary>Draws a template by weight; null from an empty table.</summary>
    public SceneObject? GetRandomPrefab()
    {
        float total = 0f;
        foreach (var chance in Chances)
        {
            total += chance.Percent;
        }

        float draw = Rng.Range(0f, total);
        float passed = 0f;
        foreach (var chance in Chances)
        {
            passed += chance.Percent;
            if (draw < passed)
            {
                return chance.Prefab;
            }
        }
        return Chances.Count > 0 ? Chances[^1].Prefab : null;
    }

    /// <summary>Rescales the weights to percentages with two decimals.</summary>
    public PrefabDistribution Normalize()
    {
        float total = Chances.Sum(chance => chance.Percent);
        if (total > 0f)
        {
            Chances.ForEach(chance => chance.Percent = MathF.Round(100f * chance.Percent / total, 2));
        }
        return this;
    }

    public string GetStatusForLog() =>
        string.Concat(Chances.Select(chance => $"{chance.Percent}% - {chance.Prefab.Name}\n"));

    /// <summary>A copy whose weights add up to a fraction of 100.</summary>
    private PrefabDistribution Share(float fraction)
    {
        var copy = AverageDistribution(this);
        foreach (var chance in copy.Chances)
        {
            float percent = chance.Percent * fraction;
            chance.Percent = percent < NegligiblePercent ? 0f : percent;
        }
        return copy;
    }

    /// <summary>One template and its weight.</summary>
    public sealed class Chance
    {
        public SceneObject Prefab = null!;
        public float Percent;
    }
}
