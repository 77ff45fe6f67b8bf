/*
 * Draws the optional extras, picked by the flags in the car's Gear. Build calls DrawGear once the
 * shell and fittings are done, and a table there maps flags to methods that add to the shared
 * builder. Positions come from the car's side view, so an extra follows the roof, deck or axles of
 * whichever car wears it. Beacon and BeaconSize are public and static, so the place of the light
 * bar's halves can be had without building a mesh.
 */
namespace Tessar.Content.Vehicles;

// The extras that tell one model from another.
internal sealed partial class CarMesher
{
    /// <summary>The middle of the right half of a light bar; the left half mirrors it.</summary>
    public static Vector3 Beacon(CarShape car) => new(0.3f, car.Roof + 0.08f, car.Cabin.RoofFront - 0.35f);

    /// <summary>
    /// At 0.44 wide about x = 0.3, a half spans 0.08 to 0.52. The chrome block between the halves
    /// is 0.16 wide and so meets both exactly; change one and the other must follow.
    /// </summary>
    public static readonly Vector3 BeaconSize = new(0.44f, 0.11f, 0.22f);

    /// <summary>
    /// A flag does nothing here until it has a row in the table. Flags combine freely, and a car
    /// with None draws nothing.
    /// </summary>
    private void DrawGear()
    {
        (CarGear Gear, Action Draw)[] extras =
        [
            (CarGear.Wing, DrawWing),
            (CarGear.Ducktail, DrawDucktail),
            (CarGear.Scoop, DrawScoop),
            (CarGear.RoofRack, DrawRoofRack),
            (CarGear.TaxiSign, DrawTaxiSign),
            (CarGear.LightBar, DrawLightBar),
            (CarGear.BullBar, DrawBullBar),
            (CarGear.SpareWheel, DrawSpareWheel),
            (CarGear.RollBar, DrawRollBar),
            (CarGear.ArchFlares, DrawArchFlares),
            (CarGear.SideIntakes, DrawSideIntakes),
            (CarGear.RallyLamps, DrawRallyLamps),
            (CarGear.CargoBox, DrawCargoBox),
        ];
        foreach (var (_, draw) in extras.Where(extra => car.Gear.HasFlag(extra.Gear)))
        {
            draw();
        }
    }

    private void DrawWing()
    {
        // With under 0.3 m of deck behind the cabin there is no room for a wing on the boot, so it
        // goes behind the roof's rear edge.
        bool onRoof = car.Cabin.Back - car.Tail < 0.3f;
        float z = onRoof ? car.Cabin.RoofBack - 0.14f : car.Tail + 0.2f;
        float y = onRoof ? car.Roof + 0.02f : car.DeckAt(z) + 0.26f;
        float half = car.Width / 2f - (onRoof ? 0.28f : 0.1f);
        model
            .Trim(Palette.Ink, Surface.Gloss)
            .Box(new(0f, y, z), new(2f * half, 0.03f, 0.32f), new Vector3(9f, 0f, 0f));
        // The struts drop a little further than the wing's height above the deck, 0.27 against
        // 0.26, so that their feet sink in.
        model.Mirrored(() =>
            model.Beam(new(0.42f, y, z), new(0.42f, y - (onRoof ? 0.1f : 0.27f), z + 0.16f), 0.03f, 0.12f)
        );
        model.Body().Mirrored(() => model.Box(new(half, y + 0.01f, z), new(0.025f, 0.14f, 0.38f)));
    }

    private void DrawDucktail()
    {
        float y = car.DeckAt(car.Tail + 0.1f);
        float half = car.HalfWidthAt(car.Tail) - 0.06f;
        // A triangle of z and y pairs: it starts on the deck, rises to a lip 0.03 behind the tail,
        // and returns below the deck so that no gap shows.
        var section = Outlines.Of(
            car.Tail + 0.34f,
            y + 0.02f,
            car.Tail - 0.03f,
            y + 0.13f,
            car.Tail + 0.03f,
            y - 0.04f
        );
        model.Body().ExtrudeSide(section, -half, half);
    }

    private void DrawScoop()
    {
        float z = car.Cabin.Front + 0.65f;
        // The body's middle strip lies Crown above DeckAt, so the scoop adds it too. Its half
        // width of 0.2 stays within StripeHalfWidth, where the bonnet is level from side to side.
        float y = car.DeckAt(z) + Crown;
        model.Trim(Palette.Ink, Surface.Gloss);
        model.ExtrudeSide(
            Outlines.Of(z - 0.45f, y, z + 0.2f, y + 0.11f, z + 0.16f, y - 0.04f),
            -0.2f,
            0.2f,
            bevel: 0.015f
        );
    }

