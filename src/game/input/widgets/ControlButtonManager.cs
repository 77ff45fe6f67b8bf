namespace TessarGame.Character.Input;

/// <summary>The axis that a pair of pedal buttons sets as they are pressed and released.</summary>
public sealed class ControlButtonManager : Component
{
    public string AxisName = "Vertical";

    private VirtualAxis? virtualAxis;

    public void SetAxis(float value) => virtualAxis?.Value = value;

    protected override void OnEnable() => virtualAxis = VirtualAxis.Register(AxisName);

    protected override void OnDisable() => virtualAxis?.Withdraw();
}
