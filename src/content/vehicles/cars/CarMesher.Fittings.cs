/*
 * Sets each fitting on the car by measuring from its side view: DeckAt and HalfWidthAt give the
 * body's surface at a z, and small offsets place a piece on it or partly inside it. Build calls
 * the drawing methods after the lofts, and all add to one shared builder, whose paint stays in
 * force until the next call that changes it, so paint comes before shape. Most pairs are drawn for
 * the right side, where x is positive, and Mirrored adds the left. BuildBrakeLights is a second
 * way in, which yields a small mesh of its own.
 */
namespace Tessar.Content.Vehicles;

// What every car has besides its shell: seats, lamps, bumpers, mirrors.
internal sealed partial class CarMesher
{
    /// <summary>
    /// The grille starts 0.08 above this and no bumper's top is more than 0.06 above it, so the two
    /// stay at least 0.02 apart.
    /// </summary>
    private float BumperHeight => car.Floor + 0.15f;

    /// <summary>The tail lamps once more, larger and lit.</summary>
    public Mesh BuildBrakeLights()
    {
        // The swell makes these lamps enclose the ones that DrawTail drew, so the two meshes can
        // be shown together without surfaces that coincide.
        model.Lit(Paintwork.BrakeLampRed).Mirrored(() => DrawTailLamp(swell: 0.025f));
        return model.Build();
    }

    private void DrawInterior()
    {
        var hips = car.Seat.Hips;
        var upholstery = car.OpenTop ? Palette.Tan : Palette.Slate;
        model.Trim(upholstery).Mirrored(() => DrawSeat(hips));
        // The rear bench needs 0.95 m between hips and the roof's rear edge. By default the side
        // glass starts 0.1 ahead of that edge, so the second test bites only on a car that sets
        // its own SideGlassFrom further forward.
        if (hips.Z - car.Cabin.RoofBack > 0.95f && SideGlassFrom < hips.Z - 0.8f)
        {
            model.Box(
                new(0f, car.DeckAt(hips.Z) - 0.15f, hips.Z - 1.05f),
                new(car.Width - 0.5f, 0.5f, 0.14f),
                new Vector3(-14f, 0f, 0f)
            );
        }

        // The dash fills the space from 0.58 ahead of the hips to the foot of the windscreen,
        // hence the midpoint as its centre.
        float dashBack = hips.Z + 0.58f;
        var dash = new Vector3(0f, car.DeckAt(car.Cabin.Front) - 0.09f, (dashBack + car.Cabin.Front) / 2f);
        model.Trim(Palette.Ink).Box(dash, new(car.Width - 0.3f, 0.2f, MathF.Abs(car.Cabin.Front - dashBack)));
        var hub = car.Seat.Grip.WithX(hips.X);
        var column = new Vector3(0f, -0.1f, 0.24f);
        model.Torus(hub, 0.17f, 0.02f, column, sides: 10).Beam(hub, hub + column, 0.07f);
    }

    private void DrawSeat(Vector3 hips)
    {
        model.Box(hips + new Vector3(0f, -0.16f, 0.12f), new(0.46f, 0.08f, 0.5f));
        model.Box(hips + new Vector3(0f, 0.2f, -0.25f), new(0.46f, 0.66f, 0.1f), new Vector3(-14f, 0f, 0f));
        model.Box(hips + new Vector3(0f, 0.62f, -0.34f), new(0.24f, 0.17f, 0.09f));
    }

