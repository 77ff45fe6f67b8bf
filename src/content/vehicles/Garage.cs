/*
 * Defines every vehicle model as shared static data, which ParkedVehicles draws on to fill the
 * city. Cars go through the Car helper, which also retunes a stock engine voice, while the other
 * kinds set their own properties. Initialisers run in textual order, so paints come first, then
 * the models, then RogueSnake, Civilian and All, each built from those above it. Of looks a model
 * up by its id in All.
 */
using static Tessar.Content.Kit.Palette;

namespace Tessar.Content.Vehicles;

/// <summary>Every model of vehicle.</summary>
public static class Garage
{
    /// <summary>
    /// These paint lists must stay above the models, which would otherwise be given null. Universal
    /// and Avalanche share this one array, so a colour added here reaches both.
    /// </summary>
    private static readonly Color[] Sober = [White, Silver, Slate, Navy, Forest, Crimson, Denim, Tan];
    private static readonly Color[] Family = [Plum, Silver, Sky, Cream, Teal];
    private static readonly Color[] Trade = [White, Sky, Orange, Forest, Brown];
    private static readonly Color[] Sweet = [Mint, Coral, Sky, Pink, Yellow, Teal];
    /// <summary>
    /// Shared by a car and a motorcycle, Pregunta and RateSpacer.
    /// </summary>
    private static readonly Color[] Loud = [Red, Yellow, Blue, Lime, Violet, White];
    private static readonly Color[] Earthy = [Olive, Khaki, Rust, Forest, Gold];

