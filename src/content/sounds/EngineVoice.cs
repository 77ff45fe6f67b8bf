using static Tessar.Content.Kit.Mastering;
using static Tessar.Content.Kit.Synth;

namespace Tessar.Content.Sounds;

/// <summary>The character of an engine. Give a model its own with <c>Sedan with { Name = "Taxi", Firings = 84f }</c>.</summary>
/// <param name="Firings">Explosions a second at pitch 1.</param>
/// <param name="Pipe">The exhaust's resonance, in hertz.</param>
/// <param name="Lope">How unevenly the cylinders fire, from 0 to 1.</param>
/// <param name="Rasp">How much hiss and rattle comes with each firing, from 0 to 1.</param>
public sealed record EngineVoice(string Name, int Cylinders, float Firings, float Pipe, float Lope, float Rasp)
{
    public static readonly EngineVoice Compact = new("Compact", 3, 96f, 330f, 0.2f, 0.3f);
    public static readonly EngineVoice Sedan = new("Sedan", 4, 80f, 220f, 0.18f, 0.2f);
    public static readonly EngineVoice Sport = new("Sport", 6, 132f, 420f, 0.25f, 0.45f);
    public static readonly EngineVoice Muscle = new("Muscle", 8, 92f, 170f, 0.65f, 0.4f);
    public static readonly EngineVoice Van = new("Van", 4, 62f, 190f, 0.3f, 0.6f);
    public static readonly EngineVoice Truck = new("Truck", 6, 54f, 130f, 0.35f, 0.8f);
    public static readonly EngineVoice SportBike = new("SportBike", 4, 168f, 620f, 0.2f, 0.5f);
    public static readonly EngineVoice Cruiser = new("Cruiser", 2, 44f, 160f, 0.9f, 0.5f);
    public static readonly EngineVoice Scooter = new("Scooter", 1, 105f, 760f, 0f, 0.6f);

    private const float LoopSeconds = 1.5f;
    private const int GearCount = 7;

    private static readonly Dictionary<EngineVoice, AudioClip[]> Made = [];

    /// <summary>A loop for each gear from neutral up, each working harder than the last.</summary>
    public AudioClip[] Gears =>
        Made.TryGetValue(this, out AudioClip[]? gears)
            ? gears
            : Made[this] = [.. Enumerable.Range(0, GearCount).Select(InGear)];

    internal Wave Running(float seconds, float strain)
    {
        int count = Cylinders * Maths.RoundToInt(seconds * Firings / Cylinders);
        Wave firings = Pulses(seconds, count, i => Firing(i % Cylinders));
        Wave exhaust =
            firings.LowPass(Pipe, 2.2f)
            + firings.BandPass(Pipe * 2.7f, 2f) * (2f + 2f * strain)
            + firings.BandPass(Pipe * 7f) * (3f * Rasp);
        return exhaust
            .HighPass(Pipe * 0.55f)
            .Looped(seconds)
            .Driven(1.6f + 1.6f * strain)
            .LowPass(2600f + 2000f * Rasp);
    }

    private AudioClip InGear(int gear) =>
        Loop(LoopSeconds, Loudness.Quiet, () => Running(LoopSeconds, gear / (GearCount - 1f)), $"{Name} engine {gear}");

    private Wave Firing(int cylinder)
    {
        float unevenness = Lope * (cylinder * 0.618f % 1f);
        float length = 0.9f / Firings;
        Wave pop = Sine(1f / Pipe, Pipe / 2f).Struck(0.0002f) * 6f + Noise(length).Struck() * (0.4f + Rasp);
        return (pop * ((1f - 0.7f * unevenness) * Any(0.88f, 1f))).After(
            (unevenness * 0.35f + Any(0f, 0.02f)) / Firings
        );
    }
}