    private void DrawNose()
    {
        float half = car.HalfWidthAt(car.Nose);
        float top = car.DeckAt(car.Nose);
        var lamp = new Vector3(half - 0.2f, top - 0.12f, car.Nose);
        model.Mirrored(() => DrawHeadlamp(lamp));

        // With the floor at 0.2 and the deck at 0.7, the grille starts at 0.43 and is 0.21 high.
        // On a low nose the height stops at 0.06 instead of turning negative.
        float foot = BumperHeight + 0.08f;
        float height = MathF.Max(top - 0.06f - foot, 0.06f);
        var grille = new Vector3(0f, foot + height / 2f, car.Nose);
        float width = 2f * half - 0.82f;
        model.Trim(Palette.Ink).Box(grille, new(width, height, 0.04f));
        model.Metal(Palette.Chrome);
        // In that example bars fall at 0.48 and 0.555, and 0.63 is past the limit of 0.62. A
        // grille of the least height gets none, as its first bar would already be too high.
        for (float y = foot + 0.05f; car.Lamps != CarLamps.Slit && y < foot + height - 0.02f; y += 0.075f)
        {
            model.Panel(new(0f, y, car.Nose + 0.024f), width - 0.04f, 0.022f);
        }
        DrawBumper(car.Nose, 1f);
    }

    private void DrawHeadlamp(Vector3 at)
    {
        switch (car.Lamps)
        {
            case CarLamps.Round:
                model.Metal(Palette.Chrome).Cylinder(at + Vec.Back * 0.2f, at + Vec.Forward * 0.03f, 0.115f, sides: 10);
                model.Lit(Palette.Lamp).Cylinder(at, at + Vec.Forward * 0.045f, 0.1f, 0.085f, sides: 10);
                break;
            case CarLamps.Slit:
                // Laid along the bonnet, which on these cars runs down almost to the bumper.
                float z = car.Nose - 0.12f;
                // The pitch comes from the deck 0.1 behind and 0.1 ahead of the lamp; a fall of
                // 0.04 over those 0.2 m gives about 11 degrees. The forward sample is still 0.02
                // short of the nose.
                float slope = MathF.Atan2(car.DeckAt(z - 0.1f) - car.DeckAt(z + 0.1f), 0.2f) * Maths.RadToDeg;
                var centre = new Vector3(at.X - 0.02f, car.DeckAt(z), z);
                model.Trim(Palette.Ink).Box(centre, new(0.36f, 0.05f, 0.22f), new Vector3(slope, 0f, -4f));
                model
                    .Lit(Palette.Lamp)
                    .Box(
                        centre + new Vector3(0f, 0.002f, 0.02f),
                        new(0.31f, 0.07f, 0.11f),
                        new Vector3(slope, 0f, -4f)
                    );
                break;
            default:
                model.Trim(Palette.Ink).Box(at, new(0.37f, 0.16f, 0.03f));
                model.Lit(Palette.Lamp).Box(at + Vec.Left * 0.04f, new(0.25f, 0.12f, 0.05f));
                // Drawn for the right-hand lamp, so the orange part is the outer one, and
                // mirroring keeps it outermost on the left.
                model.Lit(Palette.Orange).Box(at + Vec.Right * 0.135f, new(0.07f, 0.12f, 0.05f));
                break;
        }
    }

    private void DrawTail()
    {
        model.Lit(Paintwork.TailLampRed).Mirrored(() => DrawTailLamp(swell: 0f));
        var panel = new Vector3(0f, car.DeckAt(car.Tail) - 0.13f, car.Tail);
        model.Trim(Palette.Ink).Box(panel, new(2f * car.HalfWidthAt(car.Tail) - 0.07f, 0.16f, 0.02f), bevel: 0.009f);
        DrawBumper(car.Tail, -1f);
        var exhaust = new Vector3(0.42f, car.Floor + 0.05f, car.Tail - 0.06f);
        model.Metal(Palette.Steel).Cylinder(exhaust, exhaust + Vec.Forward * 0.3f, 0.04f, sides: 6);
        if (car.Lamps == CarLamps.Slit)
        {
            // Still in the steel set for the first exhaust.
            model.Cylinder(exhaust.WithX(-exhaust.X), exhaust.WithX(-exhaust.X) + Vec.Forward * 0.3f, 0.04f, sides: 6);
        }
    }

