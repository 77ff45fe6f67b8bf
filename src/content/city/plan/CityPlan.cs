namespace Tessar.Content.City;

/// <summary>
/// The whole city as data: the one source of its meshes, colliders, navigation, map and named places.
/// </summary>
public sealed class CityPlan
{
    /// <summary>Half the side of the sector grid, in metres.</summary>
    public const float HalfSize = 500;

    /// <summary>Half the side of the square that nobody can leave, in metres.</summary>
    public const float Boundary = 480;

    /// <summary>The height of the sea's surface, in metres.</summary>
    public const float SeaLevel = -3;

    private static readonly Lazy<CityPlan> Shared = new(() => new CityPlan());

    private CityPlan()
    {
        Action<Site>[] parts =
        [
            .. CityBlocks.All.Select(block => (Action<Site>)(site => LayOut(block, site))),
            .. Streets.Junctions.Select(junction => (Action<Site>)(site => StreetFurniture.LayOut(site, junction))),
            .. Waterfront.Parts,
        ];
        var sites = new Site[parts.Length];
        Parallel.For(
            0,
            parts.Length,
            index =>
            {
                sites[index] = new Site(seed: 7919 * index + 11);
                parts[index](sites[index]);
                sites[index].ShadeFeet();
            }
        );

        Solids = [.. sites.SelectMany(site => site.Solids)];
        SeamFillers = Seams.Fill(Solids);
        Pits = [.. sites.SelectMany(site => site.Pits)];
        Props = [.. sites.SelectMany(site => site.Props)];
        Crowns = [.. sites.SelectMany(site => site.Crowns)];
        MapShapes = [.. sites.SelectMany(site => site.MapShapes)];
        Places = sites.SelectMany(site => site.Places).ToLookup(mark => mark.Name, mark => mark.Place);

        // One thread lays the ground, so the details are joined beside it, and the collider beside the shells.
        var details = Task.Run(() =>
            MeshTools.Chunked([.. sites.Select(site => site.Detail)], Streets.Pitch, Streets.Line(0))
        );
        Ground = new Ground([.. sites.SelectMany(site => site.Patches)], Pits);
        var collider = Task.Run(() => MeshTools.Welded([Ground.Terrain, .. sites.Select(site => site.Terrain)]));
        Shells = MeshTools.Chunked([Ground.Model, .. sites.Select(site => site.Shell)], Streets.Pitch, Streets.Line(0));
        GroundCollider = collider.Result;
        Details = details.Result;
    }

    /// <summary>The plan, laid out on first use.</summary>
    public static CityPlan Current => Shared.Value;

    public Ground Ground { get; }

    /// <summary>All that can be walked or driven on, as one welded mesh.</summary>
    public Mesh GroundCollider { get; }

    /// <summary>The city as seen from afar, one mesh to a cell.</summary>
    public IReadOnlyList<Mesh> Shells { get; }

    /// <summary>What is added from near by, one mesh to a cell.</summary>
    public IReadOnlyList<Mesh> Details { get; }

    public IReadOnlyList<Solid> Solids { get; }

    /// <summary>Colliders that close the slots between buildings too narrow for anyone; they are drawn nowhere.</summary>
    public IReadOnlyList<Solid> SeamFillers { get; }

    public IReadOnlyList<Pit> Pits { get; }

    public IReadOnlyList<(PropKind Kind, Place Place)> Props { get; }

    /// <summary>The crowns of the trees and shrubs: their centres and half-axes.</summary>
    public IReadOnlyList<(Vector3 Centre, Vector3 Radii)> Crowns { get; }

    /// <summary>Lawns, yards and paths for the map, lowest first.</summary>
    public IReadOnlyList<(Vector2[] Outline, Color Color)> MapShapes { get; }

    /// <summary>Every marked place by name; <see cref="Landmarks"/> says what the names mean.</summary>
    public ILookup<string, Place> Places { get; }

    private static void LayOut(CityBlock block, Site site)
    {
        using var _ = site.At(block.Lot.Center.X, block.Lot.Center.Y);
        block.Build(site, Rects.Centred(Vector2.Zero, block.Lot.Width, block.Lot.Height));
    }
}