    private void DrawRoofRack()
    {
        var (back, front) = (car.Cabin.RoofBack + 0.2f, car.Cabin.RoofFront - 0.3f);
        float x = car.Width / 2f - car.Tumblehome - 0.2f;
        float y = car.Roof + 0.07f;
        // The ends bend from 0.07 above car.Roof to 0.04 below it, because the roof is lower
        // towards its edges than in the middle, where it reaches that height.
        Vector3[] rail =
        [
            new(x, y - 0.11f, back - 0.08f),
            new(x, y, back),
            new(x, y, front),
            new(x, y - 0.11f, front + 0.08f),
        ];
        model.Metal(Palette.Gunmetal).Mirrored(() => model.Tube(rail, 0.022f, sides: 4));
        foreach (float share in new[] { 0.15f, 0.5f, 0.85f })
        {
            model.Box(new(0f, y, Maths.Lerp(back, front, share)), new(2f * x, 0.025f, 0.05f));
        }
    }

    private void DrawTaxiSign()
    {
        using var _ = model.At(0f, car.Roof + 0.08f, car.Cabin.RoofFront - 0.45f);
        model.Lit(Palette.Cream).Box(Vector3.Zero, new(0.56f, 0.18f, 0.16f), bevel: 0.025f);
        // The sign's faces are 0.08 from its centre, so the text stands 4 mm clear of them, once
        // at the front and once at the back.
        model.Trim(Palette.Ink).Around(2, () => model.Text("TAXI", new(0f, 0f, 0.084f), 0.1f));
    }

    private void DrawLightBar()
    {
        var beacon = Beacon(car);
        model.Trim(Palette.Charcoal).Box(beacon.WithX(0f) + Vec.Down * 0.07f, new(1.1f, 0.06f, 0.2f));
        model.Metal(Palette.Chrome).Box(beacon.WithX(0f), new(0.16f, 0.09f, 0.2f));
        model.Trim(Palette.Crimson, Surface.Gloss).Box(beacon.WithX(-beacon.X), BeaconSize, bevel: 0.025f);
        model.Trim(Palette.Blue, Surface.Gloss).Box(beacon, BeaconSize, bevel: 0.025f);
    }

    private void DrawBullBar()
    {
        var (z, low, high) = (car.Nose + 0.13f, car.Floor + 0.06f, car.DeckAt(car.Nose) - 0.02f);
        Vector3[] hoop =
        [
            new(-0.36f, low, z - 0.1f),
            new(-0.36f, low + 0.1f, z),
            new(-0.36f, high - 0.07f, z),
            new(-0.28f, high, z - 0.02f),
        ];
        // The left half runs from foot to top and the mirrored half is reversed, which makes one
        // unbroken tube from foot to foot.
        model
            .Metal(Palette.Gunmetal)
            .Tube([.. hoop, .. hoop.Reverse().Select(point => point.WithX(-point.X))], 0.032f, sides: 5);
        model.Beam(new(-0.36f, (low + high) / 2f + 0.05f, z), new(0.36f, (low + high) / 2f + 0.05f, z), 0.04f);
    }

    private void DrawSpareWheel()
    {
        // The quarter turn points the axle along the car, so the wheel lies flat against the tail,
        // at 0.85 of its size.
        using var _ = model.At(new Vector3(0f, car.DeckAt(car.Tail) - 0.04f, car.Tail - 0.12f), 90f, 0.85f);
        model.Add(car.Wheel.Model());
    }

    private void DrawRollBar()
    {
        // On a car with a bed the hoop stands in the bed, just behind the cabin; otherwise it
        // stands just behind the doors.
        float z = car.Bed ? car.Cabin.Back - 0.2f : car.DoorBack - 0.2f;
        float x = car.Width / 2f - 0.18f;
        float foot = car.DeckAt(z) - 0.05f;
        Vector3[] hoop =
        [
            new(x, foot, z),
            new(x - 0.06f, car.Roof - 0.1f, z),
            new(x - 0.18f, car.Roof, z),
            new(0f, car.Roof, z),
        ];
        model.Metal(Palette.Gunmetal);
        // The hoop ends at x = 0, where it meets its mirror image. The stay leans back from its
        // upper bend to a foot 0.75 m behind.
        model.Mirrored(() =>
            model.Tube(hoop, 0.04f, sides: 5).Cylinder(hoop[1], new(x, foot, z - 0.75f), 0.035f, sides: 5)
        );
    }

