/*
 * Holds the measurements and meshes of two walking machines, each made on first use and then kept.
 * Figures and meshes depend on each other: the bone lengths feed both the leg solver and the limb
 * meshes, the ankles' rest height equals the depth of the foot below its joint, and the muzzles
 * must lie where the cannons and rocket box are drawn. Each part is modelled around its own joint,
 * because MechShape places and turns it about that point. The MeshBuilder keeps its material from
 * one call to the next, so the order of drawing calls matters.
 */
namespace Tessar.Content.Vehicles;

/// <summary>The shapes of the two mechs.</summary>
public static class MechShapes
{
    /// <summary>
    /// Thigh and shin together must outreach the hip-to-ankle distance or the knee cannot bend: the
    /// biped stands with 2.4 m of drop against 3 m of bone.
    /// </summary>
    private const float BipedThigh = 1.45f;
    private const float BipedShin = 1.55f;
    private const float CrawlerThigh = 1.5f;
    private const float CrawlerShin = 2.2f;

    /// <summary>Two backward-bending legs under a hunched cab.</summary>
    public static MechShape Biped =>
        field ??= new()
        {
            Legs =
            [
                new(new(-0.85f, 0f, 0f), new(-0.95f, 0.4f, 0f), Vec.Back, Phase: 0.05f),
                new(new(0.85f, 0f, 0f), new(0.95f, 0.4f, 0f), Vec.Back, Phase: 0.55f),
            ],
            Bones = (BipedThigh, BipedShin),
            Height = (Standing: 2.8f, Parked: 1.6f),
            Stride = (Seconds: 0.95f, Lift: 0.6f),
            Speed = (Walk: 6.5f, Turn: 65f),
            Muzzles = (Gun: new(1.5f, 0.75f, 2.05f), Launcher: new(0f, 2.25f, 0.4f)),
            Meshes = (
                BipedPelvis(),
                BipedCab(),
                Limb(BipedThigh, 0.5f, 0.72f),
                Limb(BipedShin, 0.36f, 0.46f),
                BipedFoot()
            ),
        };

    /// <summary>
    /// Six legs under a turret, which is built facing backwards because that is how its controller aims it.
    /// </summary>
    public static MechShape Crawler =>
        field ??= new()
        {
            Legs = [.. new[] { 35f, 90f, 145f, 215f, 270f, 325f }.Select(CrawlerLeg)],
            Bones = (CrawlerThigh, CrawlerShin),
            Height = (Standing: 1.6f, Parked: 0.6f),
            Stride = (Seconds: 0.5f, Lift: 0.45f),
            Speed = (Walk: 7.5f, Turn: 85f),
            WalksBackwards = true,
            Muzzles = (Gun: new(0.95f, 0.85f, -1.95f), Launcher: new(0f, 1.62f, -0.4f)),
            Meshes = (
                CrawlerBody(),
                CrawlerTurret(),
                Limb(CrawlerThigh, 0.26f, 0.34f),
                CrawlerShinMesh(),
                CrawlerFoot()
            ),
        };

    /// <summary>
    /// Phases alternate between 0 and 0.5, so the legs lift in two sets of three: bearings 35, 145
    /// and 270, then 90, 215 and 325. Each set has two legs from one side and the middle one of the
    /// other.
    /// </summary>
    private static MechLeg CrawlerLeg(float bearing, int index)
    {
        // A level direction, so hip and ankle lie on circles of 1.05 m and 2.9 m around the body,
        // and the foot rests 1.85 m out from its hip.
        var outwards = Rot.Euler(0f, bearing, 0f).Forward();
        return new MechLeg(
            outwards * 1.05f,
            outwards * 2.9f + Vec.Up * 0.12f,
            Vec.Up + outwards * 0.2f,
            index % 2 * 0.5f
        );
    }

    /// <summary>An armoured bone with a drum for its upper joint.</summary>
    private static Mesh Limb(float length, float width, float depth)
    {
        // The upper joint is at the origin and the bone runs down to -length, exactly where AddTo
        // hangs the next part.
        var model = new MeshBuilder("Mech limb");
        var across = Vec.Right * (width * 0.62f);
        model.Metal(Palette.Gunmetal).Cylinder(-across, across, depth * 0.52f, sides: 10);
        model.Box(Vec.Down * (length / 2f), new(width * 0.5f, length, depth * 0.45f));
        // The pin is longer but thinner than the drum, so its ends show on both sides: at a width
        // of 0.5 the drum ends at 0.31 and the pin at about 0.36.
        model.Metal(Palette.Chrome).Cylinder(across * -1.15f, across * 1.15f, depth * 0.2f, sides: 8);
        model.Cylinder(new(0f, -0.2f, -depth * 0.55f), new(0f, -length * 0.9f, -depth * 0.3f), width * 0.12f, sides: 6);
        model
            .Body()
            .Taper(
                Vec.Down * (length * 0.45f),
                new(width * 0.8f, length * 0.7f, depth * 0.65f),
                new(1.3f, 1.5f),
                bevel: 0.06f
            );
        return model.Build();
    }

