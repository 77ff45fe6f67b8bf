namespace Tessar.Engine.Navigation;

/// <summary>A route over the navigation mesh. Keep one and have it filled again, to save garbage.</summary>
public sealed class NavPath
{
    public PathStatus Status { get; internal set; } = PathStatus.Invalid;

    /// <summary>The start, each turn, and the end.</summary>
    public List<Vector3> Corners { get; } = [];

    public void Clear()
    {
        Status = PathStatus.Invalid;
        Corners.Clear();
    }
}
