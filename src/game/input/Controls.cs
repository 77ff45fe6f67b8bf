namespace TessarGame.GlobalComponent;

/// <summary>Reads the named axes and buttons, and switches the on-screen controls to what the player is controlling.</summary>
public static class Controls
{
    public static float GetAxis(string axeName) => VirtualInput.Axis(axeName);

    public static bool GetButton(string btnName) => VirtualInput.IsHeld(btnName);

    public static bool GetButtonDown(string btnName) => VirtualInput.WasPressed(btnName);

    public static bool GetButtonUp(string btnName) => VirtualInput.WasReleased(btnName);

    public static void SetControlsByType(ControlsType controlsType) =>
        ControlsPanelManager.Instance?.SwitchPanel(controlsType);

    public static void SetControlsSubPanel(ControlsType controlsType, int index = 0) =>
        ControlsPanelManager.Instance?.SwitchSubPanel(controlsType, index);

    /// <summary>Shows the panel for a kind of vehicle. Kinds without one leave the controls as they are.</summary>
    public static void SetControlsByVehicle(VehicleType vehicleType)
    {
        ControlsType? panel = vehicleType switch
        {
            VehicleType.Car => ControlsType.Car,
            VehicleType.Motorbike => ControlsType.Moto,
            VehicleType.Bicycle => ControlsType.Bike,
            VehicleType.Tank => ControlsType.Tank,
            VehicleType.Copter => ControlsType.Copter,
            VehicleType.Mech => ControlsType.Mech,
            _ => null,
        };
        if (panel is not null)
        {
            SetControlsByType(panel.Value);
        }
    }
}
