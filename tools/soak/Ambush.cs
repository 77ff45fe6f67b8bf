namespace Tessar.Tools;

/// <summary>Sets off blasts beside the hero at awkward moments: at a door, on the stairs, in a shop.</summary>
internal sealed class Ambush(Random random)
{
    private const float Chance = 0.4f;

    /// <summary>The longest wait for the blast, in game seconds.</summary>
    private const float LongestFuse = 3f;

    /// <summary>Most blasts only knock him down.</summary>
    private const int MostDamage = 150;

    private const float Range = 8f;

    private float? dueAt;

    public void MaybeLay() =>
        dueAt = random.NextSingle() < Chance ? Clock.Now + random.NextSingle() * LongestFuse : null;

    public void SpringWhenDue()
    {
        if (Clock.Now > dueAt && Situation.TimeRunsInCity)
        {
            dueAt = null;
            Vector3 beside = Rot.Euler(0f, random.Next(360), 0f) * Vec.Forward * random.Next(2, 6);
            Explosion
                .At(Ordnance.Explosion, Situation.HeroPosition + beside)
                ?.Init(null, random.Next(MostDamage), Range, []);
        }
    }
}
