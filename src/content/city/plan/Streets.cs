namespace Tessar.Content.City;

/// <summary>The street grid: a street runs wherever two cells belong to different blocks.</summary>
public static class Streets
{
    /// <summary>Grid lines each way.</summary>
    public const int Lines = 8;

    /// <summary>Distance between grid lines, in metres.</summary>
    public const float Pitch = 100;

    /// <summary>Lanes in each direction.</summary>
    public const int Lanes = 2;

    /// <summary>From a street's centre line to its kerb, in metres.</summary>
    public const float Kerb = 7;

    /// <summary>From the centre line to where people walk, and from a junction to its crossings, in metres.</summary>
    public const float Walkway = 11.5f;

    /// <summary>From the centre line to the fronts of buildings, in metres.</summary>
    public const float Frontage = 14;

    /// <summary>The height of the tarmac, in metres; pavements and all other level ground lie at 0.</summary>
    public const float TarmacLevel = -0.12f;

    public static IEnumerable<Junction> AllCrossPoints =>
        Enumerable.Range(0, Lines * Lines).Select(index => new Junction(index % Lines, index / Lines));

    /// <summary>The cross points that some street reaches.</summary>
    public static IEnumerable<Junction> Junctions => AllCrossPoints.Where(junction => junction.ArmCount > 0);

    /// <summary>The x of a column's western street, or the z of a row's southern one.</summary>
    public static float Line(int index) => (index - (Lines - 1) / 2f) * Pitch;
}
