namespace TessarGame.Character;

/// <summary>A water sensor that also looks straight down for the ground and the water surface.</summary>
public class SurfaceSensor : WaterSensor
{
    /// <summary>The ground and water layers.</summary>
    public LayerMask SurfaceLayerMask;

    /// <summary>Start of the ray relative to the sensor, in metres along the world's axes.</summary>
    public Vector3 TransformPositionOffset;

    /// <summary>Length of the ray, in metres.</summary>
    public float CheckingRayLenght = 3f;

    private readonly List<CastHit> surfaceRaycastHits = [];
    private float groundHeight;

    public bool AboveGround => currSurfaceStatePack.AboveGround;

    /// <summary>Height of the ground last seen.</summary>
    public float CurrGroundSurfaceHeight => groundHeight;

    public SurfaceStatePack CurrSurfaceStatePack => currSurfaceStatePack;

    public override void CheckSurface()
    {
        base.CheckSurface();
        var origin = Transform.Position + TransformPositionOffset;
        Physics.RaycastAll(origin, Vec.Down, surfaceRaycastHits, CheckingRayLenght, SurfaceLayerMask);

        // The hits come nearest first, so the first of each kind is the highest.
        var aboveGround = false;
        var aboveWater = false;
        foreach (var hit in surfaceRaycastHits)
        {
            var isWater = IsWater(hit.Collider);
            if (isWater && !aboveWater && !InWater)
            {
                waterHeight = hit.Point.Y;
                aboveWater = true;
            }
            else if (!isWater && !aboveGround && !hit.Collider.IsTrigger)
            {
                groundHeight = hit.Point.Y;
                aboveGround = true;
            }
        }
        currSurfaceStatePack.SetTypePack(aboveGround, aboveWater, InWater);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        groundHeight = waterHeight;
    }
}
