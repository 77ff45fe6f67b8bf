/*
 * Models the tank in code: hull, turret, barrel, wheels, belts and wreck. The Draw methods return
 * unfinished builders, so that the same shapes can be built into separate moving meshes or put
 * together into one wreck. Each mesh is built on first use and then shared. BeltPath is the one
 * outline behind both the skinned belt and the wreck's tracks. TankModel places the parts by the
 * constants here, and its track bones have to match the order and rest positions that BuildBelt
 * gives the skin.
 */
namespace Tessar.Content.Vehicles;

/// <summary>
/// The tank's meshes. Metres, with the ground at y = 0; the turret and the barrel are modelled about their pivots.
/// </summary>
public static class TankMeshes
{
    /// <summary>
    /// Tracks reach from 1.2 - 0.28 = 0.92 to 1.48 in x, which fits between the lower hull's side
    /// at 0.9 and the side plates' inner face at 1.49. Widening a track or moving it means moving
    /// those too.
    /// </summary>
    public const float TrackX = 1.2f;
    public const float TrackThickness = 0.06f;
    public const float RoadWheelRadius = 0.36f;
    public const float BarrelLength = 3f;

    private const float TrackWidth = 0.56f;
    private const float GearRadius = 0.28f;

    /// <summary>
    /// The length of belt under one repeat of its texture: as far as a road wheel rolls in 1000 degrees, over this
    /// many.
    /// </summary>
    public const float LinksPerScroll = 26f;

    /// <summary>
    /// 1000 degrees is 17.45 radians, so a wheel of 0.36 rolls 6.28 m, and a 26th of that makes a
    /// link of about 0.24 m. The tank's controller gets the same 26 as its scroll multiplier, which
    /// keeps the pattern in step with the ground.
    /// </summary>
    private const float LinkLength = 1000f * Maths.DegToRad * RoadWheelRadius / LinksPerScroll;

    /// <summary>The z of each road wheel, from the front.</summary>
    public static readonly float[] RoadWheels = [1.6f, 0.8f, 0f, -0.8f, -1.6f];

    /// <summary>The idler and the sprocket of one side, as (z, y).</summary>
    public static readonly Vector2[] Gears = [new(2.3f, 0.7f), new(-2.3f, 0.7f)];

    public static readonly Vector3 TurretPivot = new(0f, 1.5f, -0.15f);

    /// <summary>The barrel's trunnions, from the turret's pivot.</summary>
    public static readonly Vector3 BarrelPivot = new(0f, 0.36f, 1.05f);

    public static Mesh Hull => field ??= DrawHull().Build();

    public static Mesh Turret => field ??= DrawTurret().Build();

    public static Mesh Barrel => field ??= DrawBarrel().Build();

    /// <summary>
    /// Smaller than RoadWheelRadius by the belt's thickness: with its hub at 0.36, a wheel of 0.3
    /// stands on the belt's inner face at 0.06, and the belt's outside lies at y = 0.
    /// </summary>
    public static Mesh RoadWheel => field ??= DrawWheel(RoadWheelRadius - TrackThickness).Build();

    public static Mesh Gear => field ??= DrawWheel(GearRadius).Build();

    /// <summary>
    /// One belt about x = 0. Bone 0 is the hull, and the others lie on the ground under the road wheels.
    /// </summary>
    public static Mesh Belt => field ??= BuildBelt();

    public static Material BeltMaterial => field ??= new Material { Name = "Track", Texture = PaintLink() };

    public static Mesh Wreck => field ??= BuildWreck();

    private static MeshBuilder DrawHull()
    {
        var model = new MeshBuilder("Tank hull");
        // Side outlines are pairs of z and y, and the last two numbers are the extent in x.
        model.Body(0.7f).ExtrudeSide(Outlines.Of(-2.45f, 1.05f, 2.55f, 1.05f, 1.9f, 0.4f, -2.1f, 0.4f), -0.9f, 0.9f);
        // csharpier-ignore
        model
            .Body()
            .ExtrudeSide(
                Outlines.Of(
                    -2.65f, 1.04f,  -2.55f, 1.52f,  -1.4f, 1.52f,  -1.3f, 1.46f,  1.35f, 1.46f,  2.75f, 1.1f,
                    2.7f, 1.02f
                ),
                -1.5f,
                1.5f,
                0.07f
            );
        model.Mirrored(() =>
        {
            // Plates are 0.89 long at a spacing of 0.92, which leaves gaps of 0.03, and alternate
            // shades set them apart.
            for (int plate = 0; plate < 5; plate++)
            {
                model
                    .Body(plate % 2 == 0 ? 0.92f : 0.8f)
                    .Box(new(1.52f, 0.94f, 1.84f - plate * 0.92f), new(0.06f, 0.42f, 0.89f), bevel: 0.02f);
            }
            model.Trim(Palette.Charcoal).Box(new(1.15f, 1.27f, 2.3f), new(0.3f, 0.16f, 0.2f));
            model.Lit(Palette.Lamp).Box(new(1.15f, 1.29f, 2.4f), new(0.22f, 0.09f, 0.03f));
            model.Lit(Paintwork.TailLampRed).Box(new(1.25f, 1.3f, -2.61f), new(0.16f, 0.08f, 0.05f));
            model.Metal(Palette.Rust).Cylinder(new(0.2f, 1.25f, -2.78f), new(0.95f, 1.25f, -2.78f), 0.2f, sides: 10);
            for (int slat = 0; slat < 5; slat++)
            {
                model.Trim(Palette.Ink).Box(new(0.55f, 1.52f, -2.3f + slat * 0.17f), new(0.85f, 0.03f, 0.08f));
            }
        });
        // Stands on the centre line, so it is drawn outside the mirrored part, which would have
        // made it twice.
        model.Body(0.8f).Cylinder(new(0f, 1.3f, 1.55f), new(0f, 1.48f, 1.55f), 0.3f);
        return model.DarkenNearGround(1f);
    }

