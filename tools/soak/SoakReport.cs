/*
 * Gathers what one soak did and lays it out as text. Soak.Play hooks NoteFrame to the end of each
 * frame, where it updates the running totals and compares each sight with the frame before. Fault
 * and Deaths are filled in once play has stopped. ToString leaves Fault out, because Soak.Run
 * writes that to the error stream.
 */
using System.Text;

namespace Tessar.Tools;

/// <summary>What a soak reached, and the fault that ended it, if one did.</summary>
public sealed class SoakReport
{
    /// <summary>States of the game that are counted each time they begin.</summary>
    // csharpier-ignore
    private static readonly (string Name, Func<bool> Holds)[] Sights =
    [
        ("ad break",     () => Application.Interruption is not null),
        ("death",        () => Situation.Hero.IsDead),
        ("dialog",       () => DialogManager.Instance.CurrentDialog is not null),
        ("metro",        () => MetroManager.Instance.InMetro),
        ("offer",        () => HelpfullAdsManager.Instance!.AcceptPanel.ActiveSelf),
        ("pause",        () => GameplayUtils.OnPause),
        ("police chase", () => FactionsManager.Instance.WantedStars > 0),
        ("ragdoll",      () => Situation.Hero.GetRagdollHips().Exists()),
        ("robot",        () => Situation.Hero.IsTransformer),
        ("robot's car",  () => Situation.Hero.IsTransformer && Situation.Hub.inVehicle),
        ("swim",         () => Situation.Hero.IsSwiming),
    ];

    /// <summary>
    /// Whether each sight held at the last frame, by the same index as Sights.
    /// </summary>
    private readonly bool[] held = new bool[Sights.Length];
    /// <summary>
    /// Sorted by name, so that reports of different seeds list their counts in the same order.
    /// </summary>
    private readonly SortedDictionary<string, int> reached = [];
    private float gameSeconds;
    private int frames;

    public string? Fault { get; internal set; }

    /// <summary>How often each thing was reached.</summary>
    public IReadOnlyDictionary<string, int> Reached => reached;

    internal string Footprint { get; set; } = "";

    /// <summary>Each time the hero was brought down, with its cause.</summary>
    internal string Deaths { get; set; } = "";

    public override string ToString()
    {
        // Sweep.Judge quotes the report's first line for a seed that passed, so this summary has
        // to stay on top.
        var text = new StringBuilder().AppendLine($"Played {gameSeconds / 60f:0.0} game minutes in {frames} frames.");
        foreach ((string name, int count) in reached)
        {
            text.AppendLine($"{count, 6}  {name}");
        }

        return text.AppendLine(Footprint).AppendLine(Deaths).ToString();
    }

    internal void Note(string name) => reached[name] = reached.GetValueOrDefault(name) + 1;

    internal void NoteFrame()
    {
        (gameSeconds, frames) = (Clock.Now, Clock.Frame);
        for (int i = 0; i < Sights.Length; i++)
        {
            // Outside the city the sight is not even asked, and counts as not holding.
            bool holds = Situation.IsInCity && Sights[i].Holds();
            // Only the change from false to true counts: a hero dead from frame 100 to 160 adds
            // one death, not 61.
            if (holds && !held[i])
            {
                Note(Sights[i].Name);
            }

            // Stored on false too, or a sight could be counted only once in a soak. A state that
            // holds again after a return to the city counts anew.
            held[i] = holds;
        }
    }
}
