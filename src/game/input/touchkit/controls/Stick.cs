namespace TessarGame.Character.Input.Mobile;

/// <summary>A stick that appears where a finger comes down on its side of the screen.</summary>
public sealed class Stick : BaseControl
{
    /// <summary>The ring's diameter, in pixels.</summary>
    public float CircleSize = 160f;

    /// <summary>The thumb's diameter, in pixels.</summary>
    public float HitSize = 32f;

    public Texture? MoveControlsCircle;
    public Texture? MoveControlsHit;

    /// <summary>Below 1, the share by which the stick's direction is turned towards straight ahead.</summary>
    public float Sensitivity = 1f;

    private Vector2 input;

    public override ControlType Type => ControlType.Stick;

    public override Vector2 GetInputAxis() => input;

    public override void GameUpdate()
    {
        DetectTouches();
        input = TouchIndex == NoTouch ? Vector2.Zero : Deflection(touchProcessor.GetTouch(TouchIndex));
    }

    public override void Draw()
    {
        if (TouchIndex != NoTouch)
        {
            DrawCentred(MoveControlsCircle, touchProcessor.GetTouch(TouchIndex).StartPosition, CircleSize);
            DrawCentred(MoveControlsHit, touchProcessor.GetTouch(TouchIndex).Position, HitSize);
        }
    }

    protected override void MapFields(LayoutFields fields)
    {
        base.MapFields(fields);
        fields.Map("CircleSize", ref CircleSize);
        fields.Map("HitSize", ref HitSize);
        fields.Map("Sensitivity", ref Sensitivity);
        fields.MapOptional("MoveControlsCircle", ref MoveControlsCircle, this);
        fields.MapOptional("MoveControlsHit", ref MoveControlsHit, this);
    }

    private static void DrawCentred(Texture? texture, Vector2 point, float side)
    {
        if (texture is not null)
        {
            Gui.Texture(new Rect(point.X - side / 2f, ToGui(point).Y - side / 2f, side, side), texture);
        }
    }

    /// <summary>The stick's value, which grows with the square of the finger's distance.</summary>
    private Vector2 Deflection(SimTouch touch)
    {
        Vector2 offset = touch.Position - touch.StartPosition;
        float distance = offset.Length();
        if (Sensitivity < 1f)
        {
            (float sin, float cos) = MathF.SinCos(MathF.Atan2(offset.X, offset.Y) * (1f - Sensitivity));
            offset = new Vector2(sin, cos) * distance;
        }
        float radius = (CircleSize - HitSize) / 2f;
        return Vector2.Clamp(offset * distance / (radius * radius), -Vector2.One, Vector2.One);
    }
}
