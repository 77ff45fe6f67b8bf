/*
 * Dresses the pavements with verges, lamps, trees, parking bays, seats and bus stops, and raises
 * the fixed parts of the signals at crossroads. LayOut takes each street leaving a junction north
 * or east and handles it once per direction of traffic, moving the site's frame onto that side's
 * pavement. Pavement and its helpers then place things in the current frame, and may nest a
 * further one that lasts until its using scope ends, so the same coordinates mean different places
 * in different methods. Signals relies on the public constants to fit its lamps and stop boxes to
 * the poles built here.
 */
namespace Tessar.Content.City;

/// <summary>
/// Lines the streets. Each pavement is laid out from the middle of its frontage, with traffic passing to +x.
/// </summary>
public static class StreetFurniture
{
    /// <summary>From a junction's centre to where cars wait at its signals, in metres.</summary>
    public const float StopLine = 15.5f;

    /// <summary>From the centre line to the line between the two lanes on one side, in metres.</summary>
    public const float LanesMiddle = 3;

    /// <summary>The signal's pole and its two heads, seen from the middle of the waiting lanes.</summary>
    public static readonly Vector3 SignalPole = new(4.7f, 0, 0.6f);
    /// <summary>
    /// Measured in the frame that Signal sets: x to the driver's right, z onwards past the stop
    /// line. The first head hangs over the lanes, the second sits on the pole. Signals builds its
    /// lamp meshes round these same points, so the lamps follow a head that is moved.
    /// </summary>
    public static readonly Vector3[] SignalHeads = [new(0, 5.6f, 0.4f), new(4.7f, 3.1f, 0.3f)];

    /// <summary>From one lamp of a signal to the next, in metres.</summary>
    public const float SignalLampPitch = 0.4f;

    /// <summary>
    /// Depth of the pavement: in its frame z is 0 at the frontage and grows towards the street.
    /// </summary>
    private const float KerbSide = Streets.Frontage - Streets.Kerb;

    /// <summary>The line of lamps, trees and bays, between the walkway and the kerb.</summary>
    private const float Verge = KerbSide - 1.5f;

    /// <summary>From south to north.</summary>
    private static readonly string[] StreetNames =
    [
        "OCEAN DR",
        "PALM ST",
        "MILL ST",
        "SPIRE ST",
        "ELM ST",
        "CLOCK ST",
        "FORT ST",
        "CLIFF RD",
    ];

    /// <summary>From west to east.</summary>
    private static readonly string[] AvenueNames =
    [
        "DUNE AVE",
        "1ST AVE",
        "2ND AVE",
        "PARK AVE",
        "MAIN AVE",
        "5TH AVE",
        "IRON AVE",
        "DOCK RD",
    ];

    /// <summary>Furnishes both sides of the streets that leave a junction to the north and to the east.</summary>
    public static void LayOut(Site site, Junction junction)
    {
        foreach (var heading in junction.OnwardArms)
        {
            var next = junction.Towards(heading);
            var middle = (junction.Centre + next.Centre) / 2;
            // The half turn for the second pass swaps the sides, so the pavement on the right of
            // the traffic is furnished both times and one layout serves both.
            foreach (var (ahead, turn) in (ReadOnlySpan<(Junction, float)>)[(next, 0), (junction, 180)])
            {
                using var alongStreet = site.At(middle.X, middle.Y, heading.X * 90 + turn);
                using var onPavement = site.At(Streets.Frontage, 0, -90);
                // A step back from the frontage lands inside the block behind this pavement, whose
                // district sets the style.
                Pavement(site, CityBlocks.Nearest(site.ToWorld(Vec.Back)));
                if (ahead.IsCrossroad)
                {
                    // The sign names the road being crossed: northbound traffic meets a street,
                    // picked by row, and eastbound traffic an avenue, picked by column.
                    Signal(site, heading.X == 0 ? StreetNames[ahead.Row] : AvenueNames[ahead.Column]);
                }
            }
        }
    }

