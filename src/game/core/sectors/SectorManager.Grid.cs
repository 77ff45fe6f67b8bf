namespace TessarGame.GlobalComponent;

// The grid is centred on the manager. Sectors are numbered row by row from the south-west; -1 is outside.
public sealed partial class SectorManager
{
    /// <summary>The edge of one sector, in metres.</summary>
    public float SectorSize = 100f;

    /// <summary>The sectors in each row and each column.</summary>
    public int SectorLineCount = 10;

    public float SectorCount => SectorLineCount * SectorLineCount;

    /// <summary>The south-west corner.</summary>
    public Vector3 StartPoint => Transform.Position - HalfDiagonal;

    /// <summary>The north-east corner.</summary>
    public Vector3 EndPoint => Transform.Position + HalfDiagonal;

    private float GridSize => SectorLineCount * SectorSize;

    private Vector3 HalfDiagonal => new(GridSize / 2f, 0f, GridSize / 2f);

    public int GetSector(Vector3 position)
    {
        Vector3 offset = position - StartPoint;
        if (offset.X < 0f || offset.Z < 0f || offset.X > GridSize || offset.Z > GridSize)
        {
            Log.Error("Out of sector net");
            return -1;
        }

        return SectorByCoords((int)(offset.X / SectorSize), (int)(offset.Z / SectorSize));
    }

    public int SectorByCoords(int x, int z) =>
        x >= 0 && x < SectorLineCount && z >= 0 && z < SectorLineCount ? x + SectorLineCount * z : -1;

    public void GetSectorCoords(int sector, out int x, out int z) => (z, x) = Math.DivRem(sector, SectorLineCount);

    public Vector3 GetSectorCenter(int sector)
    {
        GetSectorCoords(sector, out int x, out int z);
        return StartPoint + new Vector3(x + 0.5f, 0f, z + 0.5f) * SectorSize;
    }

    /// <summary>The straight-line distance between two sectors, counted in sectors.</summary>
    public float DistanceInSectors(int sector1, int sector2)
    {
        GetSectorCoords(sector1, out int x1, out int z1);
        GetSectorCoords(sector2, out int x2, out int z2);
        return new Vector2(x2 - x1, z2 - z1).Length();
    }

    /// <summary>A sector's neighbours inside the grid, and last the sector itself.</summary>
    public int[] GetAroundSectors(int centerSector)
    {
        if (centerSector < 0 || centerSector >= SectorCount)
        {
            return [];
        }

        GetSectorCoords(centerSector, out int x, out int z);
        using var _ = Scratch.List(out List<int> neighbours);
        for (int dx = -1; dx <= 1; dx++)
        {
            for (int dz = -1; dz <= 1; dz++)
            {
                if (SectorByCoords(x + dx, z + dz) is var sector and >= 0 && sector != centerSector)
                {
                    neighbours.Add(sector);
                }
            }
        }

        return [.. neighbours, centerSector];
    }
}
