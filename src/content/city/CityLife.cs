/*
 * Builds the moving scenery from meshes, looping clips and particle systems. Place reads the
 * marked spots from the plan, adds a child at each, and hands it to PlaceWheel, to Circling or to
 * a particle system. PlaceWheel and Circling both make their motion from Turn, which keys one full
 * rotation, and Loop, which plays it for ever once enabled. The meshes are drawn once, when the
 * class initialises, and shared by the objects that show them.
 */
namespace Tessar.Content.City;

/// <summary>The scenery that moves: the big wheel, the airship, gulls, smoke and fountains.</summary>
public static class CityLife
{
    /// <summary>The names under which the plan marks where these things go.</summary>
    public const string WheelHub = "WheelHub";
    public const string Smoke = "Smoke";
    public const string Spray = "Spray";
    public const string Gulls = "Gulls";

    /// <summary>
    /// The rim, the spokes and the places of the cars all follow from this.
    /// </summary>
    public const float WheelRadius = 26;

    /// <summary>
    /// Also the number of spokes, so that there is one for each car.
    /// </summary>
    private const int WheelCars = 16;

    /// <summary>How long one turn of the wheel takes, in seconds.</summary>
    private const float WheelPeriod = 90;

    private static readonly Mesh WheelMesh = Models.Draw(Wheel);
    private static readonly Mesh AirshipMesh = Models.Draw(Airship);
    private static readonly Mesh FlockMesh = Models.Draw(Flock);

    private static readonly Mesh[] CarMeshes =
    [
        .. ((Color[])[Palette.Red, Palette.Teal, Palette.Yellow, Palette.Blue]).Select(colour =>
            Models.Draw(model => Car(model, colour))
        ),
    ];

    /// <summary>
    /// Must stay above Plume and Jet: they copy this reference as they initialise and would get
    /// null if it came later.
    /// </summary>
    private static readonly Material Puff = new()
    {
        Blend = BlendMode.Alpha,
        Texture = Painter.Icon(32).Fill(Shape.Circle(50, 50, 26), Color.White, feather: 44).ToTexture(),
    };

    private static readonly ParticleStyle Plume = new()
    {
        Material = Puff,
        Shape = EmitterShape.Cone,
        Direction = new(0.45f, 1, 0.3f),
        Spread = 9,
        Speed = (2.6f, 3.4f),
        Lifetime = 9,
        Size = (4, 5),
        SizeOverLife = Curve.Linear(0, 1, 1, 4),
        Color = Palette.White.WithAlpha(0.8f),
        OtherColor = Palette.Silver.WithAlpha(0.7f),
    };

    private static readonly ParticleStyle Jet = new()
    {
        Material = Puff,
        Shape = EmitterShape.Cone,
        Direction = Vec.Up,
        Spread = 16,
        Speed = (5, 6),
        Lifetime = 1.6f,
        Size = (0.2f, 0.42f),
        Gravity = 9.8f,
        Color = Palette.White,
        OtherColor = Palette.Cyan.Mixed(Palette.White, 0.5f),
    };

    /// <summary>
    /// Call it once for each parent, as each call adds a whole new set.
    /// </summary>
    public static void Place(SceneObject parent, CityPlan plan)
    {
        // Single makes the plan mark exactly one hub; none or two would throw.
        PlaceWheel(Child(WheelHub, plan.Places[WheelHub].Single()));
        // The airship alone has a fixed centre rather than a mark in the plan. At 210 m out, a
        // turn of 260 seconds gives it about 5 m/s.
        Circling(parent.AddChild("Airship").At(0, 135, -20), AirshipMesh, seconds: 260);
        foreach (var place in plan.Places[Gulls])
        {
            // The children are drawn only within 150 m, which the renderer returned by Circling
            // makes possible to set here.
            Circling(Child(Gulls, place), FlockMesh, seconds: 22).DrawDistance = 150;
        }
        foreach (var place in plan.Places[Smoke])
        {
            Child(Smoke, place)
                .Add(
                    new ParticleSystem
                    {
                        Style = Plume,
                        Rate = 1.8f,
                        Loops = true,
                    }
                );
        }
        foreach (var place in plan.Places[Spray])
        {
            Child(Spray, place)
                .Add(
                    new ParticleSystem
                    {
                        Style = Jet,
                        Rate = 50,
                        Loops = true,
                        DrawDistance = CityScene.DetailDistance,
                    }
                );
        }

        SceneObject Child(string name, Place place) => parent.AddChild(name).PlacedAt(place);
    }

    /// <summary>
    /// The cars are children of the wheel and would tip over with it. Each therefore turns the
    /// opposite way in the same clip: a quarter of the way through, the wheel is at 90 degrees, the
    /// car at -90, and the car hangs level.
    /// </summary>
    private static void PlaceWheel(SceneObject hub)
    {
        var wheel = hub.AddChild("Wheel").Showing(WheelMesh);
        List<ClipTrack> tracks = [Turn(wheel.Name, Vec.Forward)];
        for (int i = 0; i < WheelCars; i++)
        {
            // Cars sit 22.5 degrees apart.
            var rim = Outlines.Heading(360f * i / WheelCars) * WheelRadius;
            var car = wheel.AddChild($"Car{i}").At(rim.X, rim.Y, 0).Showing(CarMeshes[i % CarMeshes.Length]);
            // Tracks find their targets by name, hence the number in each car's name.
            tracks.Add(Turn(car.Name, Vec.Back));
        }
        Loop(hub, WheelPeriod, [.. tracks]);
    }