    private void DrawArchFlares()
    {
        model.Trim(Palette.Charcoal);
        foreach (float axle in new[] { car.Axles.Rear, car.Axles.Front })
        {
            var hub = new Vector2(axle, car.Wheel.Radius);
            // The inner arc runs backwards so that the outline goes round the band without
            // crossing itself. For an arch of 0.4 the band spans 0.38 to 0.45, which covers the
            // cut edge of the body.
            Vector2[] flare =
            [
                .. Outlines.Arc(hub, car.ArchRadius + 0.05f, 0f, 180f, 5),
                .. Outlines.Arc(hub, car.ArchRadius - 0.02f, 180f, 0f, 5),
            ];
            model.Mirrored(() => model.ExtrudeSide(flare, car.Width / 2f - 0.06f, car.Width / 2f + 0.05f));
        }
    }

    private void DrawSideIntakes()
    {
        // The mouth fills the flank between the rear arch and the door. Its lower corner is 0.08
        // ahead of the back, so the shape needs over 0.15 m from arch to door.
        var (back, front) = (car.Axles.Rear + car.ArchRadius + 0.04f, car.DoorBack - 0.03f);
        var (low, high) = (car.Floor + 0.16f, car.DeckAt(front) - 0.19f);
        var mouth = Outlines.Of(back, high, front, high - 0.05f, front, high - 0.12f, back + 0.08f, low);
        model
            .Trim(Palette.Ink)
            .Mirrored(() => model.ExtrudeSide(mouth, car.Width / 2f - 0.05f, car.Width / 2f + 0.008f));
    }

    private void DrawRallyLamps()
    {
        // Both sides are listed, so nothing is mirrored; the paint changes twice for each lamp.
        foreach (float x in new[] { -0.39f, -0.13f, 0.13f, 0.39f })
        {
            var at = new Vector3(x, car.Roof + 0.05f, car.Cabin.RoofFront - 0.06f);
            model.Trim(Palette.Ink).Cylinder(at + Vec.Back * 0.1f, at, 0.06f, 0.09f, sides: 8);
            model.Lit(Palette.Lamp).Cylinder(at, at + Vec.Forward * 0.015f, 0.075f, sides: 8);
        }
    }

    private void DrawCargoBox()
    {
        var (back, front) = (car.Tail + 0.01f, car.DoorBack - 0.1f);
        float foot = car.DeckAt(front) - 0.08f;
        // The height is measured so that the top lands on car.Height: with 2.4 and a foot at 0.9,
        // the box is 1.5 high about 1.65. The foot lies below the deck to hide the joint.
        var size = new Vector3(car.Width + 0.08f, car.Height - foot, front - back);
        var centre = new Vector3(0f, foot + size.Y / 2f, (back + front) / 2f);
        model.Body().Box(centre, size, bevel: 0.08f);
        model.Trim(Palette.Ink).Box(centre.WithZ(back), new(0.02f, size.Y - 0.2f, 0.02f));
        model
            .Trim(Palette.Glass, Surface.Gloss)
            .Mirrored(() => model.Box(new(0.38f, centre.Y + 0.2f, back), new(0.5f, 0.4f, 0.02f)));
        // Each bar runs right through the box and is 0.04 longer, so one shape shows as a lamp
        // 0.02 proud at both front and back.
        model
            .Lit(Palette.Orange)
            .Mirrored(() => model.Box(new(0.7f, car.Height - 0.18f, centre.Z), new(0.2f, 0.1f, size.Z + 0.04f)));
        if (car.Livery is not var (text, color))
        {
            return;
        }

        model.Trim(color, Surface.Gloss).Box(centre.WithY(foot + 0.24f), new(size.X + 0.012f, 0.22f, size.Z - 0.16f));
        using var _ = model.At(centre, 90f);
        // After the quarter turn, local z points sideways, so the two copies land on the flanks, 6
        // mm out, in the colour still set for the band.
        model.Around(2, () => model.Text(text, new(0f, 0.16f, size.X / 2f + 0.006f), 0.26f));
    }
}