    // After the engine: how fast it runs, top speed in km/h, push, mass in kg, health, grip in g, and paints.
    // csharpier-ignore-start
    public static readonly CarModel Universal  = Car(VehicleList.Universal,  CarShapes.Estate,        EngineVoice.Sedan,   1f,    110, 1f,    1200, 1000, 2f,    Sober);
    /// <summary>
    /// Taxi, Universal and MamasCar start from the same Sedan voice and differ by pace: 0.9 makes
    /// this one run slower and puts "x0.9" at the end of the voice's name. A single paint means
    /// that every taxi has the same colour.
    /// </summary>
    public static readonly CarModel Taxi       = Car(VehicleList.Taxi,       CarShapes.Taxi,          EngineVoice.Sedan,   0.9f,  115, 1f,    1200, 1000, 2f,    [CabYellow]);
    public static readonly CarModel MamasCar   = Car(VehicleList.MamasCar,   CarShapes.PeopleCarrier, EngineVoice.Sedan,   1.1f,  105, 1f,    1300, 1000, 2f,    Family);
    public static readonly CarModel Cervo      = Car(VehicleList.Cervo,      CarShapes.Bubble,        EngineVoice.Compact, 1f,    100, 0.75f,  950,  800, 2f,    Sweet);
    /// <summary>
    /// Van and Ambulance have the lowest grip of the cars, 1.8, against 2 for Universal.
    /// </summary>
    public static readonly CarModel Van        = Car(VehicleList.Van,        CarShapes.PanelVan,      EngineVoice.Van,     1f,    100, 1f,    1450, 1200, 1.8f,  Trade);
    public static readonly CarModel Ambulance  = Car(VehicleList.Ambulance,  CarShapes.Ambulance,     EngineVoice.Van,     1.15f, 110, 1.1f,  1500, 1300, 1.8f,  [White]);
    public static readonly CarModel Longcarr   = Car(VehicleList.Longcarr,   CarShapes.Limousine,     EngineVoice.Muscle,  0.75f, 110, 1.1f,  1500, 1400, 2f,    [White, Ink, Pink]);
    public static readonly CarModel Jeep       = Car(VehicleList.Jeep,       CarShapes.Scout,         EngineVoice.Van,     1.3f,  105, 1.05f, 1200, 1000, 1.85f, Earthy);
    public static readonly CarModel Avalanche  = Car(VehicleList.Avalanche,  CarShapes.Pickup,        EngineVoice.Truck,   1.2f,  110, 1.15f, 1450, 1300, 1.85f, Sober);
    public static readonly CarModel Hammster   = Car(VehicleList.Hammster,   CarShapes.Brute,         EngineVoice.Truck,   1f,    110, 1.2f,  1500, 1800, 1.85f, Earthy);
    public static readonly CarModel Alpine     = Car(VehicleList.Alpine,     CarShapes.RallyHatch,    EngineVoice.Compact, 1.3f,  125, 1.1f,  1050, 1000, 2.2f,  [Blue, Red, Green]);
    public static readonly CarModel SkyRay     = Car(VehicleList.SkyRay,     CarShapes.Roadster,      EngineVoice.Sport,   0.85f, 130, 1.05f, 1050,  850, 2.15f, [Teal, Crimson, Sky]);
    public static readonly CarModel ZBird      = Car(VehicleList.ZBird,      CarShapes.Muscle,        EngineVoice.Muscle,  1f,    135, 1.45f, 1300, 1000, 2f,    [Red, Orange, Lime]);
    public static readonly CarModel Pregunta   = Car(VehicleList.Pregunta,   CarShapes.Wedge,         EngineVoice.Sport,   1f,    140, 1.4f,  1200,  900, 2.3f,  Loud);
    /// <summary>
    /// The fastest car, with the highest grip, but its health of 850 is below the 1000 of an
    /// ordinary Universal.
    /// </summary>
    public static readonly CarModel Arancione  = Car(VehicleList.Arancione,  CarShapes.Racer,         EngineVoice.Sport,   1.15f, 150, 1.55f, 1200,  850, 2.4f,  [Orange]);
    /// <summary>
    /// Car has no parameter for the siren, so it is set on a copy by the with expression. The top
    /// speed of 105 is below the 110 of Universal, though its push of 1.25 is greater.
    /// </summary>
    public static readonly CarModel Police     = Car(VehicleList.Police,     CarShapes.Cruiser,       EngineVoice.Muscle,  1.12f, 105, 1.25f, 1200, 1200, 2.1f,  [Navy]) with { HasSiren = true };
    /// <summary>
    /// RogueSnake is copied from this model, so it must stay above it. Changes to engine, push,
    /// mass, health or grip here reach the rogue too, but shape, paints, robot and top speed do
    /// not, as the rogue sets its own.
    /// </summary>
    public static readonly CarModel SteelSnake = Car(VehicleList.SteelSnake, CarShapes.Serpent,       EngineVoice.Muscle,  1.35f, 140, 1.6f,  1400, 1000, 2.25f, [Teal]) with { Robot = Looks.Robot };

    /// <summary>
    /// Motorcycles do not pass through Car, so their engine voices are used without tuning, and
    /// mass and grip keep whatever MotorcycleModel starts with.
    /// </summary>
    public static readonly MotorcycleModel MotoCrosser   = new(VehicleList.MotoCrosser,   CycleShapes.DirtBike,  EngineVoice.Scooter)   { MaxSpeed = 105, Acceleration = 1f,   Health = 600, Paints = [Lime, Orange, Blue] };
    /// <summary>
    /// Matches the top speed of Arancione, 150, and has the strongest push in the table, 1.8
    /// against 1.6 for SteelSnake. Its health of 600 is the price, lower than that of any car.
    /// </summary>
    public static readonly MotorcycleModel RateSpacer    = new(VehicleList.RateSpacer,    CycleShapes.SportBike, EngineVoice.SportBike) { MaxSpeed = 150, Acceleration = 1.8f, Health = 600, Paints = Loud };
    public static readonly MotorcycleModel ShadowFighter = new(VehicleList.ShadowFighter, CycleShapes.Cruiser,   EngineVoice.Cruiser)   { MaxSpeed = 120, Acceleration = 1.2f, Health = 750, Paints = [Ink, Navy, Crimson] };

