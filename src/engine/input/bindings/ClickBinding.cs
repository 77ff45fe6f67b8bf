namespace Tessar.Engine.Inputs;

/// <summary>Clicks the control on its object when one of its keys goes down. One press clicks one control.</summary>
public sealed class ClickBinding : InputBinding
{
    private static int clickedFrame = -1;

    public Key[] Keys = [];

    private protected override void Poll(bool keysReach)
    {
        if (!keysReach || clickedFrame == VirtualInput.Frame || !AnyPressed(Keys))
        {
            return;
        }
        UiControl? control = Get<UiControl>();
        if (control is { IsUsable: false })
        {
            return;
        }
        clickedFrame = VirtualInput.Frame;
        control?.Flash();
        Vector2 centre = Get<UiRect>()?.WorldRect.Center ?? Vector2.Zero;
        UiPointer.SendClick(SceneObject, new PointerEvent(Touch.MouseId, centre, Vector2.Zero, centre));
    }
}
