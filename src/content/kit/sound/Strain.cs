namespace Tessar.Content.Kit;

/// <summary>Eight bars of a song.</summary>
/// <param name="Chords">The step of the scale that each bar's chord stands on; repeated if there are fewer than eight.</param>
/// <param name="Tune">
/// Quavers: 1 to 9 and a to d climb the scale, z, y and x go down from just below it, - holds and . rests.
/// </param>
public sealed record Strain(string Chords, string Tune);