    private static void Pavement(Site site, CityBlock block)
    {
        var district = block.District;
        bool isWorking = district is District.Harbour or District.Industrial or District.MilitaryBase;
        bool isGreen = district is District.Suburb or District.Park;
        if (!isWorking)
        {
            var strip = district switch
            {
                District.OldQuarter => Palette.Brick.Mixed(Palette.Paving, 0.5f),
                District.Seafront => Palette.Peach,
                _ => Palette.Granite.Mixed(Palette.Paving, 0.5f),
            };
            // The strip is 2.4 m deep about the verge line, so it ends 0.3 m short of the kerb.
            site.Cover(
                new Rect(-32, Verge - 1.2f, 64, 2.4f),
                isGreen ? Palette.Grass : strip,
                isGreen ? Surface.Rough : Surface.Paving
            );
        }

        var lamp = district is District.Downtown || isWorking ? PropKind.Lamp : PropKind.Lantern;
        // Bays take one half of the frontage and the amenity the other. Centred 15.5 m out, the
        // bays' 13.1 m span runs from 8.95 to 22.05 m, clear of the tree at 7 m and the lamp at
        // 23.5 m.
        float parkingSide = site.Dice.Pick(1, -1);
        foreach (float side in (float[])[1, -1])
        {
            site.Prop(lamp, 23.5f * side, Verge + 0.7f);
            if (!isWorking)
            {
                StreetTree(site, 29 * side, district);
            }
            if (!isWorking && !block.IsPublic)
            {
                StreetTree(site, 7 * side, district);
            }
        }
        site.Prop(site.Dice.Pick(PropKind.Hydrant, PropKind.Bin), -33.5f, Verge + 0.6f);
        KerbsideBays(site, 15.5f * parkingSide);
        if (site.Dice.Chance(isWorking || isGreen ? 0.15f : 0.42f))
        {
            site.Chat(site.Dice.Pick(-3, 3, -26, 26), Verge - 0.6f, site.Dice.Range(70, 110));
        }
        // Amenity works from this origin, on the verge line opposite the bays.
        using var _ = site.At(-15.5f * parkingSide, Verge);
        Amenity(site, isWorking, isGreen);
    }

    private static void StreetTree(Site site, float x, District district)
    {
        var foot = new Vector3(x, 0, Verge);
        site.Cover(Rects.Centred(foot.XZ(), 1.5f, 1.5f), Palette.Soil);
        if (district == District.Seafront)
        {
            site.Palm(foot, site.Dice.Range(0.9f, 1.15f));
        }
        else
        {
            site.Tree(
                foot,
                site.Dice.Range(0.8f, 1.05f),
                blossom: district == District.OldQuarter && site.Dice.Chance(0.15f)
            );
        }
    }

    private static void KerbsideBays(Site site, float x)
    {
        const float Bay = 6.4f;
        site.Cover(Rects.Centred(new(x, Verge), 2 * Bay + 0.3f, 2.4f), Palette.White);
        // Tarmac laid over the white leaves the markings showing: 0.15 m between the bays and 0.12
        // m along the walkway, but none at the kerb, since the 0.06 m shift brings both edges
        // flush there.
        foreach (float bay in Masonry.Spread(2 * Bay, 2))
        {
            site.Cover(Rects.Centred(new(x + bay, Verge + 0.06f), Bay - 0.15f, 2.28f), Palette.Tarmac.Shaded(1.2f));
        }
        site.Mark(nameof(Landmarks.ParkingSpots), x + site.Dice.Pick(0.5f, -0.5f) * Bay, Verge, 90);
    }

    private static void Amenity(Site site, bool isWorking, bool isGreen)
    {
        if (site.Dice.Chance(0.18f))
        {
            BusStop(site);
        }
        else if (isWorking)
        {
            site.Prop(PropKind.Cone, -1, 0.5f);
            site.Prop(site.Dice.Pick(PropKind.Cone, PropKind.Barrel), 1, 0);
        }
        else
        {
            // Turned half round from the shelter's seat, which has the glass behind it and looks
            // to the street.
            site.Seat(0, 0.2f, 180);
            if (!isGreen && site.Dice.Chance(0.3f))
            {
                site.PosterColumn(-4.2f, 0.2f);
            }
            if (!isGreen)
            {
                site.PavementPlanter(3.4f, 0.2f);
                site.Prop(PropKind.Bin, -1.8f, 0.3f);
            }
        }
    }

