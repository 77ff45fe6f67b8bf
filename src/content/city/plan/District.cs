namespace Tessar.Content.City;

/// <summary>The quarters of the city, each with a look and a crowd of its own.</summary>
public enum District
{
    Downtown,
    OldQuarter,
    Suburb,
    Park,
    Seafront,
    Harbour,
    Industrial,
    MilitaryBase,
}
