/*
 * Holds the table from which the city is built, and answers which block a cell or a position
 * belongs to. CityPlan runs each entry's Build in a frame centred on its lot, while At goes by
 * grid cells and Nearest by distance to the lots.
 */
namespace Tessar.Content.City;

/// <summary>
/// What stands on each block. Columns count from the west and rows from the south; the corners are coast.
/// </summary>
public static class CityBlocks
{
    /// <summary>
    /// The order matters: CityPlan seeds each site with 7919 * index + 11, so an entry put in the
    /// middle changes the seeds of all that follow, street furniture included. A large block is
    /// listed once, at its south-west cell; the park at (1, 3) also covers (2, 3), (1, 4) and (2,
    /// 4), which must have no entries of their own.
    /// </summary>
    public static readonly CityBlock[] All =
    [
        new(1, 0, District.Seafront, Seafront.Hotels),
        new(2, 0, District.Seafront, Seafront.Hotels),
        new(3, 0, District.Seafront, Seafront.StationGardens),
        new(4, 0, District.Seafront, Seafront.Hotels),
        new(5, 0, District.Harbour, Harbour.MafiaWharf),
        new(0, 1, District.Seafront, Seafront.Hotels),
        new(1, 1, District.OldQuarter, OldQuarter.Terraces),
        new(2, 1, District.OldQuarter, OldQuarter.Terraces),
        new(3, 1, District.OldQuarter, OldQuarter.Terraces),
        new(4, 1, District.Downtown, Downtown.FourTowers),
        new(5, 1, District.Harbour, Harbour.Warehouses),
        new(6, 1, District.Harbour, Harbour.ContainerYard, Rows: 2),
        new(0, 2, District.Seafront, Seafront.Hotels),
        new(1, 2, District.OldQuarter, OldQuarter.GangCourt),
        new(2, 2, District.Downtown, Civic.PoliceStation) { IsPublic = true },
        new(3, 2, District.Downtown, Civic.Plaza) { IsPublic = true },
        new(4, 2, District.Downtown, Downtown.FourTowers),
        new(5, 2, District.Downtown, Downtown.TwinSlabs),
        new(0, 3, District.Suburb, Suburb.Houses),
        new(1, 3, District.Park, Park.Gardens, Columns: 2, Rows: 2),
        new(3, 3, District.Downtown, Downtown.Spire) { IsPublic = true },
        new(4, 3, District.Downtown, Downtown.FourTowers),
        new(5, 3, District.Downtown, Downtown.RoundTower),
        new(6, 3, District.Industrial, Arena.Build),
        new(0, 4, District.Suburb, Suburb.Houses),
        new(3, 4, District.Downtown, Downtown.FourTowers),
        new(4, 4, District.Downtown, Downtown.TwinSlabs),
        new(5, 4, District.Industrial, Industry.Works, Columns: 2),
        new(0, 5, District.Suburb, Suburb.ScrapYard),
        new(1, 5, District.Suburb, Suburb.Houses),
        new(2, 5, District.Downtown, Civic.Hospital) { IsPublic = true },
        new(3, 5, District.OldQuarter, OldQuarter.MarketSquare),
        new(4, 5, District.OldQuarter, OldQuarter.Terraces),
        new(5, 5, District.MilitaryBase, MilitaryBase.Compound, Columns: 2),
        new(1, 6, District.Suburb, Suburb.Houses),
        new(2, 6, District.Suburb, Suburb.Houses),
        new(3, 6, District.OldQuarter, OldQuarter.Terraces),
        new(4, 6, District.OldQuarter, OldQuarter.LanternCourt),
        new(5, 6, District.MilitaryBase, MilitaryBase.Barracks),
    ];

    /// <summary>
    /// Null for the four corner cells and for anything off the grid.
    /// </summary>
    public static CityBlock? At(int column, int row) => Array.Find(All, block => block.Covers(column, row));

    /// <summary>
    /// Height is ignored. A position in a street or out at sea still gets the block whose lot is
    /// closest, and a tie goes to the earlier entry; the result is null only if All is empty.
    /// </summary>
    public static CityBlock Nearest(Vector3 position) => All.MinBy(block => Shape.Box(block.Lot).At(position.XZ()))!;

    public static District DistrictAt(Vector3 position) => Nearest(position).District;
}
