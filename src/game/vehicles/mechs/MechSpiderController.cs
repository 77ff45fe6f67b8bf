namespace TessarGames.Mech;

/// <summary>Drives the many-legged mech, whose body hugs the slope while its upper part follows the camera.</summary>
public sealed class MechSpiderController : MechController
{
    /// <summary>How far below the body a surface is looked for, in metres.</summary>
    private const float RayDistance = 25f;

    /// <summary>
    /// The upper part is built facing backwards, so it looks at a point this far along the view, in metres.
    /// </summary>
    private const float CameraOffset = -100f;

    /// <summary>How quickly the body settles onto a slope, per second.</summary>
    private const float AlignRate = 5f;

    private Transform cameraTransform = null!;
    private Vector3 surfaceNormal = Vec.Up;

    public override void Init(DrivableVehicle drivableVehicle)
    {
        base.Init(drivableVehicle);
        cameraTransform = CameraManager.Instance.RenderCamera.Transform;
        surfaceNormal = drivableVehicle.Transform.Up;
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        if (!IsInitialized)
        {
            return;
        }

        var body = MainRigidbody.Transform;
        if (Physics.Raycast(body.Position, -body.Up, out var hit, RayDistance, GroundMask))
        {
            surfaceNormal = hit.Normal;
        }
    }

    protected override void OnUpdate()
    {
        if (!IsInitialized)
        {
            return;
        }

        var body = MainRigidbody.Transform;
        var targetRotation = Rot.FromTo(body.Up, surfaceNormal) * body.Rotation;
        body.Rotation = Rot.Lerp(body.Rotation, targetRotation, Clock.Delta * AlignRate);
        drivableMech.rotatedPart?.Transform.LookAt(cameraTransform.Position + cameraTransform.Forward * CameraOffset);
    }
}
