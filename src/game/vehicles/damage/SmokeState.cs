namespace TessarGame.Vehicle;

/// <summary>How badly a damaged vehicle smokes; at <see cref="Critical"/> it burns.</summary>
public enum SmokeState
{
    None,
    Low,
    Medium,
    Critical,
}
