/*
 * Holds the projectile models as recipes; WeaponShape runs each one only when its mesh is first
 * read. The two numbers after a name are the tip's Z and Y in centimetres.
 */
namespace Tessar.Content.Weapons;

/// <summary>The models of what launchers launch.</summary>
public static class ProjectileShapes
{
    public static readonly WeaponShape Grenade = new(
        "Grenade",
        8,
        0,
        g => g.Metal(Palette.Orange).Ball(3, 0, 5).Polished(Palette.Brass).Tube(-7, 3, 0, 5)
    );

    /// <summary>
    /// The tip at 28 is the far end of the last olive tube, so a change to that length must change
    /// both.
    /// </summary>
    public static readonly WeaponShape Rocket = new(
        "Rocket",
        28,
        0,
        g =>
            g.Metal(Palette.Olive)
                .Tube(-4, 8, 0, 2.5f, 5.5f)
                .Tube(8, 13, 0, 5.5f)
                .Tube(13, 28, 0, 5.5f, 1)
                .Metal(Palette.Gunmetal)
                .Tube(-26, -4, 0, 2.2f)
                .Bar(-27, -17, -7, 7, 0.6f)
                .Bar(-27, -17, -0.3f, 0.3f, 14)
    );
}
