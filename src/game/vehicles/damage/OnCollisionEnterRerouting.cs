namespace TessarGame.Vehicle;

/// <summary>Passes the collisions of a part with a body of its own, such as a turret, on to its vehicle.</summary>
public sealed class OnCollisionEnterRerouting : Component
{
    public DrivableVehicle Reciever = null!;

    protected override void OnContactEnter(Contact contact) => Reciever.HandleContact(contact);
}
