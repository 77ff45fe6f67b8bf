namespace TessarGame.Character.Modes;

using TessarGame.Character.Input;
using TessarGame.Character.Utils;

/// <summary>A free camera, flown with W, A, S, D and turned with the locked mouse.</summary>
public sealed class DebugCameraMode : CameraMode
{
    /// <summary>Metres per second at a configured speed of 1.</summary>
    private const float FullSpeed = 10f;

    public override Type Type => Type.Debug;

    public override void Init()
    {
        base.Init();
        View.LookAt(cameraTarget);
    }

    public override void OnActivate() => SetAngles(View.Forward);

    public override void PostUpdate()
    {
        UpdateFOV();
        if (CursorLocking.IsLocked)
        {
            TurnBy(new Vector2(InputWrapper.GetAxis("Mouse X"), InputWrapper.GetAxis("Mouse Y")) * 0.01f);
        }
        MoveCamera();
        View.Forward = ViewDirection;
    }

    private static float Axis(Key negative, Key positive) =>
        (Devices.IsHeld(positive) ? 1f : 0f) - (Devices.IsHeld(negative) ? 1f : 0f);

    private void MoveCamera()
    {
        var move = View.Forward * Axis(Key.S, Key.W) + View.Right * Axis(Key.A, Key.D);
        View.Position += move.Normalized() * config.GetFloat("MoveSpeed") * FullSpeed * Clock.Delta;
    }
}
