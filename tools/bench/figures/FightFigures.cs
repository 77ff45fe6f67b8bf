namespace Tessar.Tools;

/// <summary>The cost of a headless frame of the city with twenty NPCs fighting in it.</summary>
public sealed class FightFigures : IBenchFigures
{
    public void AddTo(Bench bench)
    {
        bench.Add("sim.fight_ms", () => Measure(Bench.MedianMilliseconds));
        bench.Add("sim.fight_bytes_per_frame", () => Measure(Bench.BytesPerRun));
    }

    private static double Measure(Func<int, Action, double> measure)
    {
        using var play = Playthrough.InCity(FightPage.Stage, arrange: Playthrough.EmptyStreets).Seconds(1f);
        play.Player.Immortal = true;
        foreach (var npc in play.StartBrawl())
        {
            npc.Immortal = true;
            npc.Ragdollable = false;
        }

        play.Seconds(10f);
        return measure(600, () => play.Frames());
    }
}
