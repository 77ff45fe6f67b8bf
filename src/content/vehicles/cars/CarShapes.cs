/*
 * Holds the fixed measurements of the cars as CarShape records, built once when the class is first
 * used. Most of the work happens in CarShape, which derives the door, the driver's seat and the
 * hubs from these numbers, so moving an axle, a windscreen or a roof moves those too. Taxi,
 * Cruiser and Estate copy Saloon, and Ambulance copies PanelVan, so an edit to a base reaches its
 * copies wherever they don't override it. Static fields are set in the order they are written, so
 * the wheels must stay above the cars and a base above its copies.
 */
using static Tessar.Content.Vehicles.CarGear;

namespace Tessar.Content.Vehicles;

/// <summary>The side view of every car.</summary>
public static class CarShapes
{
    // csharpier-ignore-start
    private static readonly WheelStyle Steel = new(0.34f, 0.22f, 0.6f, 0, Palette.Silver);
    /// <summary>
    /// Same radius as Steel, so swapping one for the other leaves the wheel arches, and the door
    /// limits that depend on them, where they were.
    /// </summary>
    private static readonly WheelStyle Alloy = new(0.34f, 0.23f, 0.68f, 6, Palette.Chrome);
    private static readonly WheelStyle Racing = new(0.34f, 0.28f, 0.76f, 5, Palette.Chrome);
    private static readonly WheelStyle OffRoad = new(0.43f, 0.3f, 0.54f, 6, Palette.Steel) { Knobbly = true };

    /// <summary>
    /// The door runs from z = -0.25 to 0.95. The windscreen's foot sets its front (1 - 0.05,
    /// against 0.98 at the wheel arch), and the top of the windscreen sets its back (0.35 - 0.6).
    /// </summary>
    private static readonly CarShape Saloon = new()
    {
        Deck = Outlines.Of(
            -2.25f, 0.86f,  -2.15f, 0.96f,  -1.5f, 0.98f,  1f, 0.94f,  1.8f, 0.87f,  2.15f, 0.8f,  2.25f, 0.72f
        ),
        Cabin = (-1.5f, -1f, 0.35f, 1f), Axles = (-1.32f, 1.42f), Wheel = Steel, Roof = 1.48f,
    };

    /// <summary>
    /// The roof is 0.06 higher than the Saloon's, which also lifts the driver's hips from 0.56 to
    /// 0.62, as they sit 0.92 below the roof unless the deck holds them lower.
    /// </summary>
    public static readonly CarShape Taxi = Saloon with
    {
        Gear = TaxiSign, Livery = ("TAXI", Palette.Ink), Roof = 1.54f, Lamps = CarLamps.Round,
        Cabin = (-1.55f, -1.2f, 0.45f, 0.95f), RoofColor = Palette.Ink, CornerRounding = 0.2f,
    };

    public static readonly CarShape Cruiser = Saloon with
    {
        Gear = LightBar | BullBar, DoorColor = Palette.White, RoofColor = Palette.White,
        Livery = ("POLICE", Palette.Navy), Wheel = Alloy with { Rim = Palette.Steel }, Width = 1.86f,
        Cabin = (-1.6f, -0.95f, 0.28f, 1.02f), Roof = 1.45f,
    };

    /// <summary>
    /// The deck has to be replaced along with the cabin: its first point is the tail, and the rear
    /// window's foot at -2.22 must stay just ahead of it at -2.3.
    /// </summary>
    public static readonly CarShape Estate = Saloon with
    {
        Deck = Outlines.Of(-2.3f, 0.92f, -2.24f, 0.98f, 1f, 0.94f, 1.8f, 0.87f, 2.15f, 0.8f, 2.25f, 0.72f),
        Cabin = (-2.22f, -1.9f, 0.35f, 1f), Posts = [-1.15f], Gear = RoofRack, Wheel = Alloy, Roof = 1.5f,
    };

