namespace Tessar.Engine.Navigation;

/// <summary>A point on the mesh and the cell that holds it.</summary>
internal readonly record struct NavSpot(NavCell Cell, Vector2 Point)
{
    public Vector3 Position => Cell.Surface.Lift(Point);
}
