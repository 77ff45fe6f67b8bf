namespace TessarGame.Vehicle;

/// <summary>A helicopter's model data: the cabin with its door.</summary>
public sealed class HelicopterSpecific : VehicleSpecific
{
    public const string OpenCabineTrigger = "Open";
    public const string EnterAnimatorBool = "EnterIn";

    public Animator? CabinAnimator;

    /// <summary>The time from the start of getting out until the controller lets go, in seconds.</summary>
    public float GetOutAnimationTime;
}
