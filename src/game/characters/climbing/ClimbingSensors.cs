namespace TessarGame.Character.CharacterController;

/// <summary>Two forward rays, at head and knee height, that find a wall to cling to and its top edge.</summary>
public sealed class ClimbingSensors : Component
{
    /// <summary>A pause this long between checks, in seconds, forgets the wall.</summary>
    private const float MemorySeconds = 0.5f;

    /// <summary>Length of both rays, in metres.</summary>
    public float RaycastLength = 1f;

    public bool DrawDebug;
    public Transform TopPoint = null!;
    public Transform BottomPoint = null!;

    /// <summary>The rays follow this transform's forward direction.</summary>
    public Transform playerTransform = null!;

    /// <summary>What counts as a wall.</summary>
    public LayerMask HookLayerMask;

    /// <summary>How many checks a gap in the wall is bridged for.</summary>
    public int maxNoWallTick = 10;

    /// <summary>Seconds that the sensors stay off after a jump off the wall.</summary>
    public float disableTime = 1f;

    private bool prevHasWall;
    private int timer;
    private bool disabled;
    private float lastCheckTime;

    public void CheckWall(out bool hasWall, out bool shouldClimbToTop)
    {
        if (disabled)
        {
            hasWall = shouldClimbToTop = prevHasWall = false;
            return;
        }
        var top = SeesWall(TopPoint);
        var bottom = SeesWall(BottomPoint);
        shouldClimbToTop = bottom && !top;
        hasWall = top && bottom;
        if (!hasWall && prevHasWall && Clock.Now - lastCheckTime <= MemorySeconds)
        {
            hasWall = timer < maxNoWallTick;
            timer = hasWall ? timer + 1 : 0;
        }
        prevHasWall = hasWall;
        lastCheckTime = Clock.Now;
    }

    public void DisableSensorsForJumpOffTheWall()
    {
        disabled = true;
        CallAfter(disableTime, EnableSensors);
    }

    protected override void OnDrawDebug()
    {
        if (DrawDebug)
        {
            DebugLines.Sphere(TopPoint.Position, 0.1f, Color.White);
        }
    }

    private void EnableSensors() => disabled = false;

    private bool SeesWall(Transform from) =>
        Physics.Raycast(from.Position, playerTransform.Forward, out _, RaycastLength, HookLayerMask);
}
