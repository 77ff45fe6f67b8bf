namespace Tessar.Content;

/// <summary>
/// Makes the costly meshes and pictures on spare cores before a scene asks for them. Whatever is named here has to be
/// safe to ask for from two threads at once, since a scene may come early.
/// </summary>
public static class Preloading
{
    /// <summary>Long enough for the menu's first frame to be drawn undisturbed.</summary>
    private static readonly TimeSpan MenuHeadStart = TimeSpan.FromSeconds(1);

    /// <summary>The other half may be drawing the menu.</summary>
    private static readonly ParallelOptions HalfTheCores = new()
    {
        MaxDegreeOfParallelism = Math.Max(Environment.ProcessorCount / 2, 2),
    };

    private static readonly Lazy<Task> City = new(() => Task.Run(MakeCityAssets));

    /// <summary>What the first picture needs; it is made while the window opens.</summary>
    public static void ForTitle() =>
        Task.Run(() =>
            Parallel.Invoke(
                LayOutScenery,
                () => _ = Sea.Meshes,
                () => Figure.SkinOf(Looks.Hero),
                () => _ = Logo.Picture,
                () => _ = AirClips.Hover
            )
        );

    /// <summary>What playing needs; it is made once in a process.</summary>
    public static void ForCity() => _ = City.Value;

    public static void ForCityBehindMenu() => Task.Delay(MenuHeadStart).ContinueWith(_ => ForCity());

    private static void LayOutScenery() =>
        Parallel.ForEach(CityPlan.Current.Shells.Concat(CityPlan.Current.Details), mesh => _ = mesh.Layout);

    private static void MakeCityAssets()
    {
        Parallel.Invoke(
            HalfTheCores,
            [
                () => _ = CityMap.Picture,
                () => CityNavigation.Plan.BakeAhead(),
                .. Armoury.All.Select(weapon => (Action)(() => _ = weapon.Shape?.Icon)),
                .. Npcs.All.Select(npc => (Action)(() => Figure.SkinOf(npc.Look))),
            ]
        );

        // All this building leaves more garbage than the game will ever hold, and play makes too little to trigger its collection.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
