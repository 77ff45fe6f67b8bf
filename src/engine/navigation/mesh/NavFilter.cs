namespace Tessar.Engine.Navigation;

/// <summary>The area kinds that a route may cross, and those of them that it keeps to where it can.</summary>
internal readonly record struct NavFilter(int Allowed, int Preferred = NavMesh.AllAreas)
{
    /// <summary>How many metres of detour are worth one metre less on ground that is not preferred.</summary>
    private const float Reluctance = 6f;

    public bool Admits(NavCell cell) => (cell.AreaMask & Allowed) != 0;

    public bool Prefers(NavCell cell) => (cell.AreaMask & Preferred) != 0;

    public float Weight(NavCell cell) => Prefers(cell) ? 1f : Reluctance;
}
