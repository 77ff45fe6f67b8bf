namespace TessarGame.Character.Modes;

/// <summary>Glides to a viewpoint beside the item on show at a shop stand.</summary>
public sealed class ShopCameraMode : CameraMode
{
    /// <summary>Where the viewpoint lies along the x axis of the item's parent, in metres.</summary>
    private const float ViewpointX = -2f;

    /// <summary>Share of the remaining way that is covered each frame.</summary>
    public float CameraSpeed = 0.01f;

    private Transform? positionFinder;

    public override Type Type => Type.Shop;

    public override void Init()
    {
        base.Init();
        PositionFinderInit();
    }

    public override void SetCameraTarget(Transform target)
    {
        base.SetCameraTarget(target);
        PositionFinderInit();
    }

    public override void SetCameraConfigMode(string modeName) { }

    public override void GameUpdate()
    {
        if (positionFinder.Exists())
        {
            View.SetPose(
                Vec.Lerp(View.Position, positionFinder.Position, CameraSpeed),
                Rot.Slerp(View.Rotation, positionFinder.Rotation, CameraSpeed)
            );
        }
    }

    private void PositionFinderInit()
    {
        positionFinder = positionFinder.OrNull() ?? new SceneObject("Position Finder").Transform;
        positionFinder.SetParent(Target.Parent);
        positionFinder.LocalPosition = Target.LocalPosition.WithX(ViewpointX);
        positionFinder.LookAt(Target.Position);
    }
}
