namespace Tessar.Content.Vehicles;

/// <summary>A two-wheeler's geometry and meshes. Metres, with the ground at y = 0 and the nose towards +z.</summary>
/// <param name="Axles">The z of the rear and the front axle.</param>
/// <param name="Head">The top of the fork; the steering turns about the line from the front hub to here.</param>
/// <param name="DrawFrame">Draws all that does not steer.</param>
/// <param name="DrawHelm">Draws the fork, the handlebar and all that turns with them.</param>
public sealed record CycleShape(
    WheelStyle Wheel,
    (float Rear, float Front) Axles,
    Vector3 Head,
    Seat Seat,
    Action<MeshBuilder, CycleShape> DrawFrame,
    Action<MeshBuilder, CycleShape> DrawHelm
)
{
    /// <summary>The middle of the tail lamp, if there is one.</summary>
    public Vector3 TailLamp { get; init; }

    public Vector3 RearHub => new(0f, Wheel.Radius, Axles.Rear);

    public Vector3 FrontHub => new(0f, Wheel.Radius, Axles.Front);

    public float Length => Axles.Front - Axles.Rear + 2f * Wheel.Radius;

    public Mesh Frame => field ??= Draw(DrawFrame).Build();

    public Mesh Helm => field ??= Draw(DrawHelm).Build();

    /// <summary>The frame and the fork as one, pointing straight ahead.</summary>
    public Mesh Whole => field ??= Draw(DrawFrame + DrawHelm).Build();

    public Mesh WheelMesh => field ??= Wheel.Model().Build();

    public Mesh Wreck => field ??= Whole.Charred();

    public Mesh BrakeLight =>
        field ??= new MeshBuilder("Brake light")
            .Lit(Paintwork.BrakeLampRed)
            .Box(TailLamp, new(0.15f, 0.07f, 0.07f))
            .Build();

    private MeshBuilder Draw(Action<MeshBuilder, CycleShape> draw)
    {
        var model = new MeshBuilder("Cycle");
        draw(model, this);
        return model;
    }
}
