namespace TessarGame.Character.Modes;

/// <summary>Base of the cameras that the user zooms towards a look-at point.</summary>
public abstract class ZoomCameraMode : CameraMode
{
    private const float SmallestZoom = 0.01f;

    public override void Init()
    {
        base.Init();
        View.LookAt(cameraTarget);
    }

    /// <summary>Moves in by the configured speed, but never through the look-at point.</summary>
    protected void ZoomBy(float amount)
    {
        var step = config.GetFloat("ZoomSpeed") * amount;
        if (IsOrthoCamera())
        {
            RenderCamera.OrthographicSize = MathF.Max(
                SmallestZoom,
                RenderCamera.OrthographicSize - step * GetZoomFactor()
            );
        }
        else
        {
            var position = View.Position + View.Forward * step * MathF.Max(GetZoomFactor(), SmallestZoom);
            if (Vector3.Dot(cameraTarget - position, View.Forward) > 0f)
            {
                View.Position = position;
            }
        }
        MeasureDistance();
    }
}
