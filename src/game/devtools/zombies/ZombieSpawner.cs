/*
 * Copies the two prefabs at a given point or at this component's own position, singly or as a
 * batch of ten pairs, which makes 20 enemies at one spot.
 */
namespace TessarGame.Character.Demo;

/// <summary>Makes the zombie demo's enemies.</summary>
public sealed class ZombieSpawner : Component
{
    private const int PairsInHell = 10;

    public SceneObject ZombiePrefab = null!;

    public SceneObject WormPrefab = null!;

    private bool spawnHell;

    public static ZombieSpawner? Instance
    {
        get => field.OrNull();
        private set;
    }

    public void SpawnZombieAt(Vector3 point) => ZombiePrefab.Copy(point, Quaternion.Identity);

    public void SpawnWormAt(Vector3 point) => WormPrefab.Copy(point, Quaternion.Identity);

    public void SpawnZombie() => SpawnZombieAt(Transform.Position);

    public void SpawnWorm() => SpawnWormAt(Transform.Position);

    public void SpawnHell()
    {
        for (int i = 0; i < PairsInHell; i++)
        {
            SpawnZombie();
            SpawnWorm();
        }
    }

    /// <summary>
    /// The flag guards only this route; calling SpawnHell directly makes another batch each time
    /// and leaves the flag alone.
    /// </summary>
    public void SpawnHellOnce()
    {
        if (!spawnHell)
        {
            spawnHell = true;
            SpawnHell();
        }
    }

    protected override void OnCreate() => Instance = this;
}
