using static Tessar.Content.Kit.Palette;

namespace Tessar.Content.Vehicles;

/// <summary>Every model of vehicle.</summary>
// csharpier-ignore
public static class Garage
{
    private static readonly Color[] Sober = [White, Silver, Slate, Navy, Forest, Crimson, Denim, Tan];
    private static readonly Color[] Sweet = [Mint, Coral, Sky, Pink, Yellow, Teal];
    private static readonly Color[] Loud = [Red, Yellow, Blue, Lime, Violet, White];
    private static readonly Color[] Earthy = [Olive, Khaki, Rust, Forest, Gold];

    public static readonly CarModel Universal = new(VehicleList.Universal, CarShapes.Estate, EngineVoice.Sedan)
    {
        Paints = Sober,
    };
    public static readonly CarModel Taxi = new(VehicleList.Taxi, CarShapes.Taxi, Tuned(EngineVoice.Sedan, 0.9f))
    {
        Paints = [CabYellow],
        MaxSpeed = 115,
    };
    public static readonly CarModel MamasCar = new(
        VehicleList.MamasCar,
        CarShapes.PeopleCarrier,
        Tuned(EngineVoice.Sedan, 1.1f)
    )
    {
        Paints = [Plum, Silver, Sky, Cream, Teal],
        MaxSpeed = 105,
        Mass = 1300,
    };
    public static readonly CarModel Cervo = new(VehicleList.Cervo, CarShapes.Bubble, EngineVoice.Compact)
    {
        Paints = Sweet,
        MaxSpeed = 100,
        Mass = 950,
        Acceleration = 0.75f,
        Health = 800,
    };
    public static readonly CarModel Van = new(VehicleList.Van, CarShapes.PanelVan, EngineVoice.Van)
    {
        Paints = [White, Sky, Orange, Forest, Brown],
        MaxSpeed = 100,
        Mass = 1450,
        Health = 1200,
        Grip = 1.8f,
    };
    public static readonly CarModel Ambulance = new(
        VehicleList.Ambulance,
        CarShapes.Ambulance,
        Tuned(EngineVoice.Van, 1.15f)
    )
    {
        Paints = [White],
        Mass = 1500,
        Acceleration = 1.1f,
        Health = 1300,
        Grip = 1.8f,
    };
    public static readonly CarModel Longcarr = new(
        VehicleList.Longcarr,
        CarShapes.Limousine,
        Tuned(EngineVoice.Muscle, 0.75f)
    )
    {
        Paints = [White, Ink, Pink],
        Mass = 1500,
        Acceleration = 1.1f,
        Health = 1400,
    };
    public static readonly CarModel Jeep = new(VehicleList.Jeep, CarShapes.Scout, Tuned(EngineVoice.Van, 1.3f))
    {
        Paints = Earthy,
        MaxSpeed = 105,
        Acceleration = 1.05f,
        Grip = 1.85f,
    };
    public static readonly CarModel Avalanche = new(
        VehicleList.Avalanche,
        CarShapes.Pickup,
        Tuned(EngineVoice.Truck, 1.2f)
    )
    {
        Paints = [Crimson, Denim, Cream, Forest, Charcoal],
        Mass = 1450,
        Acceleration = 1.15f,
        Health = 1300,
        Grip = 1.85f,
    };
    public static readonly CarModel Hammster = new(VehicleList.Hammster, CarShapes.Brute, EngineVoice.Truck)
    {
        Paints = Earthy,
        Mass = 1500,
        Acceleration = 1.2f,
        Health = 1800,
        Grip = 1.85f,
    };
    public static readonly CarModel Alpine = new(
        VehicleList.Alpine,
        CarShapes.RallyHatch,
        Tuned(EngineVoice.Compact, 1.3f)
    )
    {
        Paints = [Blue, Red, Green],
        MaxSpeed = 125,
        Mass = 1050,
        Acceleration = 1.1f,
        Grip = 2.2f,
    };
    public static readonly CarModel SkyRay = new(
        VehicleList.SkyRay,
        CarShapes.Roadster,
        Tuned(EngineVoice.Sport, 0.85f)
    )
    {
        Paints = [Teal, Crimson, Sky, Forest],
        MaxSpeed = 130,
        Mass = 1050,
        Acceleration = 1.05f,
        Health = 850,
        Grip = 2.15f,
    };
    public static readonly CarModel ZBird = new(VehicleList.ZBird, CarShapes.Muscle, EngineVoice.Muscle)
    {
        Paints = [Red, Orange, Lime, Violet],
        MaxSpeed = 135,
        Mass = 1300,
        Acceleration = 1.45f,
    };
    public static readonly CarModel Pregunta = new(VehicleList.Pregunta, CarShapes.Wedge, EngineVoice.Sport)
    {
        Paints = Loud,
        MaxSpeed = 140,
        Acceleration = 1.4f,
        Health = 900,
        Grip = 2.3f,
    };
    public static readonly CarModel Arancione = new(
        VehicleList.Arancione,
        CarShapes.Racer,
        Tuned(EngineVoice.Sport, 1.15f)
    )
    {
        Paints = [Orange],
        MaxSpeed = 150,
        Acceleration = 1.55f,
        Health = 850,
        Grip = 2.4f,
    };
    public static readonly CarModel Police = new(
        VehicleList.Police,
        CarShapes.Cruiser,
        Tuned(EngineVoice.Muscle, 1.12f)
    )
    {
        Paints = [Navy],
        MaxSpeed = 125,
        Acceleration = 1.25f,
        Health = 1200,
        Grip = 2.1f,
        HasSiren = true,
    };
    public static readonly CarModel SteelSnake = new(
        VehicleList.SteelSnake,
        CarShapes.Serpent,
        Tuned(EngineVoice.Muscle, 1.35f)
    )
    {
        Paints = [Teal],
        MaxSpeed = 140,
        Mass = 1400,
        Acceleration = 1.6f,
        Grip = 2.25f,
        Robot = Looks.Robot,
    };

