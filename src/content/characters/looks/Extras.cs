/*
 * Each extra is one bit, so a look combines several with | and Look.Has answers true as soon as
 * one of the asked bits is set.
 */
namespace Tessar.Content.Characters;

/// <summary>Small things that tell one person from another.</summary>
[Flags]
public enum Extras
{
    None = 0,
    Beard = 1 << 0,
    Moustache = 1 << 1,
    Glasses = 1 << 2,
    Sunglasses = 1 << 3,
    FaceScarf = 1 << 4,
    Tie = 1 << 5,
    Chain = 1 << 6,
    Badge = 1 << 7,
    Stripes = 1 << 8,
    Vest = 1 << 9,
    Backpack = 1 << 10,
    Hood = 1 << 11,
    Boots = 1 << 12,
    Gloves = 1 << 13,
    BackPatch = 1 << 14,
    Wounds = 1 << 15,
}