    private static MeshBuilder DrawTurret()
    {
        var model = new MeshBuilder("Tank turret");
        // Half of the outline seen from above, as x and z; Symmetric adds the other half. The loft
        // is widest at 0.22 and narrows both below and above, and its top is set back by 0.1.
        var plan = Outlines.Of(0.32f, 1.25f, 1.05f, 0.65f, 1.1f, -0.7f, 0.8f, -1.55f).Symmetric();
        model
            .Body()
            .Loft(
                [
                    plan.Scaled(new(0.86f)).AtY(0f),
                    plan.AtY(0.22f),
                    plan.Scaled(new(0.8f, 0.86f)).AtY(0.7f, Vec.Back * 0.1f),
                ],
                MeshBuilder.Flat
            );
        model
            .Body(0.8f)
            .Cylinder(new(0.38f, 0.68f, -0.35f), new(0.38f, 0.88f, -0.35f), 0.34f, 0.29f)
            .Cylinder(new(-0.42f, 0.68f, -0.3f), new(-0.42f, 0.75f, -0.3f), 0.26f);
        model.Box(new(-0.45f, 0.78f, 0.4f), new(0.3f, 0.2f, 0.3f), bevel: 0.03f);
        // The box's front is at z = 0.4 + 0.15 = 0.55, so the panel sits 0.005 ahead of it to keep
        // the two surfaces from flickering.
        model.Lit(Palette.Cyan).Panel(new(-0.45f, 0.79f, 0.555f), 0.2f, 0.09f);
        model.Trim(Palette.Khaki).Box(new(0f, 0.38f, -1.66f), new(1.3f, 0.36f, 0.34f), bevel: 0.08f);
        model
            .Metal(Palette.Charcoal)
            .Beam(new(0.38f, 1f, -0.45f), new(0.38f, 1.04f, 0.45f), 0.05f)
            .Box(new(0.38f, 0.97f, -0.3f), new(0.12f, 0.18f, 0.36f));
        // No new paint is chosen from here on, so this rod and the tubes keep the charcoal metal
        // set above.
        model.Beam(new(-0.6f, 0.6f, -1.15f), new(-0.64f, 2f, -1.35f), 0.018f);
        model.Mirrored(() =>
        {
            for (int tube = 0; tube < 3; tube++)
            {
                var foot = new Vector3(0.98f, 0.36f, 0.3f - tube * 0.16f);
                model.Cylinder(foot, foot + new Vector3(0.16f, 0.2f, 0.14f), 0.055f, sides: 6);
            }
        });
        return model;
    }

    /// <summary>
    /// The pivot is at the origin and the barrel points along +z. The block at its end is centred
    /// on 2.88 and is 0.36 long, so it reaches 3.06, slightly past BarrelLength.
    /// </summary>
    private static MeshBuilder DrawBarrel()
    {
        var model = new MeshBuilder("Tank barrel");
        model.Body(0.75f).Box(Vec.Forward * 0.1f, new(0.58f, 0.44f, 0.6f), bevel: 0.09f);
        model.Body().Cylinder(Vector3.Zero, Vec.Forward * BarrelLength, 0.12f, 0.085f, sides: 10);
        model.Body(0.8f).Capsule(Vec.Forward * 1.4f, Vec.Forward * 1.85f, 0.15f);
        return model
            .Metal(Palette.Charcoal)
            .Box(Vec.Forward * (BarrelLength - 0.12f), new(0.3f, 0.2f, 0.36f), bevel: 0.05f);
    }

    private static MeshBuilder DrawWheel(float radius)
    {
        var model = new MeshBuilder("Tank wheel");
        // Half the tyre's width, 0.24, and the measure for the rest: the hub's 1.2 times that is
        // 0.288, which at x = 1.2 just clears the side plates.
        var across = Vec.Right * (TrackWidth / 2f - 0.04f);
        model.Trim(Palette.Rubber).Cylinder(-across, across, radius);
        model.Body(0.7f).Cylinder(across * -1.06f, across * 1.06f, radius * 0.8f);
        model.Metal(Palette.Charcoal).Cylinder(across * -1.2f, across * 1.2f, 0.07f, sides: 6);
        return model.Around(
            5,
            () => model.Box(Vec.Up * (radius * 0.52f), new(across.X * 2.2f, 0.06f, 0.06f)),
            Vec.Right
        );
    }

