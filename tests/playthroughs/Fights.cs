namespace Tessar.Tests.Playthroughs;

/// <summary>What the fighting play-throughs share.</summary>
internal static class Fights
{
    /// <summary>Leaves the city without traffic, residents or parked vehicles.</summary>
    public static void EmptyStreets(SceneBuilder scene)
    {
        Array.ForEach(scene.FindAll<ObjectRespawner>(), respawner => respawner.Enabled = false);
        scene.Find<TrafficManager>()?.Enabled = false;
    }
}