    public static readonly BicycleModel Bike          = new(VehicleList.Bike)                             { Health = 300,  Paints = [Teal],   MaxSpeed = 35 };
    public static readonly HelicopterModel Helicopter = new(VehicleList.Helicopter)                       { Health = 2000, Paints = [White],  Mass = 2000 };
    /// <summary>
    /// By far the slowest with an engine and a stated top speed, 48, and the highest health of all,
    /// 6000.
    /// </summary>
    public static readonly TankModel F80Guard         = new(VehicleList.F80Guard)                         { Health = 6000, Paints = [Olive],  Mass = 3000, MaxSpeed = 48 };
    /// <summary>
    /// The shape is passed as a function, so MechShapes is read when the model calls it and not
    /// while the fields of Garage are being initialised.
    /// </summary>
    public static readonly MechModel Bigfoot          = new(VehicleList.Bigfoot, () => MechShapes.Biped)  { Health = 5000, Paints = [Gold],   Mass = 4000 };
    public static readonly MechModel Spider           = new(VehicleList.Spider, () => MechShapes.Crawler) { Health = 4000, Paints = [Silver], Mass = 4000 };
    // csharpier-ignore-end

    /// <summary>The car that a hostile robot hunts the player in.</summary>
    public static readonly CarModel RogueSnake = SteelSnake with
    {
        Shape = CarShapes.Serpent with { Stripe = Ink, Wheel = CarShapes.Serpent.Wheel with { Rim = Red } },
        Paints = [Violet],
        Robot = Looks.RogueRobot,
        IsRogue = true,
        MaxSpeed = 105,
    };

    /// <summary>What ordinary people drive and park, with the common models listed more than once.</summary>
    public static readonly VehicleModel[] Civilian =
    [
        Universal,
        Universal,
        Universal,
        Taxi,
        Taxi,
        MamasCar,
        MamasCar,
        Cervo,
        Cervo,
        Van,
        Van,
        Avalanche,
        Jeep,
        Hammster,
        Alpine,
        SkyRay,
        ZBird,
        Pregunta,
        Arancione,
        MotoCrosser,
        RateSpacer,
        ShadowFighter,
    ];

    /// <summary>One of each model.</summary>
    public static readonly VehicleModel[] All =
    [
        .. Civilian.Distinct(),
        Ambulance,
        Longcarr,
        Police,
        SteelSnake,
        Bike,
        Helicopter,
        F80Guard,
        Bigfoot,
        Spider,
    ];

    /// <summary>
    /// Single throws if no model has the id or if two do, so a new VehicleList value needs exactly
    /// one entry in All. RogueSnake keeps the id of SteelSnake and is left out of All; adding it
    /// would make a lookup of that id throw.
    /// </summary>
    public static VehicleModel Of(VehicleList id) => All.Single(model => model.Id == id);

    /// <summary>
    /// Six floats in a row are passed by position, so two swapped figures still compile: follow the
    /// column order given above the table. Tuned multiplies the engine's firings by pace and rounds
    /// them to a whole number, so 30 firings at 0.9 would become 27, and small changes of pace may
    /// alter only the pipe and the name.
    /// </summary>
    private static CarModel Car(
        VehicleList id,
        CarShape shape,
        EngineVoice engine,
        float pace,
        float maxSpeed,
        float acceleration,
        float mass,
        float health,
        float grip,
        Color[] paints
    ) =>
        new(id, shape, Tuned(engine, pace))
        {
            MaxSpeed = maxSpeed,
            Acceleration = acceleration,
            Mass = mass,
            Health = health,
            Grip = grip,
            Paints = paints,
        };

    /// <summary>The same kind of engine, running faster or slower.</summary>
    private static EngineVoice Tuned(EngineVoice voice, float pace) =>
        voice with
        {
            Name = $"{voice.Name} x{pace}",
            Firings = MathF.Round(voice.Firings * pace),
            Pipe = voice.Pipe * pace,
        };
}
