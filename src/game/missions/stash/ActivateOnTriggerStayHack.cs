namespace TessarGame.GlobalComponent;

/// <summary>Marks an object as listening to trigger contacts at every physics step.</summary>
public sealed class ActivateOnTriggerStayHack : Component
{
    protected override void OnTriggerStay(Collider other) { }
}