    /// <summary>
    /// The outside of the belt as (z, y), forwards along the top and back along the ground, with the bone of each
    /// point.
    /// </summary>
    private static (Vector2 Point, int Bone)[] BeltPath() =>
        [
            .. Outlines.Arc(Gears[0], GearRadius + TrackThickness, 90f, -50f, 4).Select(point => (point, 0)),
            .. RoadWheels.SelectMany(
                (z, wheel) => new[] { (new Vector2(z + 0.14f, 0f), wheel + 1), (new Vector2(z - 0.14f, 0f), wheel + 1) }
            ),
            .. Outlines.Arc(Gears[1], GearRadius + TrackThickness, 230f, 90f, 4).Select(point => (point, 0)),
        ];

    private static Mesh BuildBelt()
    {
        // The path starts on top of the front gear, goes down and back under the wheels, and
        // climbs the rear gear. Each wheel has two points on one bone, so the belt stays flat
        // beneath it and stretches between wheels.
        var path = BeltPath();
        Vector2[] outside = [.. path.Select(at => at.Point)];
        var inside = outside.Grown(-TrackThickness);
        var model = new MeshBuilder();
        var skin = new List<BoneWeights>();
        float links = 0f;
        for (int from = 0; from < path.Length; from++)
        {
            // The last point joins the first, which makes the long run along the top.
            int to = (from + 1) % path.Length;
            // Counted against the belt's travel, because a growing texture offset moves the pattern towards lower u.
            var uv = new Rect(links, 0f, -Vector2.Distance(outside[from], outside[to]) / LinkLength, 1f);
            var (near, far) = (Section(from), Section(to));
            // Each section of belt is a box without ends, one quad for each side of its
            // cross-section.
            for (int side = 0; side < near.Length; side++)
            {
                int next = (side + 1) % near.Length;
                model.Quad(near[side], near[next], far[next], far[side], uv);
                // Weights are matched to vertices by position in the list, so they have to follow
                // the quad's corners: two at the near end, then two at the far end. A change to
                // the corner order needs the same change here.
                skin.AddRange(new[] { from, from, to, to }.Select(point => BoneWeights.Rigid(path[point].Bone)));
            }
            // The width is negative, so u falls along the belt, and each section starts where the
            // one before it ended. The 0.28 m under a wheel takes up about 1.16 links.
            links = uv.XMax;
        }

        var belt = model.Build();
        return new Mesh(belt.Vertices, belt.Indices)
        {
            Name = "Tank belt",
            Skin = [.. skin],
            BindPoses = [Matrix4x4.Identity, .. RoadWheels.Select(z => Matrix4x4.CreateTranslation(0f, 0f, -z))],
        };

        // Goes round the belt's cross-section, along the outside and back along the inside. Path
        // points hold z in X, hence the swap.
        Vector3[] Section(int point) =>
            [
                new(TrackWidth / 2f, outside[point].Y, outside[point].X),
                new(-TrackWidth / 2f, outside[point].Y, outside[point].X),
                new(-TrackWidth / 2f, inside[point].Y, inside[point].X),
                new(TrackWidth / 2f, inside[point].Y, inside[point].X),
            ];
    }

    /// <summary>
    /// Both fills overrun the picture's edges, so no soft border shows where it repeats. The paler
    /// bar covers only part of u, which leaves a dark gap between links.
    /// </summary>
    private static Texture PaintLink() =>
        new Painter(16, 16)
            .Fill(Shape.Box(-1, -1, 18, 18), Palette.Ink)
            .Fill(Shape.Box(2, -1, 9, 18), Palette.Gunmetal.Shaded(1.2f))
            .ToTexture("Track link");

    private static Mesh BuildWreck()
    {
        // Takes a fresh builder, not the Hull mesh, because more is added to it.
        var model = DrawHull();
        using (model.At(TurretPivot, Rot.Euler(8f, 35f, 7f)))
        {
            model.Add(DrawTurret());
            // Nested inside the turret's placement, since BarrelPivot is measured from the
            // turret's pivot. It ends with the block, before the turret's own placement does.
            using var _ = model.At(BarrelPivot, Rot.Euler(9f, 0f, 0f));
            model.Add(DrawBarrel());
        }
        // Here the belts are solid slabs, so no wheels are modelled. Their paint doesn't matter,
        // because Charred recolours every vertex.
        Vector2[] belt = [.. BeltPath().Select(at => at.Point)];
        return model
            .Mirrored(() => model.ExtrudeSide(belt, TrackX - TrackWidth / 2f, TrackX + TrackWidth / 2f))
            .Build()
            .Charred();
    }
}
