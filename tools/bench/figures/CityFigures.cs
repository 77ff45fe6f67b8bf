namespace Tessar.Tools;

/// <summary>What it costs to put the city into a scene, the first time in a process and after that.</summary>
public sealed class CityFigures : IBenchFigures
{
    public void AddTo(Bench bench)
    {
        bench.Add("city.build_ms", Load);
        bench.Add("city.reload_ms", Load);
        bench.Add("city.map_ms", () => Bench.Milliseconds(() => _ = CityMap.Picture));
        bench.Add("city.far_triangles", () => CityPlan.Current.Shells.Sum(mesh => mesh.Indices.Length / 3));
        bench.Add("city.near_triangles", () => CityPlan.Current.Details.Sum(mesh => mesh.Indices.Length / 3));
        bench.Add("city.solids", () => CityPlan.Current.Solids.Count);
    }

    private static double Load() => Bench.Milliseconds(() => Playthrough.Of(CityScene.Place).Frames(2).Dispose());
}
