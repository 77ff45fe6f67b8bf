/*
 * Turns the current city plan into scene objects under a single root. Place makes a named branch
 * for each concern and passes most of them to a helper, adding the ground collider itself. What is
 * seen and what is solid are kept apart: PlaceScenery adds only renderers, while the ground,
 * solids, water and boundary get colliders or triggers and no renderer. A change of shape
 * therefore has to reach both sides of the plan. The navigation mesh is baked last, once every
 * branch is in place.
 */
namespace Tessar.Content.City;

/// <summary>Puts the city plan into a scene: what is seen, what is solid, the water and the navigation mesh.</summary>
public static class CityScene
{
    public const string RootName = "City";

    /// <summary>The path of the sea's trigger, whose height is the sea's surface.</summary>
    public const string OceanPath = RootName + "/Ocean";

    /// <summary>How far away small things are still drawn, in metres.</summary>
    public const float DetailDistance = 90;

    /// <summary>The height of the invisible walls round the playable sea, in metres.</summary>
    private const float BoundaryHeight = 2000;

    /// <summary>Solids narrower than this, in metres, are posts.</summary>
    private const float PostWidth = 1;

    public static void Place(SceneBuilder scene)
    {
        var plan = CityPlan.Current;
        var city = scene.Root(RootName);
        PlaceScenery(city.AddChild("Scenery"));
        city.AddChild("Ground").OnLayer(Layer.Terrain).Add(new MeshCollider { Mesh = plan.GroundCollider });
        PlaceSolids(city.AddChild("Solids"), plan);
        PlaceWater(city, plan);
        PlaceBoundary(city.AddChild("Boundary"));
        CityProps.Place(city.AddChild("Props"), plan);
        PlaceFoliage(city.AddChild("Foliage"), plan);
        CityLife.Place(city.AddChild("Life"), plan);
        NavMesh.Bake(CityNavigation.Plan);
    }

    /// <summary>Only what is seen.</summary>
    public static void PlaceScenery(SceneObject scenery)
    {
        // The plan is fetched here rather than passed in, so a caller with only a holder can show
        // the city without its physics.
        var plan = CityPlan.Current;
        foreach (var mesh in plan.Shells)
        {
            Show(mesh, Materials.Matte);
        }
        foreach (var mesh in plan.Details)
        {
            Show(mesh, Materials.Matte).DrawDistance = DetailDistance;
        }
        foreach (var mesh in Sea.Meshes)
        {
            Show(mesh, Materials.TwoSided).CastsShadows = false;
        }

        // Gives back the renderer so that each loop can adjust what differs, draw distance for
        // details and shadows for the sea, after the shared settings are made.
        MeshRenderer Show(Mesh mesh, Material material) =>
            scenery
                .AddChild(mesh.Name)
                .Add(
                    new MeshRenderer
                    {
                        Mesh = mesh,
                        Material = material,
                        IsStatic = true,
                    }
                );
    }

    private static void PlaceSolids(SceneObject solids, CityPlan plan)
    {
        foreach (var solid in plan.Solids.Concat(plan.SeamFillers))
        {
            // Furniture in the plan's list gets no collider from this loop.
            if (solid.Kind == SolidKind.Furniture)
            {
                continue;
            }
            // Ramps share the ground's Terrain layer, and any kind not named here falls through to
            // Obstacle.
            var (name, layer) = solid.Kind switch
            {
                SolidKind.Building => ("Building", Layer.SimpleStaticObject),
                SolidKind.Ramp => ("Ramp", Layer.Terrain),
                _ => ("Obstacle", Layer.ComplexStaticObject),
            };
            // The collider is a box unless the solid has a hull, which is used as a convex mesh.
            // Size is still read below for hulls, so it must be right for them too.
            var placed = solids
                .AddChild(name)
                .At(solid.Centre)
                .Turned(solid.Rotation)
                .OnLayer(layer)
                .With(
                    solid.Hull is null
                        ? new BoxCollider { Size = solid.Size }
                        : new MeshCollider { Mesh = solid.Hull, Convex = true }
                );

            // A camera that jumped in front of every trunk and post would never be still.
            if (MathF.Max(solid.Size.X, solid.Size.Z) < PostWidth)
            {
                // Both horizontal sides must be under the limit: a trunk 0.3 by 0.3 m is marked,
                // but a wall 0.3 by 5 m is not. Height plays no part.
                placed.Add<IgnoreCollision>();
            }
        }
    }

    private static void PlaceFoliage(SceneObject holder, CityPlan plan)
    {
        var foliage = holder.Add<Foliage>();
        foreach (var (centre, radii) in plan.Crowns)
        {
            foliage.Add(centre, radii);
        }
    }

    private static void PlaceWater(SceneObject city, CityPlan plan)
    {
        var everywhere = Rects.Centred(default, 2 * CityPlan.HalfSize, 2 * CityPlan.HalfSize);
        // The name must stay the last part of OceanPath, or a lookup by that path will miss the
        // trigger.
        Fill("Ocean", everywhere, CityPlan.SeaLevel, depth: 20);
        foreach (var pit in plan.Pits)
        {
            if (pit.WaterLevel is { } level)
            {
                Fill("Pond", pit.Bounds, level, depth: 1);
            }
        }

        // The object stands at the surface and its box is shifted down by half its depth, so the
        // top face lies exactly at the level. The ocean, 20 m deep, has its box centred 10 m down.
        // The rectangle's Y is the scene's z.
        void Fill(string name, Rect area, float level, float depth) =>
            city.AddChild(name)
                .At(area.Center.X, level, area.Center.Y)
                .OnLayer(Layer.Water)
                .Add(Triggers.Box(new(area.Width, depth, area.Height), centre: Vec.Down * depth / 2));
    }

    /// <summary>The walls are on a layer that nothing climbs, ropes or shoots at.</summary>
    private static void PlaceBoundary(SceneObject boundary)
    {
        const float Thickness = 100;
        // Each pass turns the same wall a further 90 degrees about the middle. The inner face lies
        // on the boundary, because the centre is half a thickness beyond it, and the extra length
        // makes neighbours overlap at the corners.
        for (int side = 0; side < 4; side++)
        {
            boundary
                .AddChild("Wall")
                .Turned(0, 90 * side, 0)
                .OnLayer(Layer.IgnoreRaycast)
                .Add(
                    new BoxCollider
                    {
                        Center = new(0, 0, CityPlan.Boundary + Thickness / 2),
                        Size = new(2 * (CityPlan.Boundary + Thickness), BoundaryHeight, Thickness),
                        Friction = SurfaceFriction.Zero,
                    }
                );
        }
    }
}