    public static readonly BicycleModel Bike = new(VehicleList.Bike)
    {
        Paints = [Teal],
        MaxSpeed = 35,
        Health = 300,
    };
    public static readonly MotorcycleModel MotoCrosser = new(
        VehicleList.MotoCrosser,
        CycleShapes.DirtBike,
        EngineVoice.Scooter
    )
    {
        Paints = [Lime, Orange, Blue],
        MaxSpeed = 105,
        Health = 600,
    };
    public static readonly MotorcycleModel RateSpacer = new(
        VehicleList.RateSpacer,
        CycleShapes.SportBike,
        EngineVoice.SportBike
    )
    {
        Paints = Loud,
        MaxSpeed = 150,
        Acceleration = 1.8f,
        Health = 600,
    };
    public static readonly MotorcycleModel ShadowFighter = new(
        VehicleList.ShadowFighter,
        CycleShapes.Cruiser,
        EngineVoice.Cruiser
    )
    {
        Paints = [Ink, Navy, Crimson],
        MaxSpeed = 120,
        Acceleration = 1.2f,
        Health = 750,
    };

    public static readonly HelicopterModel Helicopter = new(VehicleList.Helicopter)
    {
        Paints = [Olive],
        Mass = 2000,
        Health = 2000,
    };
    public static readonly TankModel F80Guard = new(VehicleList.F80Guard)
    {
        Paints = [Olive],
        MaxSpeed = 48,
        Mass = 3000,
        Health = 6000,
    };
    public static readonly MechModel Bigfoot = new(VehicleList.Bigfoot, () => MechShapes.Biped)
    {
        Paints = [Gold],
        Mass = 4000,
        Health = 5000,
    };
    public static readonly MechModel Spider = new(VehicleList.Spider, () => MechShapes.Crawler)
    {
        Paints = [Silver],
        Mass = 4000,
        Health = 4000,
    };

    /// <summary>The car that a hostile robot hunts the player in.</summary>
    public static readonly CarModel RogueSnake = SteelSnake with
    {
        Shape = CarShapes.Serpent with { Stripe = Ink, Wheel = CarShapes.Serpent.Wheel with { Rim = Red } },
        Paints = [Violet],
        Robot = Looks.RogueRobot,
        IsRogue = true,
        MaxSpeed = 120,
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

    public static VehicleModel Of(VehicleList id) => All.Single(model => model.Id == id);

    /// <summary>The same kind of engine, running faster or slower.</summary>
    private static EngineVoice Tuned(EngineVoice voice, float pace) =>
        voice with
        {
            Name = $"{voice.Name} x{pace}",
            Firings = MathF.Round(voice.Firings * pace),
            Pipe = voice.Pipe * pace,
        };
}
