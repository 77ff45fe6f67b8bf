/*
 * Builds the gunship's hull, door, rotors and wreck in code, each on first use and then kept.
 * BuildHull runs the Draw methods over one MeshBuilder, either as a single closed hull or with the
 * door's faces in slots of their own, from which Doorless and Door are cut. The builder remembers
 * the last material, so a shape that names none takes the one set before it, and reordering calls
 * can recolour parts. The public points and the seat also place things outside the meshes, so they
 * must move together with the drawn shapes.
 */
namespace Tessar.Content.Vehicles;

/// <summary>The gunship's meshes. Metres, with the skids at y = 0 and the mast over the origin.</summary>
public static class HelicopterMeshes
{
    public const float RotorRadius = 4.6f;

    /// <summary>
    /// The door's slots start right after the paintwork's own, so a door face keeps its paint or
    /// glass slot, shifted by this much, and the two sets can't collide.
    /// </summary>
    private const int DoorSlot = Paintwork.SlotCount;

    public static readonly Vector3 RotorHub = new(0f, 2.85f, 0f);
    public static readonly Vector3 TailRotorHub = new(-0.2f, 2.35f, -5.5f);
    public static readonly Vector3 DoorHinge = new(-0.78f, 0f, 1.55f);
    public static readonly Vector3 MinigunMuzzle = new(0f, 0.42f, 2.95f);

    /// <summary>The mouth of the right rocket pod; the left one mirrors it.</summary>
    public static readonly Vector3 RocketPod = new(1.5f, 0.9f, 0.2f);

    /// <summary>
    /// The offsets in Riders.Helicopter are relative to the hips, so they are added to the hips'
    /// position. That position is written three times, and all three must change together.
    /// </summary>
    public static readonly Seat Seat = Riders.Helicopter with
    {
        Hips = new(-0.36f, 1f, 0.75f),
        Grip = new Vector3(-0.36f, 1f, 0.75f) + Riders.Helicopter.Grip,
        Foot = new Vector3(-0.36f, 1f, 0.75f) + Riders.Helicopter.Foot,
    };

    /// <summary>The fuselage's sections, from the tail to the nose: z, bottom, top and half width.</summary>
    private static readonly (float Z, float Bottom, float Top, float Half)[] Sections =
    [
        (-5.5f, 1.62f, 1.84f, 0.08f),
        (-2.3f, 1.35f, 1.95f, 0.26f),
        (-1.6f, 0.8f, 2.05f, 0.6f),
        (-0.8f, 0.48f, 2.12f, 0.84f),
        (0.36f, 0.45f, 2.12f, 0.88f),
        (0.42f, 0.45f, 2.12f, 0.88f),
        (1.1f, 0.45f, 2.06f, 0.85f),
        (1.5f, 0.46f, 1.94f, 0.8f),
        (1.57f, 0.47f, 1.91f, 0.79f),
        (2.1f, 0.52f, 1.56f, 0.64f),
        (2.45f, 0.6f, 1.22f, 0.44f),
        (2.7f, 0.74f, 0.98f, 0.18f),
    ];

    // csharpier-ignore
    /// <summary>
    /// The right half of a section, from the belly to the spine, as shares of its half width and its height.
    /// </summary>
    private static readonly Vector2[] SectionHalf = Outlines.Of(
        0.08f, 0f,  0.62f, 0.03f,  0.92f, 0.16f,  1f, 0.42f,  0.92f, 0.7f,  0.72f, 0.9f,  0.64f, 0.94f,  0.06f, 1f
    );

    public static Mesh Closed => field ??= BuildHull(doorApart: false);

    public static Mesh Doorless => field ??= Apart.Part(0);

    /// <summary>The pilot's door, with its origin on its hinge.</summary>
    public static Mesh Door => field ??= Apart.Part(DoorSlot, pivot: DoorHinge);

    public static Mesh Rotor => field ??= BuildRotor(blades: 4, RotorRadius, chord: 0.26f, Quaternion.Identity);

    public static Mesh TailRotor => field ??= BuildRotor(blades: 3, 0.75f, chord: 0.13f, Rot.Euler(0f, 0f, 90f));

    /// <summary>
    /// Charred from the hull without its door, so a wreck has an open doorway and no rotors.
    /// </summary>
    public static Mesh Wreck => field ??= Doorless.Charred();

    private static Mesh Apart => field ??= BuildHull(doorApart: true);

