namespace TessarGame.Mech;

/// <summary>Orders ray hits from the nearest to the farthest.</summary>
public sealed class RayHitComparer : IComparer<CastHit>
{
    public int Compare(CastHit x, CastHit y) => x.Distance.CompareTo(y.Distance);
}
