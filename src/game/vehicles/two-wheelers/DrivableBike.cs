namespace TessarGame.Vehicle;

/// <summary>The root of a bicycle, which animates its rider itself and takes no collision damage.</summary>
public sealed class DrivableBike : DrivableVehicle
{
    /// <summary>The root of the rider's skeleton; the player's own joins it under the same parent.</summary>
    public Transform metarig = null!;

    public Transform? DriverStatPoint;
    public BikeTrigger? BikeTrigger;

    /// <summary>Plays the pedalling.</summary>
    public Animator animator => Require<Animator>();

    public override VehicleType GetVehicleType() => VehicleType.Bicycle;

    public override bool IsControlsPlayerAnimations() => true;

    public override bool HasExitAnimation() => false;

    public override bool HasEnterAnimation() => false;

    public override void Init() { }

    public override void Drive(Player driver)
    {
        base.Drive(driver);
        BikeTrigger?.Arm();
    }

    public override void GetOut()
    {
        base.GetOut();
        BikeTrigger?.SceneObject.SetActive(false);
    }

    public override void HandleContact(Contact contact)
    {
        if (controller is BikeController bike && PlayerInteractionsManager.Instance.inVehicle)
        {
            bike.DropFromSpeed(ClosingSpeed(contact));
        }
    }
}
