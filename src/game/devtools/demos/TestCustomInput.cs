namespace TessarGame.Character.Examples;

/// <summary>An example of feeding the input slots from outside: the wheel zooms, a click sets the waypoint, a drag pans.</summary>
[UpdateOrder(-1)]
public sealed class TestCustomInput : Component
{
    protected override void OnUpdate()
    {
        InputManager.Instance.ResetInputArray();
        if (InputManager.Instance.GetInputPresetCurrent() is not CustomInput input)
        {
            return;
        }
        input.OnZoom(VirtualInput.Axis("Mouse ScrollWheel"));
        if (
            Devices.WasReleased(Key.MouseLeft)
            && GameInput.FindWaypointPosition(Devices.MousePosition, out Vector3 point)
        )
        {
            input.OnWaypoint(point);
        }
        if (Devices.IsHeld(Key.MouseLeft))
        {
            input.OnPan(Devices.MousePosition);
        }
    }
}
