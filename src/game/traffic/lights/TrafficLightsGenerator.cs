namespace TessarGame.Traffic;

/// <summary>
/// An authoring tool that puts traffic lights on the junctions of a road network, or in place of stand-ins.
/// </summary>
public sealed class TrafficLightsGenerator : Component
{
    public const string ContainerName = "Traffic Lights";

    /// <summary>The parent of the road nodes.</summary>
    public SceneObject? VehicleNodesContainer;

    /// <summary>The templates of the light sets for junctions of four roads or more, and of three.</summary>
    public SceneObject FourthTrafficLights = null!,
        TripleTrafficLights = null!;

    /// <summary>The name of the stand-ins, and of the matching child of the light that replaces them.</summary>
    public string WorkpieceName = "";

    /// <summary>The template of the light that replaces each stand-in.</summary>
    public SceneObject? ConfigurateWorkpiecePrefab;

    private SceneObject? trafficLightsContainer;

    /// <summary>Takes destroyed objects out of the phases of every light in the scene.</summary>
    public static void ClearTrafficLightsLinks()
    {
        foreach (var phase in Scene.FindAll<TrafficLight>().SelectMany(light => light.LightAndObjects))
        {
            phase.Objects.RemoveAll(part => !part.Exists());
        }
    }

    public void GenerateTrafficLightsPacks()
    {
        if (!VehicleNodesContainer.Exists())
        {
            throw new InvalidOperationException("Vehicle nodes container not found!");
        }

        var container = PrepareContainer();
        foreach (
            var node in VehicleNodesContainer
                .GetAllInChildren<Node>(includeInactive: true)
                .Where(node => node.NodeLinks.Count > 2)
        )
        {
            var lights = (node.NodeLinks.Count == 3 ? TripleTrafficLights : FourthTrafficLights).Copy(container);
            lights.Transform.SetPose(node.Transform.Position, Quaternion.Identity);
            lights.Name = $"{node.SceneObject.Name}_{lights.Name}";
            lights.SetActive(true);
        }
    }

    public void GenerateTrafficLightsOnWorkpiece()
    {
        var template = ConfigurateWorkpiecePrefab ?? throw new InvalidOperationException("No light to place is set");
        var container = PrepareContainer();
        bool redFirst = false;
        // The search takes in the stand-ins that an earlier run switched off, so that a second run replaces its lights.
        var workpieces = Scene
            .FindAll<Transform>(includeInactive: true)
            .Where(found => found.Name == WorkpieceName && !found.IsInside(template.Transform))
            .ToArray();
        foreach (var workpiece in workpieces)
        {
            var light = template.Copy(container);
            light.Require<TrafficLight>().RedFirst = redFirst;
            redFirst = !redFirst;
            Align(light.Transform, light.Transform.FindDeep(WorkpieceName)!, workpiece);
            light.SetActive(true);
            workpiece.SceneObject.SetActive(false);
        }
    }

    /// <summary>Moves a whole light so that one of its parts lands on a target.</summary>
    private static void Align(Transform light, Transform part, Transform target)
    {
        light.Rotation = target.Rotation * part.Rotation.Inverse() * light.Rotation;
        light.Position += target.Position - part.Position;
    }

    private Transform PrepareContainer()
    {
        trafficLightsContainer =
            trafficLightsContainer.OrNull()
            ?? SceneBuilder.Current?.Roots.FirstOrDefault(root => root.Name == ContainerName)
            ?? Scene.FindByName(ContainerName)
            ?? new SceneObject(ContainerName);
        var container = trafficLightsContainer.Transform;
        while (container.ChildCount > 0)
        {
            container.Child(0).SceneObject.DestroyNow();
        }
        return container;
    }
}
