/*
 * Holds the measurements of four two-wheelers and the code that draws their meshes. Each shape
 * carries two drawing methods, one for what stays with the frame and one for what turns with the
 * handlebar; CycleShape calls them when a mesh is first asked for. Those methods take hubs, seat
 * and steering head from the shape they are given, and share RunningGear, Fork, Handlebar,
 * Mudguard and Pod. The mesh builder keeps its current material between calls, so the order of the
 * drawing steps decides what each part is made of.
 */
namespace Tessar.Content.Vehicles;

/// <summary>The shapes of the bicycle and the three motorcycles.</summary>
public static class CycleShapes
{
    /// <summary>
    /// Used for the mesh of the cranks and for the rider's pedalling pose alike, so that the feet
    /// follow the pedals.
    /// </summary>
    public const float CrankLength = 0.16f;

    /// <summary>
    /// Seat.Foot also fixes the crank axle: with x set to 0 it is where the frame's tubes meet and
    /// where the cranks are hung. Moving it moves all of these, while TailLamp is left out because
    /// neither drawing method of the bicycle uses it.
    /// </summary>
    public static readonly CycleShape Bicycle = new(
        new WheelStyle(0.34f, 0.055f, 0.86f, 14, Palette.Chrome) { Open = true },
        Axles: (-0.55f, 0.58f),
        Head: new(0f, 1f, 0.37f),
        new Seat(new(0f, 1.04f, -0.28f), Grip: new(0.26f, 1.13f, 0.33f), Foot: new(0.14f, 0.33f, -0.1f))
        {
            Lean = 30f,
            Palms = 90f,
            FootPitch = 8f,
            KneesOut = 0.05f,
        },
        DrawBicycleFrame,
        DrawBicycleHelm
    );

    /// <summary>
    /// The seat and the axles also place the rider, the wheels and the fork, but most bodywork in
    /// DrawDirtFrame has fixed coordinates and has to be moved by hand if these change.
    /// </summary>
    public static readonly CycleShape DirtBike = new(
        new WheelStyle(0.36f, 0.12f, 0.72f, 12, Palette.Gold) { Open = true, Knobbly = true },
        Axles: (-0.72f, 0.8f),
        Head: new(0f, 1.1f, 0.42f),
        Astride(new(0f, 1.03f, -0.22f), grip: new(0.35f, 1.22f, 0.36f), foot: new(0.23f, 0.42f, -0.02f), lean: 22f),
        DrawDirtFrame,
        DrawDirtHelm
    )
    {
        // RunningGear draws the tail lamp here, and CycleShape's BrakeLight puts a slightly larger
        // box at the same point, 0.15 m wide against 0.12, so that the lit brake lamp encloses the
        // tail lamp.
        TailLamp = new(0f, 0.93f, -0.97f),
    };

    /// <summary>
    /// The grips are only 0.07 m above the hips, which goes with the strong lean of 48 degrees.
    /// </summary>
    public static readonly CycleShape SportBike = new(
        new WheelStyle(0.32f, 0.18f, 0.72f, 5, Palette.Gunmetal) { Open = true },
        Axles: (-0.7f, 0.75f),
        Head: new(0f, 0.95f, 0.44f),
        Astride(new(0f, 0.95f, -0.3f), grip: new(0.3f, 1.02f, 0.42f), foot: new(0.24f, 0.4f, -0.22f), lean: 48f),
        DrawSportFrame,
        DrawSportHelm
    )
    {
        TailLamp = new(0f, 0.98f, -0.98f),
    };

    /// <summary>
    /// The feet rest 0.68 m ahead of the hips, hence the nearly upright lean and the foot pitch of
    /// its own. That pitch is set on the seat that Astride returns, not on the shape.
    /// </summary>
    public static readonly CycleShape Cruiser = new(
        new WheelStyle(0.34f, 0.17f, 0.66f, 16, Palette.Chrome) { Open = true },
        Axles: (-0.8f, 1f),
        Head: new(0f, 1.02f, 0.48f),
        Astride(new(0f, 0.82f, -0.32f), grip: new(0.36f, 1.2f, 0.18f), foot: new(0.28f, 0.4f, 0.36f), lean: 4f) with
        {
            FootPitch = -25f,
        },
        DrawCruiserFrame,
        DrawCruiserHelm
    )
    {
        TailLamp = new(0f, 0.62f, -1.17f),
    };

