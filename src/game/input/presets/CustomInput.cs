namespace TessarGame.Character.Input;

/// <summary>A scheme whose input is pushed in from outside. Its values last until overwritten, even in disabled slots.</summary>
public sealed class CustomInput : GameInput
{
    public override InputPreset PresetType => InputPreset.Custom;

    public override bool ResetInputArray => false;

    public override void UpdateInput(Input[] inputs) { }

    public void OnPan(Vector2 value) => Write(InputType.Pan, value);

    public void OnZoom(float value) => Write(InputType.Zoom, value);

    public void OnRotate(Vector2 value) => Write(InputType.Rotate, value);

    public void OnMove(Vector2 value) => Write(InputType.Move, value);

    public void OnAim(bool value) => Write(InputType.Aim, value);

    public void OnFire(bool value) => Write(InputType.Fire, value);

    public void OnCrouch(bool value) => Write(InputType.Crouch, value);

    public void OnWalk(bool value) => Write(InputType.Walk, value);

    public void OnSprint(bool value) => Write(InputType.Sprint, value);

    public void OnJump(bool value) => Write(InputType.Jump, value);

    public void OnDie(bool value) => Write(InputType.Die, value);

    /// <summary>Sets the waypoint to the solid point under the pointer, whatever position is passed.</summary>
    public void OnWaypoint(Vector3 mousePos)
    {
        if (FindWaypointPosition(Devices.MousePosition, out Vector3 point))
        {
            Write(InputType.WaypointPos, point);
        }
    }

    private static void Write(InputType type, InputValue value) => InputManager.Instance.GetInput(type).Write(value);
}
