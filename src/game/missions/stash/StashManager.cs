/*
 * Groups the managed objects by sector at start, then switches each group as the sector grid
 * reports sectors coming and going. UpdateObjects gathers the list beforehand, and OnStart turns
 * it into the map that both listeners read.
 */
namespace TessarGame.GlobalComponent;

/// <summary>Switches the city's small interactive things on and off with the sector they stand in.</summary>
public sealed class StashManager : Component
{
    private static StashManager? instance;

    /// <summary>Where props are searched for.</summary>
    public SceneObject? RootCity;

    /// <summary>Filled by <see cref="UpdateObjects"/>, and released at start.</summary>
    public SceneObject[] ObjectsToManage = [];

    private readonly Dictionary<int, List<SceneObject>> objectsMap = [];

    public static StashManager Instance =>
        instance.OrNull() ?? throw new InvalidOperationException("StashManager is not initialized");

    /// <summary>Adds every prop, respawner, traffic light and damage area to the managed objects.</summary>
    public void UpdateObjects()
    {
        var props = RootCity?.GetAllInChildren<PseudoDynamicObject>() ?? [];
        Component[] found = [.. props, .. All<ObjectRespawner>(), .. All<TrafficLight>(), .. All<DamageOverTimeArea>()];
        // Entries that no longer exist and duplicates go first; the union then adds only objects
        // not yet listed, so a repeated call keeps earlier entries.
        var known = ObjectsToManage.Where(managed => managed.Exists()).Distinct().ToArray();
        ObjectsToManage = [.. known.Union(found.Select(component => component.SceneObject))];
        Log.Info(
            $"Added {ObjectsToManage.Length - known.Length}/{props.Length} Managing objects found. \nManaging objects: {ObjectsToManage.Length}"
        );
    }

    public void SectorsToUnstash(int[] sectors) => SetActive(sectors, true);

    public void SectorsToStash(int[] sectors) => SetActive(sectors, false);

    /// <summary>
    /// The first manager keeps its place for as long as it exists; a later one takes over only
    /// after that.
    /// </summary>
    protected override void OnCreate() => instance = instance.OrNull() ?? this;

    protected override void OnStart()
    {
        var grid = SectorManager.Instance;
        int[] activeSectors = grid.GetAllActiveSectors();
        foreach (var managed in ObjectsToManage)
        {
            // The sector is worked out once, from the starting position, so an object that moves
            // away is still switched with the sector it began in.
            int sector = grid.GetSector(managed.Transform.Position);
            objectsMap.TryAdd(sector, []);
            objectsMap[sector].Add(managed);
            // The listeners act on later changes, so the state at start has to be set here.
            managed.SetActive(activeSectors.Contains(sector));
        }

        grid.AddOnActivateListener(SectorsToUnstash);
        grid.AddOnDeactivateListener(SectorsToStash);
        ObjectsToManage = [];
    }

    private static T[] All<T>()
        where T : Component => SceneBuilder.Current?.FindAll<T>() ?? Scene.FindAll<T>(includeInactive: true);

    private void SetActive(int[] sectors, bool active)
    {
        foreach (int sector in sectors)
        {
            // Sectors with no managed objects are passed over, as are objects destroyed since the
            // start.
            objectsMap.GetValueOrDefault(sector)?.ForEach(managed => managed.OrNull()?.SetActive(active));
        }
    }
}