    /// <summary>
    /// The bicycle's chainring, cranks and pedals, about their axle, with the right pedal at the top.
    /// </summary>
    public static Mesh Cranks => field ??= BuildCranks();

    /// <summary>
    /// Copies the common motorcycle seat and replaces four values; the rest, such as Palms and
    /// KneesOut, carry over unless the caller changes them.
    /// </summary>
    private static Seat Astride(Vector3 hips, Vector3 grip, Vector3 foot, float lean) =>
        Riders.Motorbike with
        {
            Hips = hips,
            Grip = grip,
            Foot = foot,
            Lean = lean,
        };

    /// <summary>
    /// Everything is drawn about the origin, because the object is turned about its own x axis by
    /// the riding clips.
    /// </summary>
    private static Mesh BuildCranks()
    {
        var model = new MeshBuilder("Cranks").Metal(Palette.Steel);
        // The chainring is a disc 1 cm thick on the right side only, centred on x = 0.05, where
        // DrawBicycleFrame runs the chain.
        model.Cylinder(new(0.045f, 0f, 0f), new(0.055f, 0f, 0f), 0.1f);
        foreach (float side in new[] { -1f, 1f })
        {
            // Multiplying the whole vector by the side flips x and y together: the right pedal is
            // at (0.08, 0.16) and the left at (-0.08, -0.16), half a turn apart.
            var pedal = new Vector3(0.08f, CrankLength, 0f) * side;
            model.Metal(Palette.Steel).Beam(pedal.WithY(0f), pedal, 0.022f);
            // The pedal reaches from 0.08 to 0.19 m out, so its middle, 0.135, lies under the foot
            // at 0.14.
            model.Trim(Palette.Ink).Cylinder(pedal, pedal.WithX(0.19f * side), 0.022f, sides: 6);
        }
        return model.Build();
    }

    /// <summary>
    /// The tubes are strung between points derived from the seat and the steering line, so the
    /// frame follows when those are changed. The collar is where the seat tube ends and the thinner
    /// chrome post goes on to the saddle.
    /// </summary>
    private static void DrawBicycleFrame(MeshBuilder model, CycleShape bike)
    {
        var bracket = bike.Seat.Foot.WithX(0f);
        var saddle = bike.Seat.Hips + new Vector3(0f, -0.13f, 0f);
        var collar = Vec.Lerp(bracket, saddle, 0.76f);
        var (headTop, headFoot) = (
            Vec.Lerp(bike.FrontHub, bike.Head, 0.84f),
            Vec.Lerp(bike.FrontHub, bike.Head, 0.62f)
        );
        model
            .Body()
            .Tube([headFoot, bracket], 0.028f, 6)
            .Tube([bracket, collar], 0.022f, 6)
            .Tube([collar, headTop], 0.023f, 6);
        // Lies on the line from front hub to head, the axis about which the fork turns, so the
        // steered parts rotate inside it.
        model.Tube([headFoot, headTop], 0.03f, 6);
        // The stays end 0.05 m to either side of the hub to leave room for the wheel between them.
        model.Mirrored(() =>
            model
                .Tube([collar, bike.RearHub.WithX(0.05f)], 0.013f, 5)
                .Tube([bracket, bike.RearHub.WithX(0.05f)], 0.014f, 5)
        );
        model.Metal(Palette.Chrome).Tube([collar, saddle], 0.015f, 6);
        // The outline gives half the saddle as pairs of x and z, and Symmetric adds the other
        // half. It is 0.02 m from the middle at the nose and 0.09 m at its widest.
        model
            .Trim(Palette.Leather)
            .ExtrudeUp(
                Outlines
                    .Of(
                        0.02f,
                        saddle.Z + 0.17f,
                        0.04f,
                        saddle.Z + 0.03f,
                        0.09f,
                        saddle.Z - 0.05f,
                        0.07f,
                        saddle.Z - 0.11f
                    )
                    .Symmetric(),
                saddle.Y - 0.02f,
                saddle.Y + 0.03f,
                0.015f
            );
        model.Trim(Palette.Gunmetal);
        // The upper and lower run of the chain, 0.095 m from the axle at the chainring and 0.04 m
        // at the rear hub, so they draw together towards the back. They are not mirrored, as the
        // chainring is on the right alone.
        foreach (float run in new[] { -1f, 1f })
        {
            model.Beam(
                bracket + new Vector3(0.05f, 0.095f * run, 0f),
                bike.RearHub + new Vector3(0.05f, 0.04f * run, 0f),
                0.01f
            );
        }
        Mudguard(model.Trim(Palette.Cream, Surface.Gloss), bike.RearHub, bike, 55f, 185f, 0.03f);
    }

