namespace TessarGame.Vehicle;

/// <summary>A car's model data: the detailed body with its doors and brake lights, and its sounds.</summary>
public class CarSpecific : VehicleSpecific, IInitable
{
    public const string LeftDoorOpenTrigger = "LeftOpen";
    public const string RightDoorOpenTrigger = "RightOpen";
    public const string EnterInCarAnimatorBool = "EnterInCar";

    /// <summary>Swings the doors.</summary>
    public Animator? CarAnimator;

    /// <summary>How long the door animation takes, in seconds.</summary>
    public float GetOutAnimationTime = 3f;

    /// <summary>Added to every engine pitch.</summary>
    public float PitchOffset;

    /// <summary>The brake lights.</summary>
    public SceneObject[] Taillights = [];

    public AudioClip? GearShiftSound;

    /// <summary>One loop per gear.</summary>
    public AudioClip[] EngineSounds = [];

    public AudioClip? BrakeSound;

    /// <summary>The renderers that take the paint of the car being driven.</summary>
    public Renderer[] BodyRenderers = [];

    /// <summary>Plays a vehicle's first engine loop, if it has one and there is a source to play it on.</summary>
    public static void StartEngine(DrivableVehicle vehicle, AudioSource? source)
    {
        if (source.Exists() && vehicle.VehicleSpecificPrefab is CarSpecific { EngineSounds: [var idle, ..] })
        {
            source.Clip = idle;
            source.Play();
        }
    }

    public void Init()
    {
        if (BodyRenderers.Length > 0)
        {
            PlayerInteractionsManager.Instance.LastDrivableVehicle.OrNull()?.ChangeBodyColor(BodyRenderers);
        }
    }

    /// <summary>Shuts the doors for the next use.</summary>
    public void DeInit()
    {
        var template = PoolManager.Instance.PrefabOf(SceneObject)?.Get<CarSpecific>();
        if (CarAnimator.Exists() && template?.CarAnimator is { } restPose)
        {
            Utils.CopyTransforms(restPose.Transform, CarAnimator.Transform);
        }
    }

    /// <summary>Opens and closes a door for someone getting in or out.</summary>
    public void SwingDoor(VehicleDoor door, bool isGettingIn)
    {
        CarAnimator?.SetBool(EnterInCarAnimatorBool, isGettingIn);
        CarAnimator?.SetTrigger(door == VehicleDoor.RightDoor ? RightDoorOpenTrigger : LeftDoorOpenTrigger);
    }
}