    /// <summary>
    /// The door does not grow with the body: it still spans only z = 0.45 to 1.55. The side behind
    /// it is divided by the two posts and turns solid behind -1.65.
    /// </summary>
    public static readonly CarShape Limousine = new()
    {
        Deck = Outlines.Of(-3.1f, 0.88f, -3.02f, 0.96f, 1.6f, 0.96f, 2.95f, 0.9f, 3.1f, 0.83f),
        Cabin = (-2.25f, -1.9f, 1.05f, 1.6f), Axles = (-2.05f, 2.2f),
        Wheel = Steel with { Rim = Palette.Chrome }, Posts = [-0.3f, -1.05f], SideGlassFrom = -1.65f,
        Width = 1.9f, RoofColor = Palette.Ink, CornerRounding = 0.08f,
    };

    /// <summary>
    /// The front wheel crowds the door here. The arch radius is 0.29 + 0.06, so the door must end
    /// at 1.02 - 0.35 - 0.04 = 0.63, short of the 0.7 that the windscreen would allow. A larger
    /// wheel pushes that edge further back.
    /// </summary>
    public static readonly CarShape Bubble = new()
    {
        Deck = Outlines.Of(-1.55f, 0.8f, -1.45f, 0.94f, 0.75f, 0.94f, 1.15f, 0.89f, 1.45f, 0.8f, 1.55f, 0.7f),
        Cabin = (-1.42f, -0.95f, 0.2f, 0.75f), Axles = (-0.98f, 1.02f),
        Wheel = Steel with { Radius = 0.29f, Width = 0.19f, Rim = Palette.Cream }, Width = 1.6f, Roof = 1.5f,
        Lamps = CarLamps.Round, RoofColor = Palette.Cream, CornerRounding = 0.22f, Tumblehome = 0.12f,
    };

    public static readonly CarShape PeopleCarrier = new()
    {
        Deck = Outlines.Of(-2.15f, 0.98f, -2.08f, 1.08f, 1.35f, 1.02f, 1.85f, 0.92f, 2.08f, 0.83f, 2.15f, 0.74f),
        Cabin = (-2.05f, -1.75f, 0.4f, 1.35f), Axles = (-1.35f, 1.4f), Wheel = Alloy, Roof = 1.72f,
        Posts = [-1.1f], Width = 1.84f, CornerRounding = 0.2f,
    };

    /// <summary>
    /// SideGlassFrom sits just behind the door's rear edge at z = 0.04, so the side windows end
    /// with the door and the load space has solid sides.
    /// </summary>
    public static readonly CarShape PanelVan = new()
    {
        Deck = Outlines.Of(-2.3f, 1.1f, -2.26f, 1.16f, 1.6f, 1.14f, 2.1f, 1.02f, 2.3f, 0.86f),
        Cabin = (-2.25f, -2.17f, 1.05f, 1.6f), Axles = (-1.4f, 1.55f), Wheel = Steel with { Radius = 0.36f },
        Roof = 2.02f, SideGlassFrom = 0f, Width = 1.92f, Floor = 0.24f, Tumblehome = 0.08f,
        CornerRounding = 0.1f, Gear = RoofRack,
    };

    /// <summary>
    /// Setting Gear replaces the whole set of flags, so the van's roof rack is dropped. CargoBox
    /// makes Height 1.85 + 0.4 = 2.25, though Roof itself stays at 1.85.
    /// </summary>
    public static readonly CarShape Ambulance = PanelVan with
    {
        Deck = Outlines.Of(-2.5f, 1.1f, -2.46f, 1.14f, 1.35f, 1.14f, 2.3f, 1.05f, 2.5f, 0.92f),
        Cabin = (-0.4f, -0.35f, 0.9f, 1.35f), Axles = (-1.5f, 1.7f), Roof = 1.85f, SideGlassFrom = -0.2f,
        Gear = CargoBox | LightBar, Livery = ("AMBULANCE", Palette.Red), DoorColor = Palette.Red,
    };

