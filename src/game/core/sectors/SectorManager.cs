namespace TessarGame.GlobalComponent;

/// <summary>Follows the camera over a grid of sectors, and announces which of them become active and inactive.</summary>
public sealed partial class SectorManager : Component
{
    /// <summary>A slower viewer counts as standing, in m/s.</summary>
    public const float VelocityEpsilon = 0.1f;

    /// <summary>A faster viewer also gets the sectors ahead, in m/s.</summary>
    public const float ExtraSectorsAtVelocity = 15f;

    /// <summary>The share of the direction of travel along an axis beyond which the look-ahead follows that axis.</summary>
    private const float LookAheadThreshold = 0.3f;

    private static SectorManager? instance;

    /// <summary>The time between checks for a standing viewer, in seconds.</summary>
    public float SectorUpdateTime = 2f;

    /// <summary>How much each m/s of the viewer's speed shortens that time.</summary>
    public float SectorUpdateTimeSpeedFactor = 0.2f;

    /// <summary>Draws the grid and its last changes.</summary>
    public bool IsDebug;

    private SectorStatusChange? activateSectors;
    private SectorStatusChange? deactivateSectors;
    private SlowUpdateProc? sectorUpdateProc;
    private Transform? dynamicWorldCenter;
    private int viewerSector;
    private int[] activeSectors = [];

    /// <summary>The active sectors and then the viewer's, made afresh only when the viewer changes sector.</summary>
    private int[] allActiveSectors = [];
    private int[] debugActiveSectors = [];
    private int[] debugDeactiveSectors = [];
    private Vector3 dynamicCenterVelocity;
    private Vector3 dynamicWorldCenterOld;

    public delegate void SectorStatusChange(int[] sectors);

    public static SectorManager Instance =>
        instance.OrNull() ?? throw new InvalidOperationException("SectorManager is not initialized");

    /// <summary>The viewer's position.</summary>
    public Vector3 DynamicWorldCenter => (dynamicWorldCenter ??= Camera.Main!.Transform).Position;

    public bool IsExtraSectors => dynamicCenterVelocity.Length() > ExtraSectorsAtVelocity;

    public float DynamicSectorSize => IsExtraSectors ? 2f * SectorSize : SectorSize;

    public bool IsInActiveSector(Vector3 position)
    {
        int sector = GetSector(position);
        return sector == viewerSector || Array.IndexOf(activeSectors, sector) >= 0;
    }

    /// <summary>The active sectors, followed by the viewer's. The array is shared: read it, never change it.</summary>
    public int[] GetAllActiveSectors() => allActiveSectors;

    public void AddOnActivateListener(SectorStatusChange listener) => activateSectors += listener;

    public void AddOnDeactivateListener(SectorStatusChange listener) => deactivateSectors += listener;

    protected override void OnCreate()
    {
        if (instance.Exists())
        {
            return;
        }

        instance = this;
        sectorUpdateProc = new SlowUpdateProc(SectorStatusUpdate, 1f);
        viewerSector = GetSector(DynamicWorldCenter);
        activeSectors = GetAroundSectors(viewerSector);
        allActiveSectors = [.. activeSectors, viewerSector];
        if (IsDebug)
        {
            AddOnActivateListener(sectors => debugActiveSectors = sectors);
            AddOnDeactivateListener(sectors => debugDeactiveSectors = sectors);
        }
    }

    protected override void OnPhysicsStep() => sectorUpdateProc?.ProceedOnFixedUpdate();

    protected override void OnDrawDebug()
    {
        if (!IsDebug)
        {
            return;
        }

        DrawGridLines();
        DrawSectors(debugActiveSectors, new Vector3(SectorSize), Color.Green);
        DrawSectors(debugDeactiveSectors, new Vector3(SectorSize), Color.Red);
        DrawSectors(activeSectors, new Vector3(0.95f, 0.05f, 0.95f) * SectorSize, Color.Magenta);
    }

    private void SectorStatusUpdate()
    {
        Vector3 position = DynamicWorldCenter;
        Vector3 velocity = (position - dynamicWorldCenterOld).Flat() / sectorUpdateProc!.DeltaTime;
        dynamicCenterVelocity = velocity.Length() < VelocityEpsilon ? Vector3.Zero : velocity;
        sectorUpdateProc.UpdateTime =
            SectorUpdateTime / (dynamicCenterVelocity.Length() * SectorUpdateTimeSpeedFactor + 1f);

        int center = GetSector(position);
        if (center != viewerSector)
        {
            MoveViewerTo(center);
        }

        dynamicWorldCenterOld = position;
    }

    private void MoveViewerTo(int center)
    {
        int[] sectors = GetAroundSectors(center);
        if (IsExtraSectors && center >= 0)
        {
            sectors = [.. sectors.Union(GetAroundSectors(SectorAhead(center)))];
        }

        int[] deactivated = [.. activeSectors.Except(sectors)];
        activateSectors?.Invoke([.. sectors.Except(activeSectors)]);
        deactivateSectors?.Invoke(deactivated);
        activeSectors = sectors;
        viewerSector = center;
        allActiveSectors = [.. activeSectors, viewerSector];
    }

    private int SectorAhead(int center)
    {
        Vector3 direction = dynamicCenterVelocity.Normalized();
        GetSectorCoords(center, out int x, out int z);
        return SectorByCoords(x + StepAlong(direction.X), z + StepAlong(direction.Z));

        static int StepAlong(float share) => MathF.Abs(share) > LookAheadThreshold ? MathF.Sign(share) : 0;
    }

    private void DrawGridLines()
    {
        for (int i = 0; i <= SectorLineCount; i++)
        {
            DebugLines.Ray(StartPoint + Vec.Right * (i * SectorSize), Vec.Forward * GridSize, Color.Green);
            DebugLines.Ray(StartPoint + Vec.Forward * (i * SectorSize), Vec.Right * GridSize, Color.Green);
        }
    }

    private void DrawSectors(int[] sectors, Vector3 size, Color color)
    {
        foreach (int sector in sectors)
        {
            DebugLines.Box(GetSectorCenter(sector), size, color.WithAlpha(0.5f));
        }
    }
}
