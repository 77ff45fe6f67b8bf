namespace TessarGame.Character.Input;

/// <summary>The registered axes of a stick or pad: one for each direction that it uses.</summary>
internal readonly struct AxisPair(AxisOption option, string horizontalName, string verticalName)
{
    private readonly VirtualAxis? horizontalVirtualAxis =
        option == AxisOption.OnlyVertical ? null : VirtualAxis.Register(horizontalName);
    private readonly VirtualAxis? verticalVirtualAxis =
        option == AxisOption.OnlyHorizontal ? null : VirtualAxis.Register(verticalName);

    public void Write(Vector2 value)
    {
        horizontalVirtualAxis?.Value = value.X;
        verticalVirtualAxis?.Value = value.Y;
    }

    public void Withdraw()
    {
        horizontalVirtualAxis?.Withdraw();
        verticalVirtualAxis?.Withdraw();
    }
}
