namespace Tessar.Content.City;

/// <summary>The props that are objects of their own: those that can be knocked over, and those that fade.</summary>
public static class CityProps
{
    private static readonly Dictionary<PropKind, PropModel> Models = new()
    {
        [PropKind.Lamp] = new(Lamp, new(0.3f, 7.5f, 0.3f), Mass: 90, Hold: 1600, Fades: true),
        [PropKind.Lantern] = new(Lantern, new(0.3f, 4.4f, 0.3f), Mass: 60, Hold: 1200, Fades: true),
        [PropKind.Bin] = new(Bin, new(0.6f, 1, 0.6f), Mass: 20, Hold: 450),
        [PropKind.Hydrant] = new(Hydrant, new(0.4f, 0.85f, 0.4f), Mass: 50, Hold: 1200),
        [PropKind.Cone] = new(Cone, new(0.4f, 0.75f, 0.4f), Mass: 5, Hold: 80),
        [PropKind.Barrel] = new(Barrel, new(0.7f, 1, 0.7f), Mass: 30, Hold: 550),
        [PropKind.ShelterGlass] = new(ShelterGlass, new(4.1f, 2.5f, 0.1f), Opacity: 0.6f),
        [PropKind.Parasol] = new(model => model.Sunshade(Palette.Coral), new(2.6f, 0.4f, 2.6f), Lift: 2.35f),
        [PropKind.Bench] = new(model => model.Add(Furniture.Bench), Furniture.BenchSize, 80, 1500, Sturdy: true),
        [PropKind.Planter] = Planter(PropKind.Planter, 600),
        [PropKind.PlazaPlanter] = Planter(PropKind.PlazaPlanter, 750),
        [PropKind.LongPlanter] = Planter(PropKind.LongPlanter, 830),
    };

    public static void Place(SceneObject parent, CityPlan plan) => Place(parent, plan.Props);

    public static void Place(SceneObject parent, IEnumerable<(PropKind Kind, Place Place)> props)
    {
        foreach (var (kind, place) in props)
        {
            var model = Models[kind];
            var prop = parent.AddChild(kind.ToString()).PlacedAt(place);
            prop.Add(new BoxCollider { Center = Vec.Up * (model.Lift + model.Size.Y / 2), Size = model.Size });
            var renderer = prop.Add(
                new MeshRenderer
                {
                    Mesh = model.Mesh,
                    Material = Materials.Matte,
                    DrawDistance = CityScene.DetailDistance,
                }
            );
            if (model.Sturdy)
            {
                // Ground and an obstacle to everybody on foot, and to the camera, until a vehicle knocks it loose.
                prop.OnLayer(Layer.ComplexStaticObject)
                    .Add(new PseudoDynamicObject { BodyMass = model.Mass, StayImpulse = model.Hold });
            }
            else if (model.Mass > 0 && model.Fades)
            {
                // A post between the camera and the hero fades, with a material of its own.
                prop.OnLayer(Layer.SmallDynamic)
                    .With(new TransparentCollision())
                    .Add(new PseudoDynamicObject { BodyMass = model.Mass, StayImpulse = model.Hold });
                renderer.Material = Materials.Tinted(prop.Name, Color.White);
            }
            else if (model.Mass > 0)
            {
                prop.OnLayer(Layer.SmallDynamic)
                    .With(new IgnoreCollision())
                    .Add(new PseudoDynamicObject { BodyMass = model.Mass, StayImpulse = model.Hold });
            }
            else
            {
                prop.OnLayer(Layer.ComplexStaticObject).Tagged(Tag.CameraTransparent).Add<TransparentCollision>();
                renderer.Material = Materials.Tinted(prop.Name, Color.White.WithAlpha(model.Opacity));
            }
        }
    }

    /// <summary>Has every prop, signal, respawner and damage area of the scene come and go with its sector.</summary>
    public static void PlaceStash(SceneBuilder scene)
    {
        var stash = scene.Root("Stash").With(new StashManager { RootCity = scene.Require(CityScene.RootName) });
        var helper = stash.Add<StashHelper>();

        // Queued last, so that it also finds what other late wiring places.
        scene.Later(() => scene.Later(helper.UpdateObjects));
    }

    private static PropModel Planter(PropKind kind, int mass) =>
        new(Furniture.PlanterModel(kind), Furniture.PlanterSize(kind), mass, 3000, Sturdy: true);

