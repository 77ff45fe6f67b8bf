namespace TessarGame.Character.Input;

/// <summary>
/// The aim pad: a pad while the finger moves, and a stick whose base trails the finger while it rests. Its parts lie in
/// a frame whose origin is the screen's lower right corner.
/// </summary>
[UpdateOrder(-1)]
public sealed class JoyPad : FingerPad
{
    /// <summary>The thumb's travel, in units of the interface.</summary>
    public int MovementRange = 100;

    public SceneObject Thumb = null!;
    public SceneObject Base = null!;
    public ControlStyle PadControlStyle = ControlStyle.Swipe;
    public bool UseJoy = true;

    /// <summary>The stick's value at full deflection.</summary>
    public float JoySensitivity = 1f;

    /// <summary>The stick's dead zone, as a share of its travel.</summary>
    public float JoySensitivityLimit;

    /// <summary>A factor on both the pad's and the stick's value.</summary>
    public float Multipler = 1f;

    public bool UsePad = true;

    private StickParts? parts;

    protected override ControlStyle Style => PadControlStyle;

    private StickParts Parts => parts ??= new StickParts(Thumb, Base);

    /// <summary>A dead zone of <paramref name="minLimit"/> of the range round 0, then a ramp up to <paramref name="maxVal"/>.</summary>
    public static float ClampTwoSided(float subject, float maxVal, float minLimit)
    {
        if (minLimit is >= 1f or < 0f || maxVal <= 0f)
        {
            return 0f;
        }
        float beyond = Maths.Clamp(MathF.Abs(subject) - maxVal * minLimit, 0f, (1f - minLimit) * maxVal);
        return Maths.Sign(subject) * beyond / (1f - minLimit);
    }

    public Vector3 GetJoyValue(Vector3 localThumbPos) =>
        new Vector3(
            ClampTwoSided(localThumbPos.X, MovementRange, JoySensitivityLimit),
            ClampTwoSided(localThumbPos.Y, MovementRange, JoySensitivityLimit),
            0f
        ) / MovementRange;

    public void ResetJoypadPosition() => Parts.ReturnToRest();

    /// <summary>Measures directions from the resting thumb, unless a press has already set the point.</summary>
    public void StartFromThumb()
    {
        if (OnDownPosition == Vector3.Zero)
        {
            OnDownPosition = Parts.Thumb.Position;
        }
    }

    public override void OnPointerDown(PointerEvent e)
    {
        Parts.JumpTo(e.Position);
        base.OnPointerDown(e);
    }

    protected override void OnStart() => StartFromThumb();

    protected override void Release()
    {
        base.Release();
        Parts.ReturnToRest();
    }

    protected override Vector3 Output(Vector3 position, Vector3 pointerDelta)
    {
        if (!UseJoy && !UsePad)
        {
            return Vector3.Zero;
        }
        Vector3 deflection = Parts.DragThumb(position.XY(), AxesToUse);
        TrailBase(deflection);
        bool readsStick = UseJoy && (!UsePad || pointerDelta == Vector3.Zero);
        return (readsStick ? GetJoyValue(deflection) * JoySensitivity : pointerDelta) * Multipler;
    }

    private void TrailBase(Vector3 deflection)
    {
        Vector3 trailed = Parts.Thumb.LocalPosition - Vec.ClampLength(deflection, MovementRange);
        Parts.Base.LocalPosition = new Vector3(
            -Maths.Clamp(-trailed.X, MovementRange, UiCanvas.Size.X - MovementRange),
            Maths.Clamp(trailed.Y, MovementRange, UiCanvas.Size.Y - MovementRange),
            trailed.Z
        );
    }
}