    /// <summary>
    /// The crown sits at 0.6 of the way up the steering line, just under the frame's head tube,
    /// which starts at 0.62. The chrome tube runs from there through the head tube and comes out
    /// above it to carry the handlebar.
    /// </summary>
    private static void DrawBicycleHelm(MeshBuilder model, CycleShape bike)
    {
        var crown = Vec.Lerp(bike.FrontHub, bike.Head, 0.6f);
        model
            .Body()
            .Mirrored(() =>
                model.Tube([bike.FrontHub.WithX(0.05f), crown.WithX(0.045f), crown + Vec.Up * 0.03f], 0.015f, 5)
            );
        model.Metal(Palette.Chrome).Tube([crown, bike.Head], 0.016f, 6);
        Handlebar(model, bike, 0.014f);
        Mudguard(model.Trim(Palette.Cream, Surface.Gloss), bike.FrontHub, bike, 50f, 170f, 0.03f);
    }

    /// <summary>
    /// The side outlines are pairs of z and y, extruded between two x values. Frame and engine come
    /// first, then body panels, side panels, seat and exhaust, each after the call that sets its
    /// material.
    /// </summary>
    private static void DrawDirtFrame(MeshBuilder model, CycleShape bike)
    {
        RunningGear(model, bike, Palette.Gunmetal, engineY: 0.5f);
        var shrouds = Outlines.Of(0.46f, 0.98f, 0.2f, 1.02f, -0.05f, 0.9f, -0.1f, 0.78f, 0.22f, 0.68f, 0.5f, 0.84f);
        model.Body().ExtrudeSide(shrouds, -0.15f, 0.15f, 0.04f);
        model.ExtrudeSide(
            Outlines.Of(-0.4f, 0.9f, -1.08f, 1.03f, -1.02f, 0.97f, -0.5f, 0.78f),
            -0.085f,
            0.085f,
            0.015f
        );
        model
            .Trim(Palette.White, Surface.Gloss)
            .ExtrudeSide(Outlines.Of(-0.1f, 0.86f, -0.7f, 0.88f, -0.55f, 0.7f, -0.22f, 0.6f), -0.12f, 0.12f, 0.02f);
        model
            .Trim(Palette.Ink)
            .ExtrudeSide(
                Outlines.Of(0.14f, 1.01f, -0.15f, 0.93f, -0.66f, 0.96f, -0.66f, 0.88f, 0.05f, 0.84f),
                -0.1f,
                0.1f,
                0.03f
            );
        model
            .Metal(Palette.Steel)
            .Tube(
                [new(0.08f, 0.62f, 0.2f), new(0.15f, 0.5f, 0.28f), new(0.16f, 0.62f, -0.1f), new(0.16f, 0.74f, -0.45f)],
                0.028f,
                6
            );
        // Starts at the exhaust pipe's last point, so the two have to be moved together. Both are
        // on the right side only.
        model.Cylinder(new(0.16f, 0.74f, -0.45f), new(0.16f, 0.84f, -0.86f), 0.052f, sides: 8);
    }