    /// <summary>Turns a model, which is drawn off its own centre and heading +z, round that centre.</summary>
    private static Renderer Circling(SceneObject centre, Mesh mesh, float seconds)
    {
        var arm = centre.AddChild("Arm");
        // The arm turns, not the centre, so the clip leaves the centre's own placing alone.
        // Turning about down carries a model at +x towards +z, the way it faces; about up it would
        // fly backwards.
        Loop(centre, seconds, [Turn(arm.Name, Vec.Down)]);
        return arm.Add(
            new MeshRenderer
            {
                Mesh = mesh,
                Material = Materials.TwoSided,
                CastsShadows = false,
            }
        );
    }

    /// <summary>
    /// Keys run from 0 to 360 degrees in steps of 15, so the last matches the first and the loop
    /// has no jump. The small steps are needed because 0 and 360 are the same rotation, and two
    /// such keys alone would give no motion.
    /// </summary>
    private static ClipTrack Turn(string target, Vector3 axis) =>
        ClipTrack.Rotations(target, Enumerable.Range(0, 25).Select(step => Rot.AngleAxis(15 * step, axis)));

    private static void Loop(SceneObject target, float seconds, ClipTrack[] tracks) =>
        target.Add(
            new ClipPlayer
            {
                Clips =
                [
                    new AnimationClip
                    {
                        Name = "Turn",
                        Length = seconds,
                        Loops = true,
                        Tracks = tracks,
                    },
                ],
                PlayOnEnable = true,
            }
        );

    private static void Wheel(MeshBuilder model)
    {
        // The two rims stand 3.4 m apart, the length of the axle box in Car, so both must change
        // together.
        foreach (float z in (float[])[1.7f, -1.7f])
        {
            using var _ = model.At(0, 0, z);
            model.Paint(Palette.White).Torus(default, WheelRadius, 0.3f, Vec.Forward, 2 * WheelCars);
            model.Around(
                WheelCars,
                () => model.Cylinder(default, Vec.Up * WheelRadius, 0.16f, sides: 4, capped: false),
                Vec.Forward
            );
            model.Paint(Palette.Coral).Torus(default, WheelRadius * 0.62f, 0.22f, Vec.Forward, WheelCars);
        }
    }

    /// <summary>
    /// Drawn downward from the axle at the origin, floor at -3 and roof peak at 0, so that the
    /// counter-turn swings the car about its hanging point.
    /// </summary>
    private static void Car(MeshBuilder model, Color colour)
    {
        model
            .Paint(colour)
            .Lathe(Outlines.Of(0.9f, -3, 1.4f, -2.6f, 1.45f, -1.9f), 8)
            .Cylinder(Vec.Down * 0.8f, default, 1.5f, 0.1f, 8, smooth: false);
        model.Paint(Palette.Glass).Cylinder(Vec.Down * 1.9f, Vec.Down * 0.8f, 1.3f, sides: 8, capped: false);
        model.Paint(Palette.White).Box(default, new(0.2f, 0.2f, 3.4f));
    }

    private static void Airship(MeshBuilder model)
    {
        // This shift is the radius of the orbit, since Circling turns the mesh about the origin.
        using var _ = model.At(210, 0, 0);
        // Pairs of hull radius and position along z, from tail to nose. Both ends have radius
        // zero, so the loft needs no caps.
        var profile = Outlines.Of(0, -25, 3, -19, 5.6f, -11, 6.4f, -6, 6.4f, 10, 5.6f, 16, 3.4f, 21, 0, 23);
        model.Loft(
            [.. profile.Select(point => Outlines.Circle(point.X, 14).AtZ(point.Y))],
            MeshBuilder.Smooth,
            capped: false,
            (ring, _) => model.Paint(ring is 0 or 2 or 4 or 6 ? Palette.Red : Palette.Cream)
        );
        model
            .Paint(Palette.Red)
            .Around(
                4,
                () => model.ExtrudeSide(Outlines.Of(-23, 0, -24, 7, -20, 7, -13, 3), -0.15f, 0.15f),
                Vec.Forward
            );
        model.Paint(Palette.Navy).Box(new(0, -7, 3), new(2.4f, 2, 8), 0.6f);
        // The lettering stands at the hull's full radius of 6.4, centred at z = 2, the middle of
        // the straight stretch from -6 to 10.
        foreach (float yaw in (float[])[90, -90])
        {
            using var side = model.At(Vec.Forward * 2, yaw);
            model.Paint(Palette.Red).Text("FIZZO", Vec.Forward * 6.4f, 2.6f, 0.22f);
        }
    }

    private static void Flock(MeshBuilder model)
    {
        var dice = new Dice(3);
        // All birds draw from this one sequence, four numbers each, so another draw inside the
        // loop alters the birds after it.
        for (int i = 0; i < 7; i++)
        {
            // Turning before moving outward keeps each bird heading along its circle. Angles stop
            // at 200 degrees, which leaves part of the circle empty.
            using var orbit = model.At(default, dice.Range(0, 200));
            using var bird = model.At(
                new(dice.Range(12, 26), dice.Range(-3, 4), 0),
                Rot.Euler(0, 0, dice.Range(5, 25))
            );
            model.Paint(Palette.White).Ellipsoid(default, new(0.11f, 0.1f, 0.38f), 4);
            model.Mirrored(() =>
            {
                // Wings are single sheets without thickness, seen from below only because Circling
                // uses a two-sided material.
                model.Face(new(0, 0, -0.1f), new(0, 0, 0.16f), new(0.45f, 0.18f, 0.2f), new(0.45f, 0.18f, -0.04f));
                model
                    .Paint(Palette.Silver)
                    .Triangle(new(0.45f, 0.18f, -0.04f), new(0.45f, 0.18f, 0.2f), new(1, 0.06f, -0.1f));
            });
        }
    }
}
