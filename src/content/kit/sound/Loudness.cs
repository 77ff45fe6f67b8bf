namespace Tessar.Content.Kit;

/// <summary>The level that a clip's loudest tenth of a second is brought to, in decibels below full scale.</summary>
public enum Loudness
{
    Faint = -30,
    Quiet = -25,
    Normal = -20,
    Loud = -16,
    Huge = -12,
}