    private static void DrawDirtHelm(MeshBuilder model, CycleShape bike)
    {
        Fork(model, bike, Palette.Gold);
        // This high mudguard belongs to the steered mesh so that it turns with the wheel. Its
        // lowest point is at 0.78 m, which leaves 0.06 m above a wheel whose top is at 0.72.
        model
            .Body()
            .ExtrudeSide(
                Outlines.Of(0.45f, 0.78f, 0.6f, 0.89f, 0.85f, 0.9f, 1.1f, 0.82f, 0.84f, 0.86f, 0.6f, 0.84f),
                -0.075f,
                0.075f
            );
        model
            .Trim(Palette.White, Surface.Gloss)
            .Box(new(0f, 1.02f, 0.55f), new(0.22f, 0.25f, 0.04f), new Vector3(-26f, 0f, 0f), 0.015f);
        model.Lit(Palette.Lamp).Box(new(0f, 0.98f, 0.59f), new(0.12f, 0.07f, 0.04f));
    }

    /// <summary>
    /// Three lofted pods make up the fairing, the tank and the tail. The second and third pass the
    /// plain model and so keep the body material set for the first; a material call put between
    /// them would change their look.
    /// </summary>
    private static void DrawSportFrame(MeshBuilder model, CycleShape bike)
    {
        RunningGear(model, bike, Palette.Steel, engineY: 0.42f);
        Pod(
            model.Body(),
            (-0.08f, 0.18f, 0.4f, 0.13f),
            (0.15f, 0.17f, 0.7f, 0.21f),
            (0.36f, 0.24f, 0.9f, 0.23f),
            (0.5f, 0.62f, 0.96f, 0.22f),
            (0.76f, 0.69f, 0.95f, 0.16f),
            (0.96f, 0.72f, 0.79f, 0.05f)
        );
        Pod(
            model,
            (-0.16f, 0.72f, 0.86f, 0.1f),
            (0f, 0.7f, 0.99f, 0.17f),
            (0.2f, 0.7f, 1f, 0.18f),
            (0.38f, 0.72f, 0.92f, 0.12f)
        );
        Pod(
            model,
            (-0.98f, 0.95f, 1.02f, 0.05f),
            (-0.6f, 0.78f, 0.98f, 0.14f),
            (-0.48f, 0.72f, 0.84f, 0.15f),
            (-0.1f, 0.62f, 0.8f, 0.13f)
        );
        model.Trim(Palette.Ink).Box(new(0f, 0.825f, -0.3f), new(0.25f, 0.06f, 0.4f), bevel: 0.025f);
        model.Mirrored(() => model.Box(new(0.215f, 0.58f, 0.26f), new(0.03f, 0.26f, 0.09f), new Vector3(24f, 0f, 0f)));
        model
            .Lit(Palette.Lamp)
            .Mirrored(() => model.Box(new(0.085f, 0.81f, 0.85f), new(0.1f, 0.05f, 0.15f), new Vector3(24f, -22f, 0f)));
        // Widens from 0.045 to 0.07 m towards the rear, and is drawn on the right side only.
        model
            .Metal(Palette.Gunmetal)
            .Cylinder(new(0.17f, 0.28f, -0.15f), new(0.2f, 0.52f, -0.72f), 0.045f, 0.07f, sides: 8);
        Pod(model.Glazed(), (0.52f, 0.92f, 1.13f, 0.14f), (0.78f, 0.86f, 0.95f, 0.1f));
    }

    private static void DrawSportHelm(MeshBuilder model, CycleShape bike)
    {
        Fork(model, bike, Palette.Gold);
        // The half width of 0.09 m is half the tyre's width, so the guard just covers it.
        Mudguard(model.Body(), bike.FrontHub, bike, 45f, 140f, 0.09f);
    }