    private static Mesh BipedPelvis()
    {
        var model = new MeshBuilder("Mech pelvis").Metal(Palette.Gunmetal);
        // The axle stops at 0.8, just short of the hips at 0.85, where the drums of the thighs
        // overlap it. The upright column reaches 0.5, into the cab, whose underside is at 0.42.
        model.Cylinder(Vec.Left * 0.8f, Vec.Right * 0.8f, 0.22f, sides: 8).Cylinder(Vector3.Zero, Vec.Up * 0.5f, 0.5f);
        return model.Body(0.75f).Taper(Vec.Down * 0.08f, new(0.6f, 0.65f, 0.7f), new(1.6f, 1.5f), bevel: 0.08f).Build();
    }

    private static Mesh BipedFoot()
    {
        var model = new MeshBuilder("Mech foot").Metal(Palette.Gunmetal);
        model.Cylinder(Vec.Left * 0.26f, Vec.Right * 0.26f, 0.24f, sides: 10);
        // Pairs of forward and up, measured from the ankle. The sole at -0.4 meets the ground
        // because the biped's ankles rest at 0.4; change both together.
        var toe = Outlines.Of(0f, -0.4f, 1.05f, -0.4f, 1f, -0.26f, 0.45f, -0.08f, 0f, -0.08f);
        // Two toes splay forwards and a shorter one points back, its length cut from 1.05 to about
        // 0.74.
        foreach (var (yaw, scale) in new[] { (-24f, 1f), (24f, 1f), (180f, 0.7f) })
        {
            // Disposed at the end of each pass, so one toe's turn and scale do not carry over to
            // the next.
            using var _ = model.At(Vector3.Zero, Rot.Euler(0f, yaw, 0f), new(1f, 1f, scale));
            model.Body(0.8f).ExtrudeSide(toe, -0.2f, 0.2f, 0.04f);
            model.Metal(Palette.Charcoal).Box(new(0f, -0.33f, 1f), new(0.42f, 0.14f, 0.22f), bevel: 0.04f);
        }
        return model.Build();
    }

    private static Mesh BipedCab()
    {
        var model = new MeshBuilder("Mech cab");
        // csharpier-ignore
        var side = Outlines.Of(
            -1.15f, 0.6f,  -1.25f, 1.5f,  -0.8f, 1.95f,  0.45f, 1.95f,  1.45f, 1.05f,  1.35f, 0.7f,  0.6f, 0.42f,
            -0.7f, 0.42f
        );
        model.Body().ExtrudeSide(side, -0.9f, 0.9f, 0.16f);
        model.Trim(Palette.Ink).Box(new(0f, 1.5f, 0.95f), new(1.3f, 0.06f, 1.02f), new Vector3(42f, 0f, 0f));
        model
            .Lit(Palette.Teal)
            .Mirrored(() => model.Box(new(0.31f, 1.52f, 0.96f), new(0.54f, 0.06f, 0.82f), new Vector3(42f, 0f, 0f)));
        model.Mirrored(() =>
        {
            model.Metal(Palette.Gunmetal).Cylinder(new(0.8f, 1.25f, -0.1f), new(1.4f, 1.25f, -0.1f), 0.32f);
            model
                .Body(0.85f)
                .Taper(new(1.45f, 1.4f, -0.1f), new(0.75f, 0.6f, 1.15f), new(0.7f), new(-0.08f, 0f), 0.09f);
            // The same point as Muzzles.Gun of the biped; if they differ, shots leave from beside
            // the barrel. The rocket box below matches Muzzles.Launcher likewise.
            Cannon(model, new(1.5f, 0.75f, 2.05f), length: 2.5f);
            model.Metal(Palette.Charcoal).Cylinder(new(0.45f, 0.9f, -1.3f), new(0.45f, 2.1f, -1.35f), 0.16f, sides: 8);
            model.Lit(Palette.Lamp).Box(new(0.5f, 0.86f, 1.4f), new(0.26f, 0.12f, 0.08f));
        });
        RocketBox(model, new(0f, 2.25f, 0.4f));
        return model.Build();
    }

    private static Mesh CrawlerBody()
    {
        var model = new MeshBuilder("Mech body");
        // Pairs of radius and height: the rim at 1.15 covers the hip joints, which sit at 1.05.
        model
            .Body(0.8f)
            .Lathe(Outlines.Of(0.6f, -0.45f, 1.15f, -0.1f, 1.15f, 0.12f, 0.75f, 0.34f), sides: 12, MeshBuilder.Flat);
        // Rises to 0.55, past the turret's underside at 0.5, so no gap opens between them as the
        // turret turns.
        model.Metal(Palette.Gunmetal).Cylinder(Vector3.Zero, Vec.Up * 0.55f, 0.55f);
        model.Body().Ellipsoid(new(0f, 0.05f, -1.45f), new(0.62f, 0.48f, 0.95f), sides: 8, smooth: false);
        return model.Lit(Palette.Lamp).Box(new(0f, 0f, 1.12f), new(0.42f, 0.12f, 0.12f)).Build();
    }

