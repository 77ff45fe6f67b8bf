/*
 * Picks a list element with equal chance, drawing from the caller's Random.
 */
namespace Tessar.Tools;

/// <summary>Draws from lists.</summary>
internal static class RandomChoice
{
    public static T OneOf<T>(this Random random, IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
