namespace Tessar.Content.Animations;

/// <summary>Where a rider sits, in the vehicle's space. The left hand and foot mirror the right ones about the hips.</summary>
/// <param name="Hips">The hips' joint, about 0.12 m above the cushion.</param>
/// <param name="Grip">The middle of the right fist, within about 0.6 m of the shoulder.</param>
/// <param name="Foot">The ball of the right foot, within about 0.9 m of the hips.</param>
public sealed record Seat(Vector3 Hips, Vector3 Grip, Vector3 Foot)
{
    /// <summary>How far the trunk leans forward, in degrees; negative rests it against a seat back.</summary>
    public float Lean { get; init; } = -12f;

    /// <summary>How far the palms are turned down, in degrees: about 25 on a wheel, 90 on a handlebar.</summary>
    public float Palms { get; init; } = 25f;

    /// <summary>The feet's pitch, in degrees: negative against pedals, positive on pegs.</summary>
    public float FootPitch { get; init; } = -35f;

    /// <summary>How far the knees are apart, from 0 to about 0.5 astride a tank.</summary>
    public float KneesOut { get; init; } = 0.15f;

    /// <summary>A point given for the right hand or foot, taken to either side.</summary>
    public Vector3 On(Side side, Vector3 point) => Hips + side.Of(point - Hips);
}
