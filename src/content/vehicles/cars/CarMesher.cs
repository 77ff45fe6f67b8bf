/*
 * Turns a car's side view into one mesh by joining cross-sections taken at chosen places along z.
 * For each loft, a list of stations says where to cut, a section method gives the right half of
 * the ring there, and LoftSymmetric mirrors it and calls a paint method before each face. Paint
 * methods know a face only by the middle of its z range, its strip and its side, so every edge
 * where paint changes needs a station. The slot chosen with the paint also decides which part a
 * face belongs to, which is how CarMeshes later takes the doors out of the one mesh.
 */
namespace Tessar.Content.Vehicles;

/// <summary>Lofts a car's body from its side view: a hollow tub with wheel arches, and a glazed cabin on top.</summary>
/// <param name="car">The side view.</param>
/// <param name="doorsApart">Whether each door goes to slots of its own, so that it can be cut out and hinged.</param>
internal sealed partial class CarMesher(CarShape car, bool doorsApart)
{
    /// <summary>
    /// Slots come in blocks of SlotCount: body, left door, right door, discarded. CarMeshes takes a
    /// part by the first slot of its block and asks for none from the last, so faces there are
    /// never shown.
    /// </summary>
    public const int LeftDoorSlot = Paintwork.SlotCount;
    public const int RightDoorSlot = 2 * Paintwork.SlotCount;
    private const int DiscardedSlot = 3 * Paintwork.SlotCount;

    /// <summary>
    /// The dark gap round a door, which lies outside the door's own edges.
    /// </summary>
    private const float SeamWidth = 0.014f;
    private const float PostWidth = 0.09f;
    /// <summary>
    /// Both the body's and the cabin's sections end at this x, so the stripe keeps its width from
    /// bonnet to roof.
    /// </summary>
    private const float StripeHalfWidth = 0.22f;
    private const float Crown = 0.045f;

    /// <summary>
    /// Holds all geometry and the current paint and slot. CarMeshes uses a new mesher for each mesh
    /// it builds, so shapes from one don't end up in another.
    /// </summary>
    private readonly MeshBuilder model = new("Car");

    /// <summary>The strips of the lower body's cross-section, from the underside out and up to the middle.</summary>
    private enum Strip
    {
        /// <summary>
        /// Strip i joins point i of BodySection to the next, and the last joins the two halves. The
        /// order is also compared in PaintBody, so points, names and cases must change together.
        /// </summary>
        WellWall,
        WellRoof,
        Sill,
        Flank,
        Shoulder,
        Ledge,
        Inside,
        Top,
        Middle,
    }

    /// <summary>The strips of the cabin's cross-section, from the window sill up to the middle.</summary>
    private enum CabinStrip
    {
        /// <summary>
        /// Tied to the points of CabinSection in the same way, and to the comparisons in
        /// PaintCabin.
        /// </summary>
        Window,
        Rail,
        Top,
        Middle,
    }

    /// <summary>
    /// Behind this z the window strip is bodywork instead of glass.
    /// </summary>
    private float SideGlassFrom => car.SideGlassFrom ?? car.Cabin.RoofBack + 0.1f;

    public Mesh Build()
    {
        LoftBody();
        LoftCabin();
        DrawInterior();
        DrawNose();
        DrawTail();
        DrawDoorFittings(-1f);
        DrawDoorFittings(1f);
        DrawGear();
        // Darkening comes last so that it covers the fittings and gear as well as the shell.
        return model.DarkenNearGround(0.6f, 0.35f).Build();
    }

    /// <summary>
    /// Rounding to a millimetre before removing duplicates merges places that nearly coincide, such
    /// as 1.2001 and 1.2004, which would otherwise give slivers. The result is in rising order, as
    /// the loft and the face middles need.
    /// </summary>
    private static float[] Stations(IEnumerable<float> places, float from, float to) =>
        [.. places.Where(z => z >= from && z <= to).Select(z => MathF.Round(z, 3)).Distinct().Order()];

    private static Vector3[] BothSides(Vector3[] right) =>
        [.. right, .. right.Reverse().Select(point => point.WithX(-point.X))];

    /// <summary>
    /// Lofts rings that mirror their right halves; hears each face's z, strip and side, and drops the underside unless
    /// told.
    /// </summary>
    private void LoftSymmetric(
        float[] stations,
        Func<float, Vector3[]> rightHalf,
        bool closed,
        Action<float, int, float> paint
    )
    {
        var rings = stations.Select(z => BothSides(rightHalf(z))).ToArray();
        // The side that joins the two halves. Nine points make a ring of 18 and a middle of 8;
        // sides 3 and 13 are then both strip 3, the first on the right and the second on the left.
        int middle = rings[0].Length / 2 - 1;
        model.Body();
        model.Loft(
            rings,
            crease: 38f,
            capped: closed,
            beforeFace: (ring, side) =>
            {
                // The last side closes the ring from left back to right. On the body it is the
                // underside; on the cabin it would be a lid across the interior, so it is
                // discarded.
                if (side == 2 * middle + 1)
                {
                    model.Trim(Palette.Ink).Slot(closed ? Paintwork.TrimSlot : DiscardedSlot);
                    return;
                }
                float z = (stations[ring] + stations[ring + 1]) / 2f;
                paint(z, middle - Math.Abs(side - middle), side > middle ? -1f : 1f);
            }
        );
    }

