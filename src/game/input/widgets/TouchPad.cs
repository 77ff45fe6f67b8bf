namespace TessarGame.Character.Input;

/// <summary>The look pad: an invisible area that feeds two axes from the finger's motion.</summary>
[UpdateOrder(-1)]
public sealed class TouchPad : FingerPad
{
    public float Sensitivity = 1f;
    public ControlStyle ControlType = ControlStyle.Look;

    protected override ControlStyle Style => ControlType;

    protected override Vector3 Output(Vector3 position, Vector3 pointerDelta) => pointerDelta * Sensitivity;
}