    private static void BusStop(Site site)
    {
        var model = site.Detail;
        model.Paint(Palette.Slate).Mirrored(() => model.Block(new(2.1f, 0, -0.8f), new(0.1f, 2.6f, 0.1f)));
        model.Block(new(3.4f, 0, 0.9f), new(0.07f, 2.6f, 0.07f));
        // The tilt lifts one long edge and drops the other by about 7 cm, which is why the level
        // collision box is 0.26 m high against the roof's 0.14 m.
        model.Paint(Palette.Teal).Box(new(0, 2.68f, 0), new(4.6f, 0.14f, 2), new Vector3(-4, 0, 0), 0.05f);
        // Solid, so that neither the camera nor anyone else passes through the roof or its posts.
        site.Collide(new Vector3(0, 2.55f, 0), new(4.6f, 0.26f, 2));
        // Mirrored draws both rear posts from one block, but collision is given post by post and
        // must be kept in step with the drawing.
        site.Collide(new Vector3(2.1f, 0, -0.8f), new(0.1f, 2.6f, 0.1f));
        site.Collide(new Vector3(-2.1f, 0, -0.8f), new(0.1f, 2.6f, 0.1f));
        site.Collide(new Vector3(3.4f, 0, 0.9f), new(0.07f, 2.6f, 0.07f));
        site.Seat(0, -0.35f);
        site.Prop(PropKind.ShelterGlass, 0, -0.8f);
        site.Mark(nameof(Landmarks.Bystanders), 1.5f, 0.6f, -40);
        // The model draws in the site's current frame, so this puts the sign on the front post and
        // turns it towards oncoming traffic.
        using var _ = site.At(3.4f, 0.9f, -90);
        model.Sign("BUS", new(0, 2.7f, 0), 0.2f, Palette.Blue, Palette.White);
    }

    private static void Signal(Site site, string crossStreet)
    {
        // The street's centre line lies at z = Frontage in the pavement's frame. The quarter turn
        // makes z point at the junction, matching the approach that Signals sets up.
        using var _ = site.At(Streets.Pitch / 2 - StopLine, Streets.Frontage - LanesMiddle, 90, Streets.TarmacLevel);
        site.Mark(nameof(Landmarks.Signals), 0, 0);
        site.Collide(SignalPole, new(0.25f, 5.5f, 0.25f));
        var model = site.Detail.Paint(Palette.Charcoal);
        model.Tube(
            [
                SignalPole,
                SignalPole.WithY(5.3f),
                SignalPole + new Vector3(-0.8f, 5.95f, 0),
                SignalPole.WithX(0).WithY(6.1f),
            ],
            [0.12f, 0.09f, 0.08f, 0.05f],
            5,
            capped: false
        );
        // Turned back towards the waiting drivers; the text stands 0.04 m out, just proud of the
        // board's face at 0.025 m.
        using (site.At(SignalPole.X / 2 - 0.2f, SignalPole.Z - 0.12f, 180))
        {
            model.Paint(Palette.Green.Shaded(0.75f)).Box(new(0, 5.72f, 0), new(2.5f, 0.42f, 0.05f));
            model.Paint(Palette.White).Text(crossStreet, new(0, 5.72f, 0.04f), 0.22f);
        }
        foreach (var head in SignalHeads)
        {
            model.Paint(Palette.Gold).Box(head, new(0.46f, 1.3f, 0.3f), 0.06f);
            // Set back by 0.1 m, the dark panel reaches 0.17 m towards the driver and the gold
            // case 0.15 m, so the panel shows in front.
            model.Paint(Palette.Ink).Box(head + Vec.Back * 0.1f, new(0.38f, 1.22f, 0.14f));
        }
    }
}
