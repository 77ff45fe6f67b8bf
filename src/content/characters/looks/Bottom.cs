namespace Tessar.Content.Characters;

/// <summary>What covers the legs.</summary>
public enum Bottom
{
    Trousers,
    Tights,
    Shorts,
    Skirt,
}
