/*
 * None comes first, so a Look without a hat defaults to it.
 */
namespace Tessar.Content.Characters;

/// <summary>Headgear.</summary>
public enum Hat
{
    None,
    Cap,
    BackwardsCap,
    PeakedCap,
    Helmet,
    HardHat,
    Beanie,
    Brimmed,
    Cowboy,
    Headband,
}
