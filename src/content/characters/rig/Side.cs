namespace Tessar.Content.Characters;

/// <summary>A side of the body; its number is the sign of x on that side.</summary>
public enum Side
{
    Left = -1,
    Right = 1,
}
