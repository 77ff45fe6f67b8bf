namespace Tessar.Content.Vehicles;

/// <summary>A car as its side view draws it. Metres, with the ground at y = 0 and the nose towards +z.</summary>
public sealed record CarShape
{
    /// <summary>The top of the lower body from tail to nose, as (z, y): boot, window sills and bonnet.</summary>
    public required Vector2[] Deck { get; init; }

    /// <summary>
    /// The z of the foot and the top of the rear window, then of the top and the foot of the windscreen.
    /// </summary>
    public required (float Back, float RoofBack, float RoofFront, float Front) Cabin { get; init; }

    /// <summary>The z of the rear and the front axle.</summary>
    public required (float Rear, float Front) Axles { get; init; }

    public required WheelStyle Wheel { get; init; }

    public float Width { get; init; } = 1.8f;

    public float Roof { get; init; } = 1.45f;

    /// <summary>The ground clearance.</summary>
    public float Floor { get; init; } = 0.2f;

    /// <summary>How far the side windows lean in at the top.</summary>
    public float Tumblehome { get; init; } = 0.17f;

    /// <summary>How much narrower the nose and the tail are on each side.</summary>
    public float CornerRounding { get; init; } = 0.16f;

    /// <summary>The z behind which the cabin's sides are solid; by default just ahead of the rear window.</summary>
    public float? SideGlassFrom { get; init; }

    /// <summary>The z of each window post behind the front doors.</summary>
    public float[] Posts { get; init; } = [];

    public bool OpenTop { get; init; }

    /// <summary>Whether the body behind the cabin is an open load bed.</summary>
    public bool Bed { get; init; }

    public CarLamps Lamps { get; init; }

    public CarGear Gear { get; init; }

    /// <summary>Colours that stand in for the paint on the roof, on the doors, and down the middle.</summary>
    public Color? RoofColor { get; init; }

    public Color? DoorColor { get; init; }

    public Color? Stripe { get; init; }

    /// <summary>A word on both sides.</summary>
    public (string Text, Color Color)? Livery { get; init; }

    public float Tail => Deck[0].X;

    public float Nose => Deck[^1].X;

    public float Length => Nose - Tail;

    public float Height => Gear.HasFlag(CarGear.CargoBox) ? Roof + 0.4f : Roof;

    public float ArchRadius => Wheel.Radius + 0.06f;

    public float DoorFront => MathF.Min(Cabin.Front - 0.05f, Axles.Front - ArchRadius - 0.04f);

    public float DoorBack =>
        MathF.Max(MathF.Min(DoorFront - 1.05f, Cabin.RoofFront - 0.6f), Axles.Rear + ArchRadius + 0.04f);

    /// <summary>The driver's seat, on the left.</summary>
    public Seat Seat =>
        Riders.Car with
        {
            Hips = DriverHips,
            Grip = DriverHips + Riders.Car.Grip,
            Foot = DriverHips + Riders.Car.Foot.WithY(MathF.Max(Floor + 0.16f - DriverHips.Y, -0.3f)),
        };

    /// <summary>Where the four hubs rest: front left, front right, rear left, rear right.</summary>
    public Vector3[] Hubs
    {
        get
        {
            float x = (Width - Wheel.Width) / 2f - 0.005f;
            float y = Wheel.Radius;
            return [new(-x, y, Axles.Front), new(x, y, Axles.Front), new(-x, y, Axles.Rear), new(x, y, Axles.Rear)];
        }
    }

    private Vector3 DriverHips =>
        new(0.53f - Width / 2f, MathF.Min(Roof - 0.92f, DeckAt(DoorBack) - 0.3f), DoorBack + 0.27f);

    /// <summary>The hinge of the door on the left (-1) or the right (1).</summary>
    public Vector3 Hinge(float side) => new(side * (Width / 2f - 0.03f), 0f, DoorFront);

    public float DeckAt(float z)
    {
        int next = Math.Clamp(Array.FindLastIndex(Deck, point => point.X <= z) + 1, 1, Deck.Length - 1);
        var (from, to) = (Deck[next - 1], Deck[next]);
        return Maths.Lerp(from.Y, to.Y, Maths.InverseLerp(from.X, to.X, z));
    }

    /// <summary>Half the body's width, which narrows round the corners.</summary>
    public float HalfWidthAt(float z)
    {
        const float CornerLength = 0.45f;
        float intoCorner = Maths.Clamp01(1f - MathF.Min(z - Tail, Nose - z) / CornerLength);
        return Width / 2f - CornerRounding * intoCorner * intoCorner * intoCorner;
    }
}
