namespace TessarGame.Character.Input.Mobile;

/// <summary>A side of the screen that turns the camera by a finger's smoothed motion.</summary>
public sealed class CameraPanel : BaseControl
{
    private readonly InputFilter cameraFilter = new(10, 0.5f);

    /// <summary>The output for one pixel of motion, across and up.</summary>
    public Vector2 Sensitivity = new(0.5f, 0.5f);

    private Vector2 input;

    public override ControlType Type => ControlType.CameraPanel;

    public override Vector2 GetInputAxis() => input;

    public override void GameUpdate()
    {
        DetectTouches();
        input = Vector2.Zero;
        if (TouchIndex != NoTouch)
        {
            cameraFilter.AddSample(touchProcessor.GetTouch(TouchIndex).DeltaPosition * Sensitivity);
            input = cameraFilter.GetValue();
        }
    }

    public override void Draw() { }

    protected override void MapFields(LayoutFields fields)
    {
        base.MapFields(fields);
        fields.Map("Sensitivity", ref Sensitivity);
    }
}
