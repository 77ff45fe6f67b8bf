namespace TessarGame.Character.Modes;

using TessarGame.Character.Input;

/// <summary>Base of the cameras that look down at a pitch that depends on the zoom.</summary>
public abstract class OverheadCameraMode : ZoomCameraMode
{
    /// <summary>Rates at which the pitch and the zoom catch up, per second.</summary>
    private const float PitchRate = 50f,
        ZoomRate = 20f;

    /// <summary>Zoom input that is still to be applied.</summary>
    private float targetZoom;

    /// <summary>While this is positive, the heading is held at its default.</summary>
    private float activateTimeout;

    public override void Init()
    {
        base.Init();
        Utils.DebugDraw.Enabled = true;
    }

    public override void SetCameraTarget(Transform target)
    {
        base.SetCameraTarget(target);
        if (target.Exists())
        {
            cameraTarget = target.Position;
        }
    }

    public override void OnActivate()
    {
        config.SetCameraMode(DefaultConfiguration);
        Recentre();
        activateTimeout = 2f;
    }

    public override void Reset()
    {
        targetZoom = 0f;
        Recentre();
        activateTimeout = 0.1f;
    }

    /// <summary>The answers are not used: asking is what fades see-through objects.</summary>
    public override void FixedStepUpdate() =>
        collision?.ProcessCollision(cameraTarget, cameraTarget, View.Forward, targetDistance, out _, out _);

    public override void PostUpdate()
    {
        if (disableInput)
        {
            return;
        }
        UpdateFOV();
        targetZoom = InputManager.GetInput(InputType.Zoom, targetZoom);
        UpdateZoom();
        UpdateYAngle();
        UpdateXAngle(force: false);
        MoveLookAtPoint();
        PlaceCamera(ViewDirection);
        activateTimeout -= Clock.Delta;
    }

    public void Zoom(float amount)
    {
        if (!config.GetBool("EnableZoom"))
        {
            return;
        }
        ZoomBy(amount);
        if (IsOrthoCamera())
        {
            var size = RenderCamera.OrthographicSize;
            RenderCamera.OrthographicSize = Maths.Clamp(size, config.GetFloat("OrthoMin"), config.GetFloat("OrthoMax"));
        }
        targetDistance = Maths.Clamp(targetDistance, config.GetFloat("DistanceMin"), config.GetFloat("DistanceMax"));
    }

    /// <summary>Changes the heading, and tells whether it did.</summary>
    public bool RotateCamera(Vector2 input)
    {
        if (input == Vector2.Zero || !config.GetBool("EnableRotation"))
        {
            return false;
        }
        rotX += config.GetFloat("RotationSpeed") * input.X * 0.01f;
        return true;
    }

    /// <summary>Applies this frame's rotation input and moves the look-at point.</summary>
    protected abstract void MoveLookAtPoint();

    protected virtual void Recentre()
    {
        targetDistance = config.GetFloat("Distance");
        cameraTarget = Target.OrNull()?.Position ?? cameraTarget;
        UpdateYAngle();
        UpdateXAngle(force: true);
        PlaceCamera(ViewDirection);
    }

    private void UpdateZoom()
    {
        if (targetZoom != 0f)
        {
            var step = targetZoom * Maths.Clamp01(ZoomRate * Clock.Delta);
            Zoom(step);
            targetZoom -= step;
        }
    }

    private void UpdateYAngle()
    {
        SetAngles(View.Forward);
        var zoomedOut = IsOrthoCamera()
            ? Maths.InverseLerp(config.GetFloat("OrthoMin"), config.GetFloat("OrthoMax"), RenderCamera.OrthographicSize)
            : Maths.InverseLerp(config.GetFloat("DistanceMin"), config.GetFloat("DistanceMax"), targetDistance);
        var pitch = Maths.Lerp(config.GetFloat("AngleZoomMin"), config.GetFloat("AngleY"), zoomedOut);
        rotY = Maths.Lerp(rotY, Elevation(pitch), Clock.Delta * PitchRate);
    }

    private void UpdateXAngle(bool force)
    {
        if (force || !config.GetBool("EnableRotation") || activateTimeout > 0f)
        {
            rotX = -config.GetFloat("DefaultAngleX") * Maths.DegToRad;
        }
    }
}