    /// <summary>
    /// Given a face's middle, this is never in doubt at an edge, since both door edges are
    /// stations.
    /// </summary>
    private bool IsDoor(float z) => z > car.DoorBack && z < car.DoorFront;

    /// <summary>
    /// Paints in a colour of the car's own, or else in whatever paint it is given; on a door, in the door's slots.
    /// </summary>
    private void Finish(Color? color, float doorSide = 0f)
    {
        model.Paint(color ?? Color.White, Surface.Gloss);
        UseSlot(color is null ? Paintwork.PaintSlot : Paintwork.TrimSlot, doorSide);
    }

    /// <summary>
    /// Shifts a slot into a door's block only when doors are wanted apart and the face is on one;
    /// side 0 means the body.
    /// </summary>
    private void UseSlot(int slot, float doorSide) =>
        model.Slot(
            !doorsApart || doorSide == 0f ? slot
            : doorSide < 0f ? LeftDoorSlot + slot
            : RightDoorSlot + slot
        );

    private void LoftBody()
    {
        var (back, _, _, front) = car.Cabin;
        // Shares of the arch radius, closer together where the circle steepens. The last two
        // straddle its edge: for a radius of 0.4 they are 2.4 mm apart, so the arch ends in a
        // near-vertical wall.
        float[] arch = [0f, 0.5f, 0.86f, 0.998f, 1.004f];
        IEnumerable<float> places =
        [
            .. car.Deck.Select(point => point.X),
            .. new[] { 0.07f, 0.2f }.SelectMany(inset => new[] { car.Tail + inset, car.Nose - inset }),
            .. from axle in new[] { car.Axles.Rear, car.Axles.Front }
            from share in arch
            from sign in new[] { -1f, 1f }
            select axle + sign * share * car.ArchRadius,
            .. new[] { car.DoorBack - SeamWidth, car.DoorBack, car.DoorFront, car.DoorFront + SeamWidth },
            .. new[] { back, back + 0.01f, front - 0.01f, front },
            .. car.Bed ? new[] { car.Tail + 0.08f, back - 0.1f, back - 0.09f } : [],
        ];
        LoftSymmetric(Stations(places, car.Tail, car.Nose), BodySection, closed: true, PaintBody);
    }

    /// <summary>
    /// The margins fit the stations in LoftBody. Between back and back + 0.01 the first ring is
    /// solid and the second hollow, which makes a steep inner wall, and the face's middle at 0.005
    /// counts as hollow, so it gets the interior's colour.
    /// </summary>
    private bool IsHollow(float z) =>
        (z > car.Cabin.Back + 0.004f && z < car.Cabin.Front - 0.004f)
        || (car.Bed && z > car.Tail + 0.074f && z < car.Cabin.Back - 0.094f);

    private Vector3[] BodySection(float z)
    {
        float half = car.HalfWidthAt(z);
        // The floor sweeps up over the last 0.2 m at each end: by 0.1 at the very end, by 0.05
        // halfway.
        float floor = car.Floor + 0.1f * Maths.Clamp01(1f - MathF.Min(z - car.Tail, car.Nose - z) / 0.2f);
        float fromAxle = MathF.Min(MathF.Abs(z - car.Axles.Front), MathF.Abs(z - car.Axles.Rear));
        // Within an arch the underside follows a circle about the wheel's centre, sqrt(r² - d²)
        // above it, but never dips below the floor. Elsewhere the first two points coincide, which
        // keeps the number of points equal in all rings.
        float underside =
            fromAxle < car.ArchRadius
                ? MathF.Max(floor, car.Wheel.Radius + MathF.Sqrt(car.ArchRadius * car.ArchRadius - fromAxle * fromAxle))
                : floor;
        // Where an arch rises close to the deck, the deck is lifted to leave 0.08 m of body above
        // it.
        float deck = MathF.Max(car.DeckAt(z), underside + 0.08f);
        float sill = MathF.Max(underside + 0.012f, floor + 0.09f);
        // In the cabin the tub's floor is 0.03 above the underside; in a bed it is 0.3 below the
        // deck, unless an arch pushes it up.
        float inside = MathF.Max(underside + 0.03f, z < car.Cabin.Back ? deck - 0.3f : 0f);
        bool hollow = IsHollow(z);
        return
        [
            new(half - 0.34f, floor, z),
            new(half - 0.34f, underside, z),
            new(half - 0.03f, underside, z),
            new(half, sill, z),
            new(half, MathF.Max(sill + 0.01f, deck - 0.17f), z),
            new(half - 0.045f, deck - 0.04f, z),
            new(half - 0.12f, deck, z),
            new(half - 0.16f, hollow ? inside : deck + 0.008f, z),
            new(StripeHalfWidth, hollow ? inside : deck + Crown, z),
        ];
    }

