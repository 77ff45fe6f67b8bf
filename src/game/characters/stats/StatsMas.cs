namespace TessarGame.Character.Stats;

/// <summary>The values of one stat at each of its upgrade levels.</summary>
public sealed class StatsMas
{
    public const int LevelCount = 6;

    public string name = "";
    public StatsList stat;
    public float[] values = new float[LevelCount];
}
