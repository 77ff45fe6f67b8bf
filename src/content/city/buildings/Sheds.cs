/*
 * Builds industrial buildings as extensions of Site, with z = 0 as the front and negative z
 * running back. Warehouse, Factory and Hangar draw in the caller's frame, while Tank and Stack
 * open their own at a given x and z. Shapes that are drawn straight into the shell get a separate
 * collision shape, whose sizes must be kept in step with the visible ones. Openings and RollerDoor
 * draw against z = 0 of whatever frame is current, so they serve any wall.
 */
namespace Tessar.Content.City;

/// <summary>Warehouses, factories, tanks and stacks. A building reaches back from the frame's origin.</summary>
public static class Sheds
{
    /// <summary>A gabled warehouse of sheet metal, with its doors and a name in the gable end.</summary>
    public static void Warehouse(this Site site, float width, float depth, float height, Color colour, string name)
    {
        var plan = Masonry.Behind(width, depth);
        site.BlankWalls(plan, 0, height, colour, Surface.Corrugated);
        site.Shell.Band(plan, 0, 1.2f, 0.1f, Palette.Concrete);
        // The frame moves to the middle of the plan and makes a quarter turn, so width and depth
        // swap places in the rectangle. This brings a gable to the front, where the name is
        // written. It must close before the walls' openings are drawn.
        using (site.At(0, -depth / 2, 90))
        {
            site.GableRoof(
                Rects.Centred(default, depth, width),
                height,
                width * 0.16f,
                Palette.Steel.Mixed(colour, 0.3f),
                colour,
                Surface.Corrugated
            );
        }
        site.AlongWalls(plan, 0, length => Openings(site, length, height));
        site.Shell.Paint(Palette.White).Text(name, new(0, height + 0.6f, 0.06f), 1.3f);
        // One vent per whole 8 metres of depth, so 24 gives 3. Spread is centred on zero, hence
        // the shift by half the depth. Each vent starts slightly below the ridge, which is at 0.16
        // of the width, and ends a metre above it.
        foreach (float z in Masonry.Spread(depth, (int)(depth / 8)))
        {
            site.Detail.Paint(Palette.Silver)
                .Cylinder(
                    new(0, height + width * 0.15f, z - depth / 2),
                    new(0, height + width * 0.16f + 1, z - depth / 2),
                    0.5f,
                    sides: 6
                );
        }
    }

    /// <summary>A brick works under a saw-tooth roof.</summary>
    public static void Factory(this Site site, float width, float depth, string name)
    {
        const float Tooth = 3;
        var plan = Masonry.Behind(width, depth);
        float y = site.Storeys(
            plan,
            0,
            2,
            Facade.Mill.In(site.Dice.Pick(Palette.Brick, Palette.DarkBrick), 1) with
            {
                Storey = 5,
            }
        );
        site.Shell.Band(plan, y - 0.3f, 0.4f, 0.3f, Palette.Concrete);
        // Whole teeth share the full width: 30 gives 3 teeth with a pitch of 10. The width must be
        // at least 8 for there to be a tooth.
        int teeth = (int)(width / 8);
        float pitch = width / teeth;
        foreach (float x in Masonry.Spread(width, teeth))
        {
            // A right-angled triangle whose sides count from its first point: 0 is the base, 1 the
            // upright and 2 the slope. That is why side 1 gets the glass below. Reordering the
            // points would glaze another side.
            var profile = Outlines.Of(x - pitch / 2, y, x + pitch / 2, y, x + pitch / 2, y + Tooth);
            var tooth = new MeshBuilder().Paint(Palette.Concrete);
            site.Mass(
                tooth.Loft(
                    [profile.AtZ(-depth), profile.AtZ(0)],
                    MeshBuilder.Flat,
                    beforeFace: (_, side) =>
                        tooth.Paint(
                            side == 1 ? Palette.Glass : Palette.Steel,
                            side == 1 ? Surface.Glass : Surface.Corrugated
                        )
                )
            );
        }
        site.Shell.Sign(name, new(0, 5.4f, 0.15f), 1.1f, Palette.Navy, Palette.Yellow);
        RollerDoor(site, 0);
    }

