namespace Tessar.Engine.Navigation;

/// <summary>How a search reached a cell.</summary>
internal struct NavVisit
{
    public int Search;
    public bool IsClosed;
    public float Cost;
    public Vector2 Entry;
    public NavCell? From;
    public NavPortal Through;
}
