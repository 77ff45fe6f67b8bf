/*
 * Keeps the camera at the target's eye position and turns it by the rotation input. After
 * activation or a reset, a countdown holds the view along the target's facing, and the body's
 * visibility is not updated until it has run out. Angles are read back from the camera's pose, so
 * a new pose must be set before RotateCamera is called.
 */
namespace TessarGame.Character.Modes;

using TessarGame.Character.Input;
using TessarGame.Character.Utils;

/// <summary>Looks out of the target's eyes, and can hide its body.</summary>
public sealed class FPSCameraMode : CameraMode
{
    private bool targetHide;

    /// <summary>While this is positive, the view is held along the target's facing.</summary>
    private float activateTimeout;

    public override Type Type => Type.FPS;

    public override void Init()
    {
        base.Init();
        View.Position = GetEyePos();
        RotateCamera(Vector2.Zero);
    }

    public override void SetCameraTarget(Transform target)
    {
        base.SetCameraTarget(target);
        // A target can arrive before Init has fetched the camera and the configuration; it is then
        // only stored.
        if (IsInitialised && target.Exists())
        {
            LookAlongTarget();
        }
    }

    public override void OnActivate()
    {
        LookAlongTarget();
        // Matches the visible body that OnDeactivate leaves behind.
        targetHide = false;
        activateTimeout = 1f;
    }

    public override void OnDeactivate() => ShowTarget(true);

    public override void Reset() => activateTimeout = 0.1f;

    public override void PostUpdate()
    {
        if (disableInput || !Target.Exists())
        {
            return;
        }
        if (activateTimeout < 0f)
        {
            UpdateTargetVisibility();
        }
        UpdateFOV();
        if (InputManager.GetInput(InputType.Rotate).Valid)
        {
            RotateCamera(InputManager.GetInput(InputType.Rotate, Vector2.Zero));
        }
        activateTimeout -= Clock.Delta;
        View.SetPose(GetEyePos(), Rot.Look(activateTimeout > 0f ? Target.Forward : ViewDirection));
    }

    /// <summary>
    /// The offset is added along the world's axes and does not turn with the target.
    /// </summary>
    private Vector3 GetEyePos() =>
        Target.Position + (config.IsVector3("TargetOffset") ? config.GetVector3("TargetOffset") : Vector3.Zero);

    private void LookAlongTarget()
    {
        cameraTarget = Target.Position;
        View.SetPose(GetEyePos(), Rot.Look(Target.Forward));
        RotateCamera(Vector2.Zero);
    }

    private void RotateCamera(Vector2 input)
    {
        // With a RotationSpeedX of 2, an input of 5 turns the view by 2 * 5 * 0.01 = 0.1 radians.
        TurnBy(input * 0.01f);
        rotY = WithinPitchLimits(rotY);
    }

    private void UpdateTargetVisibility()
    {
        // Remembers the state last applied, so visibility is set only when the setting changes.
        if (targetHide != config.GetBool("HideTarget"))
        {
            targetHide = !targetHide;
            ShowTarget(!targetHide);
        }
    }

    private void ShowTarget(bool show) => Debug.SetVisible(Target.OrNull()?.SceneObject, show, includeInactive: true);
}
