namespace TessarGame.Character.CharacterController;

using TessarGame.Character.Modes;
using Type = Modes.Type;

/// <summary>A plain stand-in for a character, moved by whichever input suits the active camera mode.</summary>
public sealed class DummyPlayer : Component
{
    /// <summary>How far a full push of the stick moves it in one physics step, in metres.</summary>
    private const float Stride = 0.1f;

    private const float WalkFactor = 0.5f;
    private const float SprintFactor = 1.5f;

    /// <summary>It stands once it is this near the clicked point, in metres.</summary>
    private const float ArrivalDistance = 1f;

    private Vector3 targetPos;

    private static InputManager inputManager => InputManager.Instance;

    protected override void OnStart() => targetPos = Transform.Position;

    // A click lasts one frame, which may hold no physics step.
    protected override void OnLateUpdate() => targetPos = inputManager.GetInput(InputType.WaypointPos, targetPos);

    protected override void OnPhysicsStep()
    {
        switch (CameraManager.Instance.GetCameraMode())
        {
            case { Type: Type.ThirdPerson } mode:
                inputManager.SetInputPreset(InputPreset.ThirdPerson);
                FollowStick(mode);
                break;
            case { Type: Type.RPG }:
                inputManager.SetInputPreset(InputPreset.RPG);
                FollowClicks();
                break;
            case { Type: Type.RTS }:
                inputManager.SetInputPreset(InputPreset.RTS);
                FollowClicks();
                break;
        }
    }

    private void FollowStick(CameraMode mode)
    {
        Transform cam = CameraManager.Instance.RenderCamera.Transform;
        Vector3 forward = cam.Forward.Flat().Normalized();
        Vector2 stick = inputManager.GetInput(InputType.Move, Vector2.Zero);
        Vector3 move = Vec.ClampLength(forward * stick.Y + cam.Right.Flat() * stick.X, 1f);
        move *= inputManager.GetInput(InputType.Walk, false) ? WalkFactor : 1f;

        bool isSprinting = inputManager.GetInput(InputType.Sprint, false) && move.LengthSquared() > 0.5f;
        bool isAiming = inputManager.GetInput(InputType.Aim, false);
        mode.SetCameraConfigMode(
            isSprinting ? "Sprint"
            : isAiming ? "Aim"
            : "Default"
        );

        Transform.Position += move * (Stride * (isSprinting ? SprintFactor : 1f));
        if (isAiming || !move.IsNear(Vector3.Zero))
        {
            Transform.Forward = isAiming ? forward : move;
        }
        targetPos = Transform.Position;
    }

    private void FollowClicks()
    {
        Vector3 way = targetPos - Transform.Position;
        if (way.Length() > ArrivalDistance)
        {
            Transform.SetPose(Transform.Position + way * Clock.Step, Rot.Look(way.Flat()));
        }
    }
}
