namespace TessarGame.Character.Modes;

/// <summary>Leaves the camera alone, for something else to move.</summary>
public sealed class EmptyCameraMode : CameraMode
{
    public override Type Type => Type.None;

    public override void Init()
    {
        base.Init();
        View.LookAt(cameraTarget);
    }
}