    public static readonly CarShape RallyHatch = new()
    {
        Deck = Outlines.Of(-1.9f, 0.9f, -1.82f, 1f, 0.85f, 0.92f, 1.6f, 0.84f, 1.85f, 0.78f, 1.92f, 0.7f),
        Cabin = (-1.8f, -1.3f, 0.2f, 0.85f), Axles = (-1.2f, 1.22f),
        Wheel = Racing with { Rim = Palette.Gold, Spokes = 8, Radius = 0.32f }, Roof = 1.42f,
        SideGlassFrom = -1.1f, Gear = Wing | Scoop | ArchFlares, Stripe = Palette.White,
        Livery = ("27", Palette.White), Width = 1.76f,
    };

    public static readonly CarShape Muscle = new()
    {
        Deck = Outlines.Of(
            -2.3f, 0.84f,  -2.22f, 0.93f,  -1.3f, 0.98f,  -0.6f, 0.91f,  0.6f, 0.92f,  2.1f, 0.87f,  2.35f, 0.79f
        ),
        Cabin = (-1.9f, -0.85f, 0.05f, 0.6f), Axles = (-1.35f, 1.5f),
        Wheel = Racing with { Radius = 0.35f, RimShare = 0.62f }, Roof = 1.35f, Lamps = CarLamps.Round,
        Gear = Scoop | Ducktail, Stripe = Palette.Ink, Width = 1.9f, CornerRounding = 0.07f,
        SideGlassFrom = -0.95f, Floor = 0.18f,
    };

    /// <summary>
    /// The low roof puts the hips at 1.24 - 0.92 = 0.32, while the feet are kept 0.16 above the
    /// floor at 0.31, so the driver sits with legs almost level.
    /// </summary>
    public static readonly CarShape Wedge = new()
    {
        Deck = Outlines.Of(-2.15f, 0.86f, -2.05f, 0.94f, -1f, 0.92f, 1.15f, 0.81f, 1.5f, 0.77f, 2.2f, 0.46f),
        Cabin = (-1.75f, -0.6f, 0.2f, 1.15f), Axles = (-1.4f, 1.3f),
        Wheel = Racing with { Radius = 0.33f, Rim = Palette.Steel, Spokes = 7 }, Roof = 1.24f,
        Lamps = CarLamps.Slit, Gear = SideIntakes | Ducktail, Width = 1.96f, Floor = 0.15f, Tumblehome = 0.24f,
        CornerRounding = 0.1f, SideGlassFrom = -0.75f,
    };

    public static readonly CarShape Racer = new()
    {
        Deck = Outlines.Of(
            -2.1f, 0.76f,  -1.95f, 0.88f,  -1.35f, 0.94f,  -0.3f, 0.82f,  0.9f, 0.81f,  1.35f, 0.83f,  1.8f, 0.71f,
            2.15f, 0.48f
        ),
        Cabin = (-1.3f, -0.6f, 0.15f, 0.95f), Axles = (-1.35f, 1.35f),
        Wheel = Racing with { Rim = Palette.Gunmetal }, Roof = 1.24f, Lamps = CarLamps.Slit,
        Gear = SideIntakes | Wing, Width = 1.98f, Floor = 0.15f, Tumblehome = 0.26f, CornerRounding = 0.24f,
        RoofColor = Palette.Ink,
    };

