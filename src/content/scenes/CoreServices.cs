namespace Tessar.Content.Scenes;

/// <summary>The services that other objects ask for while they are being created.</summary>
public static class CoreServices
{
    /// <summary>The pools alone, for a scene without a city.</summary>
    public static void PlacePools(SceneBuilder scene) => scene.WakeFirst(scene.Root("Pools").Add<PoolManager>());

    /// <summary>The pools, the run queue, and the sector grid round the world's origin.</summary>
    public static void Place(SceneBuilder scene)
    {
        PlacePools(scene);
        scene.WakeFirst(scene.Root("Sectors").Add<SectorManager>());
        scene.Root("RunQueue").Add<MainThreadExecuter>();
    }
}
