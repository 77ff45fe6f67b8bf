namespace Tessar.Engine.Mathematics;

/// <summary>The game's one source of chance, seeded by the host so that a headless run repeats exactly.</summary>
public static class Rng
{
    private static Random? source;

    public static float Value => Source.NextSingle();

    public static Vector3 OnSphere
    {
        get
        {
            float height = Range(-1f, 1f);
            return new Vector3(OnCircle * MathF.Sqrt(1f - height * height), height);
        }
    }

    public static Vector3 InsideSphere => OnSphere * MathF.Cbrt(Value);

    public static Vector2 InsideCircle => OnCircle * MathF.Sqrt(Value);

    private static Random Source => source ??= new Random(0);

    private static Vector2 OnCircle
    {
        get
        {
            (float sine, float cosine) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cosine, sine);
        }
    }

    public static float Range(float min, float max) => Maths.LerpUnclamped(min, max, Value);

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max >= min ? Source.Next(min, max) : Source.Next(max, min) + 1;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    internal static void Seed(int seed) => source = new Random(seed);
}
