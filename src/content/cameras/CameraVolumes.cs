/*
 * Sets trigger boxes at landmarks, each carrying one CameraEvent that either eases a camera
 * setting or plays an effect. Place picks the spots, Easing and Playing describe the change, and
 * Add builds the box.
 */
namespace Tessar.Content.Cameras;

using EffectType = TessarGame.Character.CameraEffects.Type;

/// <summary>Places in the city that change the camera while the hero is there.</summary>
public static class CameraVolumes
{
    public static void Place(SceneBuilder scene)
    {
        var root = scene.Root("CameraVolumes");
        Add(root, "Summit", Landmarks.SpireRoof, new(24f, 10f, 24f), Easing("Distance", 8f));
        Add(root, "Arena", Landmarks.BossArena, new(34f, 8f, 34f), Playing(EffectType.Earthquake));
        foreach (var shop in Landmarks.WeaponShops)
        {
            // Draws the camera in to suit a room only 3 m high; the usual distance on foot is 4.2.
            Add(root, "ShopFloor", shop, new(12f, 3f, 8f), Easing("Distance", 2.8f));
        }
    }

    private static CameraEvent Easing(string key, float value) =>
        new()
        {
            Type = EventType.ConfigParam,
            ConfigParamValueType = Config.ConfigValue.Range,
            StringParam0 = key,
            ConfigParamFloat = value,
            SmoothFloatParams = true,
            SmoothTimeout = 1.2f,
            RestoreOnExit = true,
        };

    private static CameraEvent Playing(EffectType effect) =>
        new()
        {
            Type = EventType.Effect,
            CameraEffect = effect,
            RestoreOnExit = true,
        };

    /// <summary>
    /// The box's centre is raised by half its height so that it stands on the floor: a height of 10
    /// puts it 5 m up.
    /// </summary>
    private static void Add(SceneObject root, string name, Place floor, Vector3 size, CameraEvent change) =>
        root.AddChild(name)
            .PlacedAt(floor)
            .OnLayer(Layer.IgnoreRaycast)
            .With(Triggers.Box(size, centre: Vec.Up * size.Y / 2f))
            .Add(change);
}
