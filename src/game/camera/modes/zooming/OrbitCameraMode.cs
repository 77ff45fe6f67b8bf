/*
 * Turns, pans and zooms the view about cameraTarget, the look-at point. PostUpdate runs the frame:
 * until interpolateTime drops below zero it only glides the point towards newTarget; after that it
 * applies pan, zoom, rotation and reset input in that order. Panning shifts the view and the point
 * together, whereas rotation and the glide derive the view's position from the point and
 * targetDistance. While a pan lasts, panValid blocks rotation, so the pan has to be handled first.
 */
namespace TessarGame.Character.Modes;

using TessarGame.Character.Input;

/// <summary>Orbits a point that the user can pan, zoom to and pick with the pointer.</summary>
public sealed class OrbitCameraMode : ZoomCameraMode
{
    /// <summary>Rate at which the look-at point moves to a newly picked one, per second.</summary>
    private const float RetargetRate = 10f;

    private Vector2 lastPanPosition;
    private bool panValid;
    private Vector3 newTarget;

    /// <summary>Seconds left of the move to a new point, during which input is ignored.</summary>
    private float interpolateTime;

    public override Type Type => Type.Orbit;

    public override void OnActivate()
    {
        if (Target.Exists())
        {
            // A negative time skips the glide, so the first PostUpdate already takes input.
            CentreOnTarget(interpolateSeconds: -0.1f);
            RotateCamera(new Vector2(0.01f));
            return;
        }
        cameraTarget = newTarget = PointHitBy(new Ray(View.Position, View.Forward));
        MeasureDistance();
        RotateCamera(Vector2.Zero);
    }

    public override void SetCameraTarget(Transform target)
    {
        base.SetCameraTarget(target);
        if (IsInitialised && target.Exists())
        {
            // CentreOnTarget reads Target, not the argument, so it relies on the base call having
            // run first. The positive time holds input back for about a tenth of a second.
            CentreOnTarget(interpolateSeconds: 0.1f);
            RotateCamera(Vector2.Zero);
        }
    }

    public override void PostUpdate()
    {
        if (disableInput)
        {
            return;
        }
        if (interpolateTime >= 0f)
        {
            InterpolateTarget();
            return;
        }
        UpdateFOV();
        if (InputManager.GetInput(InputType.Pan).Valid)
        {
            PanCamera(InputManager.GetInput(InputType.Pan, Vector2.Zero));
        }
        else
        {
            PanCameraWithMove(InputManager.GetInput(InputType.Move, Vector2.Zero));
            panValid = false;
        }
        ZoomCamera(InputManager.GetInput(InputType.Zoom, 0f));
        if (InputManager.GetInput(InputType.Rotate).Valid)
        {
            RotateCamera(InputManager.GetInput(InputType.Rotate, Vector2.Zero));
        }
        if (InputManager.GetInput(InputType.Reset, false))
        {
            ResetCamera(Devices.MousePosition);
        }
    }

    public void RotateCamera(Vector2 input)
    {
        if (config.GetBool("DisableRotation") || panValid)
        {
            return;
        }
        // Pitch goes first, about the view's own right axis, so that the limits can correct it
        // before the turn about the world's vertical. KeepDistance then rebuilds the position from
        // the look-at point.
        View.RotateAround(cameraTarget, View.Right, -input.Y * config.GetFloat("RotationSpeedY"));
        EnforcePitchLimits();
        View.RotateAround(cameraTarget, Vec.Up, input.X * config.GetFloat("RotationSpeedX"));
        KeepDistance();
    }

    public void ZoomCamera(float amount)
    {
        if (amount != 0f && !config.GetBool("DisableZoom"))
        {
            ZoomBy(amount);
        }
    }

    /// <summary>Drags the scene along with a screen position.</summary>
    public void PanCamera(Vector2 position)
    {
        if (config.GetBool("DisablePan"))
        {
            return;
        }
        // The first frame of a pan only records the position, having nothing to compare it with.
        // Later frames take old minus new: 50 to the right gives -0.5, so the camera goes left and
        // the scene follows the pointer.
        if (panValid)
        {
            PanAcrossView((lastPanPosition - position) * 0.01f);
        }
        lastPanPosition = position;
        panValid = true;
    }

    public void PanCameraWithMove(Vector2 move)
    {
        if (move != Vector2.Zero && !config.GetBool("DisablePan"))
        {
            PanAcrossView(move * 0.1f);
        }
    }

    public void PanCameraDelta(Vector3 delta)
    {
        var position = View.Position + delta;
        if (config.GetBool("DragLimits"))
        {
            position = new Vector3(
                Limit(position.X, "DragLimitX"),
                Limit(position.Y, "DragLimitY"),
                Limit(position.Z, "DragLimitZ")
            );
        }
        // The limits hold the camera, and the look-at point moves by what is left of the step: at
        // X 9 with a limit of 10, a delta of 3 moves both by 1. Assigning View.Position first
        // would make this difference zero.
        cameraTarget += position - View.Position;
        View.Position = position;
    }

    /// <summary>Moves the look-at point to what lies under a screen position.</summary>
    public void ResetCamera(Vector2 position)
    {
        newTarget = PointHitBy(RenderCamera.ScreenRay(position));
        interpolateTime = config.GetFloat("TargetInterpolation");
    }

    private void InterpolateTarget()
    {
        interpolateTime -= Clock.Delta;
        // At 60 frames per second this covers a sixth of the remaining way per frame. The move
        // ends when the time runs out, wherever the point is by then.
        cameraTarget = Vec.Lerp(cameraTarget, newTarget, RetargetRate * Clock.Delta);
        KeepDistance();
    }

    private void KeepDistance() => View.Position = cameraTarget - View.Forward * targetDistance;

    private void CentreOnTarget(float interpolateSeconds)
    {
        cameraTarget = newTarget = Target.Position;
        interpolateTime = interpolateSeconds;
        View.LookAt(cameraTarget);
        MeasureDistance();
        panValid = false;
    }

    /// <summary>A limit that is left at the end of its range lets the camera go over the top.</summary>
    private void EnforcePitchLimits()
    {
        SetAngles(View.Forward);
        // Degrees, with the sign opposite to rotY: a rotY of 0.5 gives about -28.6.
        var pitch = -rotY * Maths.RadToDeg;
        var (min, max) = (config.GetFloat("RotationYMin"), config.GetFloat("RotationYMax"));
        var tooHigh = pitch < min && min > config.GetFloatMin("RotationYMin");
        var tooLow = pitch > max && max < config.GetFloatMax("RotationYMax");
        if (tooHigh || tooLow)
        {
            PlaceCamera(Direction(rotX, WithinPitchLimits(rotY)));
        }
    }

    private void PanAcrossView(Vector2 move) =>
        PanCameraDelta((View.Right * move.X + View.Up * move.Y) * config.GetFloat("PanSpeed") * GetZoomFactor());

    private float Limit(float value, string key) =>
        Maths.Clamp(value, config.GetVector2(key).X, config.GetVector2(key).Y);
}
