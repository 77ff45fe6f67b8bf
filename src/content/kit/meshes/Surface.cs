namespace Tessar.Content.Kit;

/// <summary>The finishes that surfaces.glsl paints over a vertex colour; the numbers are the shader's.</summary>
public enum Surface
{
    Plain = 0,

    /// <summary>Paintwork and plastic, which catch the sun and a little sky.</summary>
    Gloss = 1,
    Metal = 2,
    Glass = 3,

    /// <summary>Lamps and screens, which shine in their own colour.</summary>
    Glow = 4,
    Brick = 5,
    Stone = 6,

    /// <summary>Boards and decking.</summary>
    Planks = 7,

    /// <summary>Ribbed sheet metal.</summary>
    Corrugated = 8,
    Shingles = 9,
    Paving = 10,

    /// <summary>Grass, sand, gravel, roofing and anything else that is just uneven.</summary>
    Rough = 11,
    Foliage = 12,

    /// <summary>Tarmac; u is metres from the centre line, and alpha switches the markings on.</summary>
    Road = 13,

    /// <summary>u is metres from the shore.</summary>
    Water = 14,

    /// <summary>The walls from here on count u in bays and v in storeys, and take a variant from alpha.</summary>
    BrickFacade = 15,
    PlasterFacade = 16,
    GlassFacade = 17,
    Shopfront = 18,
}