    /// <summary>A storage tank or silo with a coloured band and a shallow cone on top.</summary>
    public static void Tank(this Site site, float x, float z, float radius, float height, Color band)
    {
        using var _ = site.At(x, z);
        // Pairs of radius and height, from the foot up to the cone's tip. The stretch between the
        // second and third pairs is ring 1, which takes the band's colour: on a tank 10 high it
        // runs from 7 to 8.5.
        var profile = Outlines.Of(
            radius,
            0,
            radius,
            height * 0.7f,
            radius,
            height * 0.85f,
            radius,
            height,
            0,
            height + radius * 0.12f
        );
        site.Shell.Loft(
            [.. profile.Select(point => Outlines.Circle(point.X, 16).AtY(point.Y))],
            capped: false,
            beforeFace: (ring, _) => site.Shell.Paint(ring == 1 ? band : Palette.White.Shaded(0.92f))
        );
        // Collision is a straight cylinder that ends 0.2 above the rim and leaves out the cone's
        // shape.
        site.Collide(Outlines.Circle(radius, 16), 0, height + 0.2f, SolidKind.Building);
        site.Detail.Paint(Palette.Yellow).Block(new(0, 0, radius + 0.05f), new(0.6f, height + 1, 0.12f));
    }

    /// <summary>A tall chimney, red and white at the top.</summary>
    public static void Stack(this Site site, float x, float z, float height)
    {
        using var _ = site.At(x, z);
        site.Mark(CityLife.Smoke, 0, 0, y: height);
        // Shares of the height at which the colour changes. Ring 0 is the concrete shaft up to
        // 0.6, then white and red take turns, ending in red. The radius falls from 3 at the foot
        // to 1.8 at the top.
        float[] levels = [0, 0.6f, 0.7f, 0.8f, 0.9f, 1];
        site.Shell.Paint(Palette.Ink)
            .Loft(
                [.. levels.Select(share => Outlines.Circle(3 - 1.2f * share, 12).AtY(share * height))],
                beforeFace: (ring, _) =>
                    site.Shell.Paint(
                        ring == 0 ? Palette.Concrete
                        : ring % 2 == 0 ? Palette.Red
                        : Palette.White
                    )
            );
        // Uses the same 3 and 1.8 as the visible taper, so change both together.
        site.Collide(new MeshBuilder().Cylinder(default, Vec.Up * height, 3, 1.8f), SolidKind.Building);
    }

    /// <summary>A half-round hangar.</summary>
    public static void Hangar(this Site site, float width, float depth, string number)
    {
        // A half circle squashed to 0.8 of its height: a width of 20 gives a crown at 8.
        var arch = Outlines.Arc(default, width / 2, 0, 180, 8).Scaled(new(1, 0.8f));
        site.Mass(
            new MeshBuilder().Paint(Palette.Olive, Surface.Corrugated).ExtrudeFront(arch, -depth, 0),
            SolidKind.Building
        );
        // The door's upper corners must stay under the arch. At 0.3 of the width from the middle
        // the arch is 0.32 of the width high, and the door reaches 0.27.
        site.Shell.Paint(Palette.Khaki, Surface.Corrugated).Block(default, new(width * 0.6f, width * 0.27f, 0.3f));
        site.Detail.Paint(Palette.White).Text(number, new(0, width * 0.33f, 0.05f), width * 0.07f);
    }

    private static void Openings(Site site, float length, float height)
    {
        // One door per whole 11 metres and at least one, so a 33 metre wall gets 3. The window
        // above is 6 wide, which leaves a gap between neighbours. Its lower edge is at height -
        // 1.75, so walls need to be over about 6 high for it to clear the 4.3 door frame.
        foreach (float x in Masonry.Spread(length, Math.Max(1, (int)(length / 11))))
        {
            RollerDoor(site, x);
            site.Shell.Paint(Palette.Glass).Panel(new(x, height - 1.3f, 0.06f), 6, 0.9f);
        }
    }

    /// <summary>
    /// The frame is centred on the wall plane and stands out 0.18. The door is drawn at 0.23, in
    /// front of it, and leaves a 0.3 border at the sides and top.
    /// </summary>
    private static void RollerDoor(Site site, float x)
    {
        site.Shell.Paint(Palette.Gold).Block(new(x, 0, 0), new(5, 4.3f, 0.36f));
        site.Shell.Paint(Palette.Silver, Surface.Planks).Panel(new(x, 2, 0.23f), 4.4f, 4);
    }
}
