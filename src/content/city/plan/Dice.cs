namespace Tessar.Content.City;

/// <summary>Seeded chance for laying out the city, the same in every run.</summary>
public sealed class Dice(int seed)
{
    private readonly Random random = new(seed);

    public float Range(float min, float max) => min + (max - min) * random.NextSingle();

    /// <summary>A whole number, both ends included.</summary>
    public int Whole(int min, int max) => random.Next(min, max + 1);

    public bool Chance(float probability) => random.NextSingle() < probability;

    public T Pick<T>(params ReadOnlySpan<T> choices) => choices[random.Next(choices.Length)];

    /// <summary>A point on the ground inside an area.</summary>
    public Vector3 Inside(Rect area) => new(Range(area.X, area.XMax), 0, Range(area.Y, area.YMax));

    /// <summary>Cuts a centred length into pieces of roughly the given widths.</summary>
    public IEnumerable<(float Middle, float Width)> Divide(float length, float narrowest, float widest)
    {
        var widths = new float[Math.Max(1, (int)MathF.Round(2 * length / (narrowest + widest)))];
        for (int i = 0; i < widths.Length; i++)
        {
            widths[i] = Range(narrowest, widest);
        }
        float scale = length / widths.Sum();
        float edge = -length / 2;
        foreach (float width in widths)
        {
            yield return (edge + width * scale / 2, width * scale);
            edge += width * scale;
        }
    }
}
