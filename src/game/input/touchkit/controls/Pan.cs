namespace TessarGame.Character.Input.Mobile;

/// <summary>A drag with one finger, or with two that keep moving the same way.</summary>
public sealed class Pan : GestureControl
{
    /// <summary>The count of <see cref="Operations"/> from which the drag is reported.</summary>
    public const int OperationsToPan = 4;

    private const int MaxOperations = 20;
    private const float SecondsPerLostOperation = 0.1f;
    private const float PinchLockSeconds = 1f;
    private const float SameWayDot = 0.8f;
    private const float TrailPerSecond = 10f;

    /// <summary>Whether two fingers pan too.</summary>
    public bool DoublePan;

    private Vector2 offset;
    private Vector2 start0;
    private Vector2 start1;
    private float negTimeout;

    /// <summary>Seconds since time last took one from <see cref="Operations"/>.</summary>
    private float OperationTimer;

    /// <summary>The fingers dragged in the last frame.</summary>
    private bool Operating;

    public override ControlType Type => ControlType.Pan;

    /// <summary>The dragged point, in screen pixels.</summary>
    public Vector2 PanPosition { get; private set; }

    /// <summary>How sure it is that this is a drag: frames of motion add to it and time takes from it.</summary>
    public int Operations { get; private set; }

    protected override string Caption => "Pan area";

    private SimTouch First => touchProcessor.GetTouch(0);

    private SimTouch Second => touchProcessor.GetTouch(1);

    public override void GameUpdate()
    {
        CountOperations();
        DetectTouches();
        if (Active)
        {
            Follow();
        }
    }

    protected override void DetectTouches()
    {
        if (touchProcessor.GetActiveTouchCount() == 0)
        {
            (TouchIndex, TouchIndexAux, Operating) = (NoTouch, NoTouch, false);
            PanPosition = offset = Vector2.Zero;
        }

        if (First.Status == TouchStatus.Start && StartedInside(First))
        {
            TouchIndex = 0;
            RestartTrails();
        }
        else if (First.Status == TouchStatus.End)
        {
            TouchIndex = NoTouch;
            offset = TouchIndexAux == NoTouch ? offset : First.Position - Second.Position;
        }

        if (Second.Status == TouchStatus.End)
        {
            TouchIndexAux = NoTouch;
        }
        else if (Second.Status == TouchStatus.Start && StartedInside(First))
        {
            TouchIndexAux = 1;
            (start0, start1) = (First.Position, Second.Position);
        }
        Active = TouchIndex != NoTouch || TouchIndexAux != NoTouch;
    }

    protected override void MapFields(LayoutFields fields)
    {
        base.MapFields(fields);
        fields.Map("DoublePan", ref DoublePan);
    }

    private void CountOperations()
    {
        if (!Active)
        {
            (OperationTimer, Operations) = (0f, 0);
            return;
        }
        OperationTimer += Clock.Delta;
        Operations = Math.Min(MaxOperations, Operations + (Operating ? 1 : 0));
        if (OperationTimer > SecondsPerLostOperation)
        {
            (OperationTimer, Operations) = (0f, Math.Max(0, Operations - 1));
        }
        negTimeout -= Clock.Delta;
        if (negTimeout > 0f)
        {
            Operations = 0;
        }
    }

    private void Follow()
    {
        Vector2 position = (TouchIndex != NoTouch ? First : Second).Position + offset;
        Operating = position != PanPosition;
        if (TouchIndex == NoTouch || TouchIndexAux == NoTouch)
        {
            Operations = OperationsToPan;
        }
        else if (DoublePan)
        {
            CompareFingers();
        }
        else
        {
            Operations = 0;
        }
        PanPosition = position;
    }

    /// <summary>Tells a two-finger drag from a pinch, by the way each finger has gone from a point that trails it.</summary>
    private void CompareFingers()
    {
        if (negTimeout > 0f)
        {
            RestartTrails();
        }
        start0 = Vec.Lerp(start0, First.Position, Clock.Delta * TrailPerSecond);
        start1 = Vec.Lerp(start1, Second.Position, Clock.Delta * TrailPerSecond);
        offset = offset == Vector2.Zero ? offset : start0 - start1;

        float agreement = Vector2.Dot((First.Position - start0).Normalized(), (Second.Position - start1).Normalized());
        Operating &= agreement >= SameWayDot;
        if (agreement < 0f)
        {
            negTimeout = PinchLockSeconds;
        }
        if (Operations == 0)
        {
            RestartTrails();
        }
    }

    private void RestartTrails() => (start0, start1, offset) = (First.Position, Second.Position, Vector2.Zero);
}