    private static void Lamp(MeshBuilder model)
    {
        model.Paint(Palette.Slate).Cylinder(default, Vec.Up, 0.17f, 0.13f, 6);
        model.Tube(
            [Vec.Up, new(0, 6.8f, 0), new(0, 7.6f, 0.6f), new(0, 7.8f, 2)],
            [0.1f, 0.07f, 0.06f, 0.05f],
            5,
            capped: false
        );
        model.Taper(new(0, 7.82f, 2.3f), new(0.42f, 0.16f, 1), new(0.6f, 0.8f));
        model.Paint(Palette.Lamp).Box(new(0, 7.72f, 2.35f), new(0.3f, 0.06f, 0.7f));
        model.Paint(Palette.Coral).Box(new(0, 5.2f, -0.42f), new(0.03f, 1.6f, 0.62f));
        model.Paint(Palette.Cream).ExtrudeSide(Outlines.Star(0.24f, 0.1f, 4).Moved(new(-0.42f, 5.4f)), -0.025f, 0.025f);
    }

    private static void Lantern(MeshBuilder model)
    {
        model
            .Paint(Palette.Forest.Mixed(Palette.Ink, 0.5f))
            .Lathe(Outlines.Of(0.2f, 0, 0.14f, 0.7f, 0.07f, 0.95f, 0.05f, 3.6f, 0.15f, 3.75f), 6, capped: false);
        model.Taper(new(0, 4.38f, 0), new(0.6f, 0.26f, 0.6f), new(0.1f));
        model.Paint(Palette.Lamp).Taper(new(0, 4, 0), new(0.26f, 0.5f, 0.26f), new(1.75f));
    }

    private static void Bin(MeshBuilder model)
    {
        model.Paint(Palette.Forest).Lathe(Outlines.Of(0.24f, 0, 0.3f, 0.8f), 8, capped: false);
        model.Paint(Palette.Charcoal).Lathe(Outlines.Of(0.33f, 0.8f, 0.33f, 0.88f, 0.15f, 1), 8);
    }

    private static void Hydrant(MeshBuilder model)
    {
        model
            .Paint(Palette.Red)
            .Lathe(
                Outlines.Of(0.2f, 0, 0.13f, 0.1f, 0.13f, 0.6f, 0.18f, 0.63f, 0.1f, 0.8f, 0, 0.86f),
                6,
                capped: false
            );
        model.Paint(Palette.Silver).Cylinder(new(-0.22f, 0.46f, 0), new(0.22f, 0.46f, 0), 0.07f, sides: 6);
    }

    private static void Cone(MeshBuilder model)
    {
        model
            .Paint(Palette.Orange)
            .Block(default, new(0.44f, 0.05f, 0.44f))
            .Cylinder(default, Vec.Up * 0.75f, 0.17f, 0.03f, 6);
        model.Paint(Palette.White).Cylinder(Vec.Up * 0.35f, Vec.Up * 0.5f, 0.115f, 0.087f, 6, capped: false);
    }

    private static void Barrel(MeshBuilder model)
    {
        model.Paint(Palette.Blue).Cylinder(default, Vec.Up, 0.34f, sides: 8);
        model.Paint(Palette.White).Cylinder(Vec.Up * 0.36f, Vec.Up * 0.64f, 0.355f, sides: 8, capped: false);
    }

    private static void ShelterGlass(MeshBuilder model) =>
        model.Paint(Palette.Sky).Block(Vec.Up * 0.2f, new(4.1f, 2.3f, 0.04f));

    /// <param name="Size">The collider, standing <paramref name="Lift"/> metres above the ground.</param>
    /// <param name="Mass">In kilograms; a prop without one cannot be knocked over, and fades instead.</param>
    /// <param name="Hold">The impulse that knocks it over, in newton seconds.</param>
    /// <param name="Fades">It is tall enough to hide the hero, and fades when it does.</param>
    /// <param name="Sturdy">It is stood on and vaulted like the scenery until it is knocked loose.</param>
    private sealed record PropModel(
        Action<MeshBuilder> Draw,
        Vector3 Size,
        int Mass = 0,
        float Hold = 0,
        float Lift = 0,
        float Opacity = 1,
        bool Fades = false,
        bool Sturdy = false
    )
    {
        public Mesh Mesh { get; } = MeshBuilder.Of(Draw).Build();
    }
}
