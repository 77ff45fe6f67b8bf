/*
 * Turns the camera towards a point over a countdown that LookAt starts and PostUpdate runs down.
 * While a target exists, every physics step starts a new short turn towards it; without one, turns
 * come from calls to LookAt or LookFrom. Callbacks are told when a countdown ends.
 */
namespace TessarGame.Character.Modes;

/// <summary>Stands still and turns smoothly to look at its target.</summary>
public sealed class LookAtCameraMode : CameraMode
{
    private const float FollowSeconds = 0.1f;

    private Vector3 oldTarget;
    private Vector3 newTarget;
    private Quaternion oldRot;
    private Quaternion newRot;
    private float targetTimeoutMax;

    /// <summary>Seconds left of the turn; negative while idle.</summary>
    private float targetTimeout;

    private OnLookAtFinished? finishedCallback;

    public delegate void OnLookAtFinished();

    public override Type Type => Type.LookAt;

    public override void Init()
    {
        base.Init();
        View.LookAt(cameraTarget);
        targetTimeoutMax = 1f;
        targetTimeout = -1f;
    }

    /// <summary>
    /// Replaces the target's position, taken in Init, with the point in view, so that the first
    /// turn starts from what is shown.
    /// </summary>
    public override void OnActivate() => ApplyCurrentCamera();

    public override void FixedStepUpdate()
    {
        if (Target.Exists())
        {
            // Restarts from the present view at each step, which also replaces a turn begun
            // through LookAt or LookFrom.
            LookAt(Target.Position + Vec.Up, FollowSeconds);
        }
    }

    public override void PostUpdate()
    {
        UpdateFOV();
        if (targetTimeout >= 0f)
        {
            UpdateLookAt();
        }
    }

    /// <summary>Takes whatever the camera sees as the point that it looks at.</summary>
    public void ApplyCurrentCamera()
    {
        cameraTarget = PointHitBy(new Ray(View.Position, View.Forward));
        MeasureDistance();
    }

    public void LookAt(Vector3 point, float timeout) => LookAt(View.Position, point, timeout);

    public void LookFrom(Vector3 from, float timeout) => LookAt(from, cameraTarget, timeout);

    /// <summary>
    /// The from point only sets the direction of the final rotation; the camera is not moved there.
    /// </summary>
    public void LookAt(Vector3 from, Vector3 point, float timeout)
    {
        (oldTarget, oldRot) = (cameraTarget, View.Rotation);
        (newTarget, newRot) = (point, Rot.Look(point - from));
        // A negative time would read as idle, so it is raised to 0, which still gets one update
        // and its callback.
        targetTimeoutMax = targetTimeout = MathF.Max(timeout, 0f);
    }

    public void RegisterFinishCallback(OnLookAtFinished callback) => finishedCallback += callback;

    public void UnregisterFinishCallback(OnLookAtFinished callback) => finishedCallback -= callback;

    private void UpdateLookAt()
    {
        targetTimeout -= Clock.Delta;
        if (config.GetBool("InterpolateTarget"))
        {
            cameraTarget = Vec.Lerp(oldTarget, newTarget, 2f * Clock.Delta);
            View.LookAt(cameraTarget);
        }
        else
        {
            // With 0.5 of 2 seconds left, progress is 1 - 0.25 = 0.75. A turn of no length counts
            // as complete, which avoids dividing by zero.
            var progress = targetTimeoutMax > 0f ? 1f - targetTimeout / targetTimeoutMax : 1f;
            var goal = Rot.Slerp(oldRot, newRot, Maths.SmoothStep(0f, 1f, progress));
            View.Rotation = Rot.Slerp(View.Rotation, goal, Clock.Delta);
        }
        // Reached once per turn, since PostUpdate skips a negative countdown. Coming last, it lets
        // a callback start the next turn without having it overwritten.
        if (targetTimeout < 0f)
        {
            finishedCallback?.Invoke();
        }
    }
}