    private static void DrawCruiserFrame(MeshBuilder model, CycleShape bike)
    {
        RunningGear(model, bike, Palette.Chrome, engineY: 0.38f);
        Pod(
            model.Body(),
            (-0.14f, 0.7f, 0.77f, 0.05f),
            (0.05f, 0.72f, 0.92f, 0.16f),
            (0.28f, 0.76f, 1f, 0.19f),
            (0.44f, 0.84f, 0.97f, 0.09f)
        );
        // Drawn with the frame because the rear wheel does not steer, and before the leather is
        // set, so that it keeps the body material of the tank.
        Mudguard(model, bike.RearHub, bike, 35f, 170f, 0.12f);
        // csharpier-ignore
        model
            .Trim(Palette.Leather)
            .ExtrudeSide(
                Outlines.Of(
                    -0.1f, 0.75f,  -0.34f, 0.71f,  -0.54f, 0.84f,  -0.88f, 0.82f,  -0.88f, 0.74f,  -0.4f, 0.58f,
                    -0.1f, 0.66f
                ),
                -0.14f,
                0.14f,
                0.03f
            );
        model.Mirrored(() => model.Box(new(0.22f, 0.56f, -0.84f), new(0.15f, 0.27f, 0.44f), bevel: 0.045f));
        // The four radii belong to the four points in order, so a point added to the pipe needs a
        // radius too. Here the exhaust is mirrored, unlike on the other motorcycles.
        model
            .Metal(Palette.Chrome)
            .Mirrored(() =>
                model.Tube(
                    [new(0.1f, 0.6f, 0.22f), new(0.18f, 0.42f, 0.3f), new(0.2f, 0.26f, 0.1f), new(0.2f, 0.29f, -1.08f)],
                    [0.026f, 0.026f, 0.032f, 0.048f],
                    6
                )
            );
    }

    private static void DrawCruiserHelm(MeshBuilder model, CycleShape bike)
    {
        Fork(model, bike, Palette.Chrome);
        Mudguard(model.Body(), bike.FrontHub, bike, 55f, 175f, 0.1f);
        // The front face of the lamp's shell. The chrome widens forward up to this point and the
        // lit lens goes on from it, slightly narrower, so that a chrome rim shows round the light.
        var lamp = new Vector3(0f, 0.95f, 0.74f);
        model.Metal(Palette.Chrome).Cylinder(lamp + Vec.Back * 0.16f, lamp, 0.05f, 0.11f);
        model.Lit(Palette.Lamp).Cylinder(lamp, lamp + Vec.Forward * 0.025f, 0.1f, 0.07f);
    }

    /// <summary>A rounded body lofted along z through sections of (z, bottom, top, half width).</summary>
    private static void Pod(MeshBuilder model, params (float Z, float Bottom, float Top, float Half)[] sections) =>
        model.Loft([
            .. sections.Select(at =>
                Outlines
                    .Box(new(2f * at.Half, at.Top - at.Bottom), MathF.Min(at.Half, (at.Top - at.Bottom) / 2f) * 0.7f, 2)
                    .AtZ(at.Z, Vec.Up * ((at.Top + at.Bottom) / 2f))
            ),
        ]);

    /// <summary>A motorcycle's engine, cradle, swing arm, foot pegs and tail lamp.</summary>
    private static void RunningGear(MeshBuilder model, CycleShape bike, Color engine, float engineY)
    {
        // The swing arm keeps x = 0.11 all the way to the rear hub, which holds it outside even
        // the widest tyre here, whose side is at 0.09.
        var pivot = new Vector3(0.11f, engineY - 0.04f, -0.22f);
        var neck = Vec.Lerp(bike.FrontHub, bike.Head, 0.85f);
        model.Metal(engine).Box(new(0f, engineY - 0.04f, 0f), new(0.27f, 0.24f, 0.48f), bevel: 0.06f);
        // Two cylinders lean 24 degrees forward and back from one point on the engine. The
        // placement holds until the end of each pass, so the boxes are given along the tilted axis
        // and the next cylinder starts from the untilted one.
        foreach (float tilt in new[] { -24f, 24f })
        {
            using var _ = model.At(new Vector3(0f, engineY, 0.04f), Rot.Euler(tilt, 0f, 0f));
            model.Metal(Palette.Charcoal).Box(Vec.Up * 0.2f, new(0.17f, 0.22f, 0.14f));
            model
                .Metal(engine)
                .Box(Vec.Up * 0.19f, new(0.2f, 0.02f, 0.17f))
                .Box(Vec.Up * 0.29f, new(0.2f, 0.06f, 0.17f));
        }
        model
            .Trim(Palette.Ink)
            .Mirrored(() =>
            {
                // The path begins and ends at the neck, which closes the cradle into a loop: down
                // in front of the engine, beneath it, up behind it under the seat and back.
                model.Tube(
                    [
                        neck,
                        new(0.09f, engineY - 0.14f, 0.32f),
                        pivot.WithY(engineY - 0.18f),
                        new(0.09f, bike.Seat.Hips.Y - 0.2f, -0.3f),
                        neck,
                    ],
                    0.022f,
                    5
                );
                model.Beam(pivot, bike.RearHub.WithX(0.11f), 0.035f, 0.07f);
                // The pegs run 0.03 m below the feet and end 0.05 m beyond them, so a foot at x =
                // 0.23 gets a peg from 0.1 to 0.28.
                model.Beam(
                    bike.Seat.Foot.WithX(0.1f) + Vec.Down * 0.03f,
                    bike.Seat.Foot + new Vector3(0.05f, -0.03f, 0f),
                    0.035f
                );
            });
        model.Lit(Paintwork.TailLampRed).Box(bike.TailLamp, new(0.12f, 0.05f, 0.05f));
    }