    /// <summary>
    /// Draws in the paint that the caller has set. A box grows by half the swell on each side, and
    /// the round lamp's radius grows by the same half, so both styles gain an equal margin.
    /// </summary>
    private void DrawTailLamp(float swell)
    {
        var at = new Vector3(car.HalfWidthAt(car.Tail) - 0.2f, car.DeckAt(car.Tail) - 0.13f, car.Tail);
        var margin = new Vector3(swell);
        switch (car.Lamps)
        {
            case CarLamps.Round:
                model.Cylinder(at, at + Vec.Back * (0.04f + swell), 0.07f + swell / 2f, sides: 10);
                break;
            case CarLamps.Slit:
                model.Box(at + Vec.Left * 0.12f, new Vector3(0.46f, 0.06f, 0.05f) + margin);
                break;
            default:
                model.Box(at, new Vector3(0.3f, 0.12f, 0.05f) + margin);
                break;
        }
    }

    /// <summary>A bar that wraps round the nose (1) or the tail (-1), with its number plate.</summary>
    private void DrawBumper(float end, float outwards)
    {
        // Half of the outline, from inside the body to beyond its end; Symmetric supplies the
        // rest. For a nose at 2.1 the z values are 1.76, 1.96, 2.06 and 2.17, and for a tail at
        // -2.1 the same with the sign turned.
        var plan = new[] { 0.34f, 0.14f, 0.04f }
            .Select(inset => new Vector2(car.HalfWidthAt(end - outwards * inset) + 0.018f, end - outwards * inset))
            .Append(new Vector2(car.HalfWidthAt(end) - 0.08f, end + outwards * 0.07f))
            .ToArray()
            .Symmetric();
        bool chrome = car.Lamps == CarLamps.Round && !car.Gear.HasFlag(CarGear.ArchFlares);
        float depth = car.Lamps == CarLamps.Square ? 0.16f : 0.1f;
        model.Trim(chrome ? Palette.Chrome : Palette.Charcoal, chrome ? Surface.Metal : Surface.Plain);
        float top = car.Lamps == CarLamps.Slit ? BumperHeight - 0.03f : BumperHeight + 0.06f;
        model.ExtrudeUp(plan, top - depth, top, bevel: 0.02f);
        // The front plate sits on the bumper's face, the rear one above the bumper on the tail
        // itself.
        var plate = outwards > 0f ? new Vector3(0f, top - depth / 2f, end + 0.07f) : new Vector3(0f, top + 0.09f, end);
        model.Trim(Palette.White).Box(plate, new(0.36f, 0.095f, 0.03f));
    }

    /// <summary>
    /// Called once for each side instead of being mirrored, because each door has its own slots and
    /// mirrored lettering would read backwards.
    /// </summary>
    private void DrawDoorFittings(float side)
    {
        float flank = side * car.Width / 2f;
        float sill = car.DeckAt(car.DoorFront);
        Finish(car.DoorColor, side);
        model.Box(
            new(flank + side * 0.02f, sill + 0.07f, car.DoorFront - 0.14f),
            new(0.2f, 0.11f, 0.08f),
            bevel: 0.025f
        );
        Finish(Palette.Charcoal, side);
        model.Box(new(flank - side * 0.07f, sill + 0.01f, car.DoorFront - 0.14f), new(0.06f, 0.08f, 0.04f));
        model.Box(new(flank, car.DeckAt(car.DoorBack) - 0.2f, car.DoorBack + 0.16f), new(0.04f, 0.03f, 0.15f));
        // The pattern fails when there is no livery, and otherwise fills text and color. With a
        // cargo box the livery goes on the box, in DrawCargoBox.
        if (car.Livery is not var (text, color) || car.Gear.HasFlag(CarGear.CargoBox))
        {
            return;
        }

        Finish(color, side);
        // Held 6 mm off the flank so that the letters don't flicker against it, and turned to face
        // outwards.
        using (
            model.At(new Vector3(flank + side * 0.006f, sill - 0.38f, (car.DoorBack + car.DoorFront) / 2f), side * 90f)
        )
        {
            model.Text(text, Vector3.Zero, 0.16f);
        }
    }
}