    /// <summary>
    /// Roof still matters on an open car, because the driver's hips are measured down from it: 1.28
    /// - 0.92 = 0.36.
    /// </summary>
    public static readonly CarShape Roadster = new()
    {
        Deck = Outlines.Of(
            -1.95f, 0.7f,  -1.8f, 0.83f,  -1.2f, 0.9f,  -0.3f, 0.84f,  0.45f, 0.86f,  1.3f, 0.84f,  1.85f, 0.75f,
            2.05f, 0.64f
        ),
        Cabin = (-1.05f, -1f, 0.1f, 0.45f), Axles = (-1.2f, 1.3f),
        Wheel = Alloy with { Radius = 0.32f, Spokes = 10 }, Roof = 1.28f, Lamps = CarLamps.Round,
        OpenTop = true, Width = 1.74f, Floor = 0.16f, Tumblehome = 0.08f, CornerRounding = 0.22f,
        Stripe = Palette.White,
    };

    public static readonly CarShape Serpent = new()
    {
        Deck = Outlines.Of(-2.2f, 0.88f, -2.1f, 0.98f, -1.3f, 1f, 0.55f, 0.92f, 1.5f, 0.88f, 2f, 0.76f, 2.3f, 0.56f),
        Cabin = (-1.7f, -0.9f, -0.2f, 0.55f), Axles = (-1.4f, 1.45f),
        Wheel = Racing with { Radius = 0.36f, Rim = Palette.Steel, Spokes = 3 }, Roof = 1.32f,
        Lamps = CarLamps.Slit, Gear = Wing | Scoop | ArchFlares, Stripe = Palette.Silver, Width = 1.96f,
        Floor = 0.17f, Tumblehome = 0.24f, RoofColor = Palette.Ink,
    };

    /// <summary>
    /// The hips come out at 0.84 both from the roof (1.76 - 0.92) and from the deck (1.14 - 0.3),
    /// so raising the roof alone won't lift the driver. The feet would be 0.32 below them but are
    /// held to 0.3.
    /// </summary>
    public static readonly CarShape Scout = new()
    {
        Deck = Outlines.Of(-1.8f, 1.1f, -1.76f, 1.14f, 0.6f, 1.14f, 1.75f, 1.1f, 1.85f, 1.02f),
        Cabin = (-1.68f, -1.6f, 0.4f, 0.6f), Axles = (-1.15f, 1.22f), Wheel = OffRoad, Roof = 1.76f,
        Floor = 0.36f, Width = 1.76f, Lamps = CarLamps.Round, OpenTop = true,
        Gear = RollBar | SpareWheel | ArchFlares | BullBar, Tumblehome = 0.03f, CornerRounding = 0.06f,
    };

    /// <summary>
    /// The load bed takes what the cabin leaves, from the tail at -2.45 to the rear window's foot
    /// at -0.55, so moving the cabin back shortens it.
    /// </summary>
    public static readonly CarShape Pickup = new()
    {
        Deck = Outlines.Of(-2.45f, 1.16f, -2.4f, 1.2f, 1.15f, 1.2f, 2.25f, 1.14f, 2.45f, 1.02f),
        Cabin = (-0.55f, -0.42f, 0.6f, 1.15f), Axles = (-1.5f, 1.6f),
        Wheel = OffRoad with { Radius = 0.41f, Knobbly = false, Rim = Palette.Chrome }, Roof = 1.78f,
        Floor = 0.33f, Width = 1.94f, Bed = true, Gear = RollBar, Tumblehome = 0.12f, CornerRounding = 0.08f,
    };

    public static readonly CarShape Brute = new()
    {
        Deck = Outlines.Of(-2.15f, 1.24f, -2.1f, 1.3f, 0.9f, 1.3f, 2.1f, 1.22f, 2.2f, 1.12f),
        Cabin = (-2.08f, -2f, 0.72f, 0.9f), Axles = (-1.4f, 1.48f),
        Wheel = OffRoad with { Radius = 0.46f, Width = 0.33f, Rim = Palette.Gunmetal }, Roof = 1.86f,
        Floor = 0.38f, Width = 2.1f, Posts = [-1.1f],
        Gear = RoofRack | RallyLamps | ArchFlares | SpareWheel | BullBar, Tumblehome = 0.06f,
        CornerRounding = 0.04f,
    };
    // csharpier-ignore-end
}