    private void PaintBody(float z, int strip, float side)
    {
        float door = IsDoor(z) && (Strip)strip is >= Strip.Flank and <= Strip.Inside ? side : 0f;
        bool seam = !IsDoor(z) && z > car.DoorBack - SeamWidth && z < car.DoorFront + SeamWidth;
        // The order of cases counts: seams come before door colour, and hollow faces before the
        // stripe, which would otherwise run across the cabin's floor.
        switch ((Strip)strip)
        {
            case <= Strip.Sill:
            case <= Strip.Ledge when seam:
                model.Trim(Palette.Ink);
                break;
            case >= Strip.Inside when IsHollow(z):
                model.Trim(Palette.Charcoal);
                UseSlot(Paintwork.TrimSlot, door);
                break;
            case Strip.Middle:
                Finish(car.Stripe);
                break;
            case <= Strip.Ledge when z > car.Axles.Rear + car.ArchRadius && z < car.DoorFront:
                Finish(car.DoorColor, door);
                break;
            default:
                Finish(null);
                break;
        }
    }

    private void LoftCabin()
    {
        var (back, roofBack, roofFront, front) = car.Cabin;
        IEnumerable<float> places =
        [
            back,
            roofBack,
            roofBack + 0.2f,
            roofFront - 0.2f,
            roofFront,
            front,
            SideGlassFrom,
            car.DoorFront,
            .. car.Posts.Append(car.DoorBack).SelectMany(post => new[] { post - PostWidth, post }),
        ];
        // An open car keeps only the stretch from the windscreen's top to its foot, with a tube as
        // its frame.
        float[] stations = car.OpenTop ? [roofFront, front] : Stations(places, back, front);
        LoftSymmetric(stations, CabinSection, closed: false, PaintCabin);
        if (car.OpenTop)
        {
            var (foot, top) = (CabinSection(front), CabinSection(roofFront));
            model.Metal(Palette.Gunmetal).Tube(BothSides([foot[1], top[1], top[2], top[3]]), 0.03f, sides: 5);
        }
    }

    private Vector3[] CabinSection(float z)
    {
        var (back, roofBack, roofFront, front) = car.Cabin;
        float deck = car.DeckAt(z);
        // 0 at the foot of either screen and 1 at the roof; halfway up a screen it is 0.5.
        float rise = MathF.Min(Maths.InverseLerp(back, roofBack, z), Maths.InverseLerp(front, roofFront, z));
        float camber = Maths.Clamp01(MathF.Min(z - roofBack, roofFront - z) / 0.2f);
        // At full rise and camber, -0.085 + 0.04 + Crown comes to 0, so the middle of the roof is
        // exactly at car.Roof.
        float top = Maths.Lerp(deck, car.Roof - 0.085f, rise) + 0.04f * camber;
        float sill = car.HalfWidthAt(z) - 0.1f;
        float rail = sill - car.Tumblehome * rise;
        // Both screens bow outwards.
        float bow = (1f - camber) * (z > (roofBack + roofFront) / 2f ? 0.1f : -0.04f * rise);
        return
        [
            new(sill, deck - 0.012f, z),
            new(rail, MathF.Max(deck - 0.01f, top - 0.06f), z),
            new(rail - 0.07f, top + 0.008f, z),
            new(StripeHalfWidth, top + Crown, z + bow),
        ];
    }

    private void PaintCabin(float z, int strip, float side)
    {
        bool onRoof = z > car.Cabin.RoofBack && z < car.Cabin.RoofFront;
        // A post's z is its front edge, with the width behind it. The door's rear edge counts as
        // one.
        bool onPost = car.Posts.Append(car.DoorBack).Any(post => z > post - PostWidth && z < post);
        switch ((CabinStrip)strip)
        {
            case CabinStrip.Window when z < SideGlassFrom:
                Finish(null);
                break;
            case CabinStrip.Window when onPost:
                Finish(Palette.Ink);
                break;
            case CabinStrip.Window:
                model.Glazed();
                // Door glass leaves with its door, while posts and rails stay on the body. An open
                // car has only its windscreen here, which belongs to no door.
                UseSlot(Paintwork.GlassSlot, IsDoor(z) && !car.OpenTop ? side : 0f);
                break;
            // Off the roof, the two upper strips are the front and rear screens.
            case >= CabinStrip.Top when !onRoof:
                model.Glazed();
                break;
            case CabinStrip.Middle:
                Finish(car.Stripe ?? car.RoofColor);
                break;
            default:
                Finish(car.RoofColor);
                break;
        }
    }
}
