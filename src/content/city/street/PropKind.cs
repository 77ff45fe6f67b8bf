namespace Tessar.Content.City;

/// <summary>The things in the city that are objects of their own.</summary>
public enum PropKind
{
    Lamp,
    Lantern,
    Bin,
    Hydrant,
    Cone,
    Barrel,

    /// <summary>A bus shelter's glass, which fades when it hides the hero.</summary>
    ShelterGlass,

    /// <summary>A café's sunshade, which fades when it hides the hero.</summary>
    Parasol,

    /// <summary>A bench, solid to stand on and vault, that a car knocks aside.</summary>
    Bench,

    /// <summary>A pavement's raised bed of shrubs, likewise.</summary>
    Planter,

    /// <summary>A raised bed 4.5 m long, likewise.</summary>
    PlazaPlanter,

    /// <summary>A raised bed 5 m long, likewise.</summary>
    LongPlanter,
}
