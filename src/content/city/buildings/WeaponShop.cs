/*
 * Builds a shop around an open floor centred on the frame's origin, with the street at positive z
 * and the back wall at z = -4. A closed store room behind that wall and two side walls carry one
 * roof over both parts. Signs, lights and crates are then placed from the same width, depth and
 * height, so changing those constants moves them too.
 */
namespace Tessar.Content.City;

/// <summary>A gun shop with an open, covered sales floor. Its place is the middle of that floor, facing out.</summary>
public static class WeaponShop
{
    /// <summary>Between the side walls, in metres.</summary>
    public const float Width = 12;

    /// <summary>From the back wall to the street front, in metres.</summary>
    public const float Depth = 8;

    /// <summary>To the ceiling, in metres.</summary>
    public const float Height = 4.8f;

    public static void Build(Site site, float x, float z, float yaw)
    {
        using var _ = site.At(x, z, yaw);
        site.Mark(nameof(Landmarks.WeaponShops), 0, 0);
        site.Cover(Rects.Centred(default, Width, Depth), Palette.Timber, Surface.Planks);

        // In these rectangles Height runs along z. The store covers z from -8 to -4, and the roof
        // keeps its back edge but reaches on to 4, the street front.
        var store = new Rect(-Width / 2 - 0.5f, -Depth / 2 - 4, Width + 1, 4);
        var roof = store with { Height = Depth + 4 };
        site.BlankWalls(store.Corners(), 0, Height, Palette.BuffBrick, Surface.Brick);
        // The inner face is at exactly half the width, and the 0.5 thickness brings the outer face
        // level with the store's side.
        site.Block(new(-Width / 2 - 0.25f, 0, 0), new(0.5f, Height, Depth), Palette.BuffBrick, Surface.Brick);
        site.Block(new(Width / 2 + 0.25f, 0, 0), new(0.5f, Height, Depth), Palette.BuffBrick, Surface.Brick);
        site.Block(new(0, Height, roof.Center.Y), new(roof.Width + 0.6f, 0.7f, roof.Height + 0.6f), Palette.Charcoal);

        var model = site.Shell;
        // Stands 0.04 in front of the back wall so that the wall doesn't hide it.
        model.Paint(Palette.Teal.Shaded(0.42f), Surface.Glow).Panel(new(0, 2.1f, 0.04f - Depth / 2), Width - 1, 2.8f);
        model.Paint(Palette.Yellow, Surface.Glow).Text("BEST PRICES IN TOWN", new(0, 4, 0.04f - Depth / 2), 0.36f);
        foreach (float side in (float[])[1, -1])
        {
            // A frame on the wall's outer face, halfway along the whole building and facing away
            // from it. The two turns are opposite, so the same local 3 metres puts one crate
            // towards the street and the other towards the back.
            using var wall = site.At(side * (Width / 2 + 0.5f), -2, side * 90);
            site.Detail.Sign("AMMO", new(0, 2.8f, 0), 1, Palette.Olive, Palette.Cream);
            site.Put(Furniture.Crate, 3, 0.65f);
            site.Collide(new Vector3(3, 0, 0.65f), new(1.2f));
        }
        model.Paint(Palette.Lamp, Surface.Glow).Box(new(0, Height - 0.05f, -1.5f), new(Width - 2, 0.1f, 0.3f));
        model.Sign("GUNS + AMMO", new(0, Height + 1.2f, Depth / 2 + 0.3f), 0.95f, Palette.Crimson, Palette.Yellow);
        for (int ring = 0; ring < 4; ring++)
        {
            var centre = new Vector3(0, Height + 3.6f, Depth / 2);
            // Radii shrink from 1.6 to 0.4 while each disc gets thicker, so every smaller ring
            // stands 0.04 proud of the last on both faces. With equal thickness the faces would
            // coincide.
            var half = new Vector3(0, 0, 0.1f + 0.04f * ring);
            model
                .Paint(ring % 2 == 0 ? Palette.White : Palette.Red)
                .Cylinder(centre - half, centre + half, 1.6f - 0.4f * ring, sides: 16);
        }
    }
}