    private static Mesh CrawlerTurret()
    {
        var model = new MeshBuilder("Mech turret");
        // Stays in force until the method returns, so everything below is written facing forwards
        // and comes out facing back. A cannon at z = 1.95 lands at -1.95, as Muzzles.Gun of the
        // crawler says.
        using var _ = model.At(Vector3.Zero, 180f);
        model
            .Body()
            .ExtrudeSide(
                Outlines.Of(-0.85f, 0.55f, -0.95f, 1f, -0.6f, 1.35f, 0.35f, 1.35f, 1.15f, 0.85f, 0.85f, 0.5f),
                -0.65f,
                0.65f,
                0.13f
            );
        model.Trim(Palette.Ink).Box(new(0f, 1.1f, 0.75f), new(0.95f, 0.05f, 0.6f), new Vector3(32f, 0f, 0f));
        model.Mirrored(() =>
        {
            model
                .Lit(Palette.Red)
                .Sphere(new(0.15f, 1.05f, 0.86f), 0.11f, sides: 8)
                .Sphere(new(0.33f, 1.18f, 0.65f), 0.075f, sides: 6);
            Cannon(model, new(0.95f, 0.85f, 1.95f), length: 2.3f);
        });
        RocketBox(model, new(0f, 1.62f, 0.4f));
        return model.Build();
    }

    private static Mesh CrawlerShinMesh()
    {
        var model = new MeshBuilder("Mech shin").Metal(Palette.Gunmetal);
        // The rod ends at CrawlerShin, where the foot is attached.
        model
            .Cylinder(Vec.Left * 0.2f, Vec.Right * 0.2f, 0.2f, sides: 8)
            .Cylinder(Vector3.Zero, Vec.Down * CrawlerShin, 0.1f, 0.06f, sides: 6);
        model
            .Body()
            .ExtrudeSide(
                Outlines.Of(-0.1f, 0.1f, 0.12f, 0.42f, 0.32f, -0.2f, 0.1f, -1.65f, -0.1f, -1.4f),
                -0.16f,
                0.16f,
                0.05f
            );
        // Lies along the plate's front edge, which runs from 0.32 forward at y = -0.2 to 0.1 at
        // -1.65: a slope of about 8.6 degrees, passing 0.27 at y = -0.5.
        return model
            .Lit(Palette.Red)
            .Box(new(0f, -0.5f, 0.27f), new(0.08f, 0.45f, 0.04f), new Vector3(8.6f, 0f, 0f))
            .Build();
    }

    /// <summary>
    /// Reaches 0.12 below the ankle, the height at which CrawlerLeg rests it.
    /// </summary>
    private static Mesh CrawlerFoot() =>
        new MeshBuilder("Mech foot")
            .Metal(Palette.Charcoal)
            .Cylinder(Vec.Down * 0.12f, Vec.Up * 0.1f, 0.2f, 0.09f, sides: 8)
            .Build();

    private static void Cannon(MeshBuilder model, Vector3 muzzle, float length)
    {
        // Works back from the muzzle so that the whole gun is as long as asked: at 2.5 the breech
        // is centred 1.875 behind and fills 1.25 to 2.5.
        var breech = muzzle + Vec.Back * (length * 0.75f);
        model.Metal(Palette.Gunmetal).Box(breech, new(0.5f, 0.55f, length * 0.5f), bevel: 0.09f);
        model
            .Metal(Palette.Charcoal)
            .Cylinder(breech, muzzle, 0.13f, 0.1f, sides: 8)
            .Cylinder(muzzle + Vec.Back * 0.25f, muzzle, 0.16f, sides: 8);
        // The coils start 0.5, 0.7 and 0.9 behind the muzzle and are wider than the barrel, so
        // they stand out. The last ends at 0.96, so a length under about 1.92 would bury it in the
        // breech.
        for (int coil = 0; coil < 3; coil++)
        {
            var at = muzzle + Vec.Back * (0.5f + coil * 0.2f);
            model.Lit(Palette.Electric).Cylinder(at, at + Vec.Back * 0.06f, 0.145f, sides: 8);
        }
    }

    private static void RocketBox(MeshBuilder model, Vector3 mouth)
    {
        // Half the box's depth behind the mouth, which puts its front face at the mouth.
        model.Metal(Palette.Gunmetal).Box(mouth + Vec.Back * 0.55f, new(0.95f, 0.55f, 1.1f), bevel: 0.07f);
        for (int rocket = 0; rocket < 6; rocket++)
        {
            // The remainder picks one of three columns and the whole-number division one of two
            // rows: rocket 4 gives column 0 and the upper row, 0.11 above the centre.
            var tip = mouth + new Vector3((rocket % 3 - 1) * 0.26f, rocket / 3 * 0.22f - 0.11f, 0f);
            model.Trim(Palette.Red).Cylinder(tip, tip + Vec.Forward * 0.14f, 0.085f, 0.02f, sides: 6);
        }
    }
}
