/*
 * Takes a camera mode from the pool for one cutscene step and poses the main camera again in every
 * late update while the step plays. StartScene looks one frame ahead to decide whether the step's
 * end must bring back the start-up mode. It reads mainManager, so Init has to run first.
 */
namespace TessarGame.GlobalComponent;

using TessarGame.Character.Modes;

/// <summary>Holds the camera at a set place, looking at the player.</summary>
[UpdateOrder(100)]
public sealed class CustscenCameraControl : Cutscene
{
    /// <summary>Template of the camera mode to use.</summary>
    public CameraMode CameraMode = null!;
    public Transform CameraPosition = null!;

    private CameraMode? cameraMode;
    private bool isChangeMode;

    public Transform? Target { get; private set; }

    public override void StartScene()
    {
        base.StartScene();
        Target = Player.Transform;
        cameraMode = PoolManager.Instance.GetFromPool(CameraMode);
        CameraManager.Instance.SetMode(cameraMode, false);
        CameraManager.Instance.SetCameraTarget(Target);
        HoldCamera();

        var nextFrame = mainManager.Scenes.ElementAtOrDefault(mainManager.CurrentIndex + 1);
        // True when no camera step follows in the next frame; one that does follow sets its own
        // mode.
        isChangeMode = nextFrame is null || !nextFrame.Scenes.OfType<CustscenCameraControl>().Any();
    }

    protected override void CleanUp()
    {
        PoolManager.Instance.ReturnToPool(cameraMode);
        cameraMode = null;
        // An aborted cutscene never reaches the next frame, so the mode is restored even if a
        // camera step was due there.
        if (isChangeMode || !mainManager.Inited)
        {
            CameraManager.Instance.SetMode(CameraManager.Instance.ActivateModeOnStart, false);
        }
    }

    protected override void OnLateUpdate()
    {
        if (IsPlaying)
        {
            HoldCamera();
        }
    }

    private void HoldCamera() =>
        Camera.Main?.Transform.SetPose(
            CameraPosition.Position,
            Rot.Look(Player.Transform.Position + Player.NPCShootVectorOffset - CameraPosition.Position)
        );
}
