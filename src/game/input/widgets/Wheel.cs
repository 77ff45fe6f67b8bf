namespace TessarGame.Character.Input;

/// <summary>A steering wheel that is turned by its rim and eases back when let go.</summary>
public sealed class Wheel : Component, IPointerDownHandler, IPointerUpHandler, IDragHandler
{
    /// <summary>A larger change in one drag is the half-circle angle wrapping round, in degrees.</summary>
    private const float LargestStep = 90f;

    public SceneObject WheelImage = null!;

    /// <summary>The turn that gives full lock, in degrees.</summary>
    public float MaxMinRotationAngle = 540f;

    /// <summary>The share of its angle that the wheel gives back in a second.</summary>
    public float WheelMoveSmoothness = 1f;

    public string horizontalAxisName = "Horizontal";

    private UiRect wheelTransform = null!;
    private VirtualAxis? horizontalVirtualAxis;
    private Vector2 _wheelStartPos;
    private Vector2 _tempWheelPos;
    private bool _isSteering;
    private float _currWheelAngle;
    private float _angleOld;

    /// <summary>Screen pixels to one of a rectangle's own units.</summary>
    public static float ScaleRatio(UiRect rect) => rect.Transform.Parent?.WorldScale.X ?? 1f;

    public void OnPointerDown(PointerEvent e)
    {
        Vector2 direction = (e.Position - wheelTransform.Transform.Position.XY()).Normalized();
        float radius = MathF.Min(wheelTransform.Size.X, wheelTransform.Size.Y) / 2f * ScaleRatio(wheelTransform);
        _tempWheelPos = e.Position - direction * radius;
        wheelTransform.Transform.Position = _tempWheelPos.ToVector3();
        OnDrag(e);
    }

    public void OnDrag(PointerEvent e)
    {
        Vector2 direction = (e.Position - _tempWheelPos).Normalized();
        if (direction == Vector2.Zero)
        {
            return;
        }
        float angle = MathF.Atan(direction.Y / direction.X) * Maths.RadToDeg;
        float step = _isSteering ? angle - _angleOld : 0f;
        _isSteering = true;
        _angleOld = angle;
        if (MathF.Abs(step) <= LargestStep)
        {
            SetAngle(Maths.Clamp(_currWheelAngle + step, -MaxMinRotationAngle, MaxMinRotationAngle));
        }
    }

    public void OnPointerUp(PointerEvent e) => LetGo();

    public void TurnWheel()
    {
        if (!_isSteering && _currWheelAngle != 0f)
        {
            SetAngle(Maths.Lerp(_currWheelAngle, 0f, Clock.Step * WheelMoveSmoothness));
        }
        wheelTransform.Transform.Rotation = Rot.Euler(0f, 0f, _currWheelAngle);
    }

    protected override void OnCreate()
    {
        wheelTransform = WheelImage.Require<UiRect>();
        _wheelStartPos = wheelTransform.AnchoredPosition;
    }

    protected override void OnEnable() => horizontalVirtualAxis = VirtualAxis.Register(horizontalAxisName);

    protected override void OnDisable()
    {
        LetGo();
        horizontalVirtualAxis?.Withdraw();
    }

    protected override void OnPhysicsStep() => TurnWheel();

    private void LetGo()
    {
        _isSteering = false;
        wheelTransform.AnchoredPosition = _wheelStartPos;
    }

    private void SetAngle(float angle)
    {
        _currWheelAngle = angle;
        // Angles on the screen grow anticlockwise, which is steering left.
        horizontalVirtualAxis?.Value = -angle / MaxMinRotationAngle;
    }
}
