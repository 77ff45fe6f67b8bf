namespace Tessar.Content.City;

/// <summary>How the land meets the sea.</summary>
public enum Shore
{
    Quay,
    Rocks,
    Beach,
}