    private static Mesh BuildHull(bool doorApart)
    {
        var model = new MeshBuilder("Helicopter");
        DrawFuselage(model, doorApart);
        DrawCockpit(model);
        DrawEngine(model);
        DrawTail(model);
        // The skid and the wing are drawn once, on the right (+x), and mirrored to the left.
        model.Mirrored(() => DrawSkid(model));
        model.Mirrored(() => DrawWing(model));
        model.Metal(Palette.Charcoal).Sphere(new(0f, 0.48f, 2.1f), 0.2f, sides: 8);
        model.Cylinder(MinigunMuzzle.WithZ(2.1f), MinigunMuzzle, 0.06f, sides: 6);
        return model.DarkenNearGround(0.9f).Build();
    }

    private static void DrawFuselage(MeshBuilder model, bool doorApart)
    {
        // The index of the topmost point of the half outline, 7 with its eight points. It is also
        // the side that crosses the spine, where the right half gives way to the left.
        int spine = SectionHalf.Length - 1;
        // Shares become metres here: x is scaled by the half width and y by the section's height,
        // and then the section is raised to its bottom.
        var rings = Sections.Select(at =>
            SectionHalf.Symmetric().Scaled(new(at.Half, at.Top - at.Bottom)).AtZ(at.Z, Vec.Up * at.Bottom)
        );
        model.Body().Loft([.. rings], beforeFace: PaintFace);

        void PaintFace(int ring, int side)
        {
            // The middle of the band between two sections, so a band is tested as a whole. The one
            // from 1.1 to 1.5 counts as 1.3.
            float z = (Sections[ring].Z + Sections[ring + 1].Z) / 2f;
            // Folds left and right onto one number that climbs from the belly to the spine. With
            // the spine at 7, sides 6 and 8 both give strip 6.
            int strip = spine - Math.Abs(side - spine);
            // Two pairs of sections lie only 0.06 and 0.07 apart, to make the narrow window posts
            // before and behind the door. Spacing other sections closer than 0.1 would turn them
            // into posts too.
            bool post = Sections[ring + 1].Z - Sections[ring].Z < 0.1f;
            // Strips 3 and 4 are the side windows, from 0.42 to 0.9 of the section's height. Strip
            // 6 is the glass overhead, which starts further forward, beyond z = 1.1.
            bool glass = !post && z is > 0.42f and < 2.45f && (strip is 3 or 4 || (strip == 6 && z > 1.1f));
            int slot = glass ? Paintwork.GlassSlot : Paintwork.PaintSlot;
            // Sides past the spine are on the left. The door takes the two bands between the
            // posts, from z = 0.42 to 1.5, and strips 2 to 4, so it holds its window and some of
            // the panel below.
            bool door = doorApart && side > spine && z is > 0.42f and < 1.5f && strip is >= 2 and <= 4;
            model.Paint(glass ? Palette.Glass : Color.White.Shaded(post || strip < 2 ? 0.55f : 1f), Surface.Gloss);
            model.Slot(door ? DoorSlot + slot : slot);
        }
    }

    private static void DrawCockpit(MeshBuilder model)
    {
        var hips = Seat.Hips;
        model
            .Trim(Palette.Charcoal)
            .Box(new(0f, 0.58f, 1f), new(1.2f, 0.06f, 1.6f))
            .Box(new(0f, 1.25f, 0.32f), new(1.3f, 1.4f, 0.06f));
        model.Trim(Palette.Ink).Box(new(0f, 1.02f, 1.85f), new(0.9f, 0.44f, 0.4f), bevel: 0.06f);
        model
            .Trim(Palette.Slate)
            .Mirrored(() =>
                model
                    .Box(hips + new Vector3(0f, -0.24f, 0.1f), new(0.46f, 0.26f, 0.5f))
                    .Box(hips + new Vector3(0f, 0.3f, -0.22f), new(0.46f, 0.85f, 0.1f))
            );
        // The control stick. Its top is at the height of the pilot's grip but centred on the hips,
        // and its foot at 0.6 sinks just under the cabin floor's top at 0.61, leaving no gap.
        model.Trim(Palette.Ink).Beam(Seat.Grip.WithX(hips.X), new(hips.X, 0.6f, Seat.Grip.Z + 0.1f), 0.04f);
    }

