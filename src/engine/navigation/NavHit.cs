namespace Tessar.Engine.Navigation;

/// <summary>A point on the navigation mesh, how far away it is, and the bit of its area kind.</summary>
public readonly record struct NavHit(Vector3 Position, float Distance, int AreaMask);
