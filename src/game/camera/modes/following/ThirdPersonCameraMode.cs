namespace TessarGame.Character.Modes;

using TessarGame.Character.Input;

/// <summary>The camera of the player on foot.</summary>
public sealed class ThirdPersonCameraMode : FollowCameraMode
{
    /// <summary>The drift back is complete within this angle of its goal, in radians.</summary>
    private const float DriftTolerance = 0.1f;

    /// <summary>Radians of swing for each metre of sideways travel, at a follow coefficient of 1.</summary>
    private const float SwingPerMetre = 0.2f;

    /// <summary>Travel in one step beyond this, in metres, is a teleport and counts no further.</summary>
    private const float LongestStride = 5f;

    /// <summary>Seconds without rotation input before the camera drifts back behind the target.</summary>
    public float AutoResetTimeout = 1f;

    /// <summary>Rate of the drift back, in tens per second.</summary>
    public float AutoResetSpeed = 1f;

    public bool AutoReset = true;

    /// <summary>Rate of the turn towards an auto-aim target, per second and metre.</summary>
    public float AutoAimSensitivity = 1f;

    /// <summary>Seconds of that turn for each press of the aim input.</summary>
    public float AutoAimDuration = 0.2f;

    /// <summary>The user has turned the camera since it last drifted back.</summary>
    private bool hasRotated;

    private float currentAutoAimDuration;

    public override Type Type => Type.ThirdPerson;

    protected override float RestingElevation => Elevation(config.GetFloat("DefaultYRotation"));

    private float TargetSpeed => MathF.Min(tracked.Velocity.Flat().Length(), LongestStride / Clock.Step);

    /// <summary>A configuration may opt out, where the drift would drag the aim or the flight off course.</summary>
    private bool DriftsBack => AutoReset && (!config.IsBool("AutoReset") || config.GetBool("AutoReset"));

    public override void PostUpdate()
    {
        if (disableInput || !Target.Exists())
        {
            return;
        }
        ListenForReset();
        UpdateFOV();
        if (InputManager.GetInput(InputType.Rotate).Valid)
        {
            RotateCamera(InputManager.GetInput(InputType.Rotate, Vector2.Zero));
            hasRotated |= rotationInput;
        }
        UpdateFollow();
        UpdateDistance();
        UpdateYRotation();
        UpdateDir();
        UpdateAutoAim();
    }

    /// <summary>Swings the camera behind sideways travel, fading in over a second without rotation input.</summary>
    private void UpdateFollow()
    {
        var sideways = InputManager.GetInput(InputType.Move, Vector2.Zero).Normalized().X;
        var strength = Maths.Clamp01(rotationInputTimeout) * config.GetFloat("FollowCoef");
        rotX += strength * SwingPerMetre * sideways * TargetSpeed * Clock.Delta;
    }

    /// <summary>Eases the pitch back to its default while the target moves.</summary>
    private void UpdateYRotation()
    {
        if (!rotationInput && TargetSpeed > 0.1f)
        {
            var share = Maths.Clamp01(TargetSpeed * config.GetFloat("AutoYRotation") * Clock.Delta);
            rotY = Maths.Lerp(rotY, RestingElevation, Maths.Clamp01(rotationInputTimeout) * share);
        }
    }

    private void UpdateDir()
    {
        HoldBehindTarget();
        var direction = ViewDirection;
        UpdateAutoReset(ref direction);
        PlaceBehindTarget(direction);
    }

    private void UpdateAutoReset(ref Vector3 direction)
    {
        if (!DriftsBack || !HasRestedFor(AutoResetTimeout) || !hasRotated)
        {
            return;
        }
        var turnLeft = Maths.DeltaAngle(rotX * Maths.RadToDeg, TargetHeading * Maths.RadToDeg) * Maths.DegToRad;
        var tiltLeft = RestingElevation - rotY;
        hasRotated = MathF.Abs(turnLeft) >= DriftTolerance || MathF.Abs(tiltLeft) >= DriftTolerance;

        // By angles, because the shortest arc of a half turn leads under the target's feet.
        var share = Maths.Clamp01(Clock.Delta * AutoResetSpeed * 10f);
        direction = Direction(rotX + turnLeft * share, rotY + tiltLeft * share);
    }

    private void UpdateAutoAim()
    {
        if (TargetManager.Instance is not { UseAutoAim: true } targeting)
        {
            return;
        }
        var victim = targeting.AutoAimTarget.OrNull();
        if (victim is { SceneObject.ActiveInHierarchy: false })
        {
            return;
        }
        var currentAutoAimPerformed = currentAutoAimDuration >= AutoAimDuration;
        if (victim is null || !InputManager.GetInput(InputType.Aim, false))
        {
            currentAutoAimDuration = currentAutoAimPerformed ? 0f : currentAutoAimDuration;
        }
        else if (!currentAutoAimPerformed)
        {
            View.Forward = Vec.Lerp(View.Forward, victim.Position - View.Position, AutoAimSensitivity * Clock.Delta);
            currentAutoAimDuration += Clock.Delta;
        }
    }
}