    private static void Fork(MeshBuilder model, CycleShape bike, Color upper)
    {
        // Half the tyre's width and 0.03 m more keep the legs clear of the wheel: a tyre 0.18 m
        // wide puts them at 0.12.
        float x = bike.Wheel.Width / 2f + 0.03f;
        var middle = Vec.Lerp(bike.FrontHub, bike.Head, 0.45f);
        model
            .Metal(Palette.Chrome)
            .Mirrored(() => model.Cylinder(bike.FrontHub.WithX(x), middle.WithX(x), 0.021f, sides: 6));
        model.Metal(upper).Mirrored(() => model.Cylinder(middle.WithX(x), bike.Head.WithX(x), 0.029f, sides: 6));
        // The clamp joins the legs at the top; at 2x + 0.07 it is wider than their outer edges,
        // which are 2x + 0.058 apart.
        model.Trim(Palette.Ink).Box(bike.Head, new(2f * x + 0.07f, 0.04f, 0.09f));
        Handlebar(model, bike, 0.017f);
    }

    private static void Handlebar(MeshBuilder model, CycleShape bike, float radius)
    {
        var grip = bike.Seat.Grip;
        // Half way out, already at the height of the grip and 0.04 m ahead of it, so the bar rises
        // first and then sweeps back to the hand.
        var bend = new Vector3(grip.X * 0.5f, grip.Y, grip.Z + 0.04f);
        model
            .Metal(Palette.Steel)
            .Mirrored(() => model.Tube([bike.Head, bike.Head.WithX(0.07f), bend, grip], radius, 5));
        // The rubber lies round the seat's Grip point, which the rider's hands reach for as well,
        // so bar and hands move together when it is changed.
        model
            .Trim(Palette.Rubber)
            .Mirrored(() => model.Cylinder(grip + Vec.Left * 0.06f, grip + Vec.Right * 0.07f, 0.022f, sides: 6));
    }

    /// <summary>A band over a wheel, between two angles counted from straight ahead over the top.</summary>
    private static void Mudguard(MeshBuilder model, Vector3 hub, CycleShape bike, float from, float to, float halfWidth)
    {
        // Angles are counted in the z and y plane: 0 points ahead, 90 up and 180 back, so 55 to
        // 185 ends a little below the hub's height behind the wheel.
        var centre = new Vector2(hub.Z, hub.Y);
        float radius = bike.Wheel.Radius + 0.02f;
        // The outer arc runs forwards and the inner one backwards, which makes one closed outline;
        // with both in the same direction its edges would cross. The thickness grows with the
        // width: a half width of 0.12 gives 0.042 m.
        Vector2[] band =
        [
            .. Outlines.Arc(centre, radius + halfWidth * 0.35f, from, to, 7),
            .. Outlines.Arc(centre, radius, to, from, 7),
        ];
        model.ExtrudeSide(band, -halfWidth, halfWidth, crease: MeshBuilder.Creased);
    }
}