    private static void DrawEngine(MeshBuilder model)
    {
        model.Body(0.85f).Taper(new(0f, 2.24f, -0.55f), new(0.95f, 0.5f, 2.3f), new(0.65f, 0.6f), new(0f, 0.1f), 0.1f);
        model.Metal(Palette.Gunmetal).Cylinder(RotorHub.WithY(2.4f), RotorHub, 0.09f, sides: 8);
        model.Mirrored(() =>
        {
            // The exhaust below starts at the point where this capsule ends, so move the two
            // together.
            model.Body().Capsule(new(0.5f, 2.1f, -0.1f), new(0.46f, 2.08f, -1.2f), 0.24f);
            model
                .Metal(Palette.Charcoal)
                .Cylinder(new(0.46f, 2.08f, -1.2f), new(0.56f, 2.12f, -1.75f), 0.16f, 0.18f, sides: 8);
            model.Trim(Palette.Ink).Cylinder(new(0.5f, 2.1f, 0f), new(0.5f, 2.1f, 0.15f), 0.16f, sides: 8);
        });
    }

    private static void DrawTail(MeshBuilder model)
    {
        model
            .Body()
            .ExtrudeSide(
                Outlines.Of(-4.75f, 1.8f, -5.45f, 2.85f, -5.85f, 2.85f, -5.55f, 1.7f, -5.7f, 1.05f, -5.45f, 1.05f),
                -0.06f,
                0.06f,
                0.03f
            );
        model.Box(new(0f, 1.72f, -4.2f), new(1.7f, 0.06f, 0.45f), bevel: 0.025f);
        model
            .Trim(Palette.Orange, Surface.Gloss)
            .Mirrored(() =>
                model.Box(new(0.85f, 1.76f, -4.25f), new(0.05f, 0.42f, 0.44f), new Vector3(-12f, 0f, 0f), 0.02f)
            );
        // An orange band round the boom, as the material is still the fins' trim. Its radius of
        // 0.25 to 0.27 is just over half the boom's height there (about 0.23 to 0.25), so it shows
        // above and below.
        model.Cylinder(new(0f, 1.685f, -3.45f), new(0f, 1.675f, -3.1f), 0.25f, 0.27f, sides: 10);
        model.Metal(Palette.Gunmetal).Cylinder(TailRotorHub.WithX(0f), TailRotorHub, 0.07f, sides: 6);
        model.Lit(Palette.Red).Sphere(new(0f, 2.9f, -5.65f), 0.06f, sides: 6);
    }

    private static void DrawSkid(MeshBuilder model)
    {
        model
            .Metal(Palette.Gunmetal)
            .Tube([new(1f, 0.05f, -1.4f), new(1f, 0.05f, 1.6f), new(1f, 0.12f, 1.9f), new(1f, 0.28f, 2.1f)], 0.05f, 6);
        foreach (float z in new[] { -0.8f, 1.3f })
        {
            model.Tube([new(1f, 0.05f, z), new(0.88f, 0.42f, z), new(0.5f, 0.58f, z)], 0.045f, 6);
        }
    }

    private static void DrawWing(MeshBuilder model)
    {
        model.Body(0.85f).Box(new(1.2f, 1.22f, -0.5f), new(0.95f, 0.1f, 0.7f), new Vector3(0f, 0f, -7f), 0.04f);
        model.Box(RocketPod + new Vector3(0f, 0.2f, -0.7f), new(0.08f, 0.2f, 0.45f));
        model.Metal(Palette.Gunmetal).Cylinder(RocketPod + Vec.Back * 1.3f, RocketPod, 0.21f, sides: 10);
        // From here to the end of the method, coordinates are relative to the pod's mouth. The
        // shapes above use the hull's coordinates and must stay before this line.
        using var _ = model.At(RocketPod);
        model
            .Trim(Palette.Orange)
            .Around(
                5,
                () => model.Cylinder(new(0.12f, 0f, 0f), new(0.12f, 0f, 0.12f), 0.05f, 0.01f, sides: 5),
                Vec.Forward
            );
    }

    private static Mesh BuildRotor(int blades, float radius, float chord, Quaternion turn)
    {
        var model = new MeshBuilder("Rotor");
        // Blades are laid out flat round the upright axis, and this turns the whole rotor. The
        // tail rotor's 90 degrees about z stand it on edge, facing sideways.
        using var _ = model.At(Vector3.Zero, turn);
        model.Metal(Palette.Gunmetal).Ellipsoid(Vector3.Zero, new(chord * 1.1f, chord * 0.45f, chord * 1.1f), sides: 8);
        model.Around(
            blades,
            () =>
            {
                // The dark part covers the first 0.92 of the radius and the yellow tip the rest,
                // so they meet without overlapping: at 4.232 of 4.6 metres on the main rotor.
                model.Trim(Palette.Charcoal).Box(new(radius * 0.46f, 0f, 0f), new(radius * 0.92f, 0.035f, chord));
                model.Trim(Palette.Yellow).Box(new(radius * 0.96f, 0f, 0f), new(radius * 0.08f, 0.035f, chord));
            }
        );
        return model.Build();
    }
}
