/*
 * Photographs the city from fixed points. AddTo turns each row of Views into a gallery view that
 * builds the city through Open and then aims the shoot's own camera. The presets view does the
 * same once and snaps that one scene at four quality levels, and the map is added as a flat
 * picture. Nothing is built until a view is taken, because AddTo only stores delegates.
 */
namespace Tessar.Tools;

/// <summary>Each district from the street and from the air, the shore, the roofs and the map.</summary>
public sealed class CityPage : IGalleryPage
{
    /// <summary>
    /// Height of the camera in many of the street views; rows that need a lower or higher one give
    /// their own number.
    /// </summary>
    private const float Eye = 2.4f;

    // csharpier-ignore
    private static readonly (string Name, Vector3 From, Vector3 At)[] Views =
    [
        ("street/spawn",       new(0, Eye, -134),     new(0, 9, -90)),
        ("street/downtown",    new(153, Eye, -128),   new(148, 8, -60)),
        ("street/old-quarter", new(-128, Eye, -153),  new(-60, 6, -162)),
        ("street/junction",    new(53, Eye, -182),    new(49, 5, -140)),
        ("street/suburb",      new(-147, Eye, 262),   new(-165, 4, 310)),
        ("street/park",        new(-151, Eye, 12),    new(-150, 6, 60)),
        ("street/seafront",    new(-60, Eye, -368),   new(-110, 7, -340)),
        ("street/harbour",     new(372, Eye, -75),    new(395, 14, -160)),
        ("street/works",       new(262, Eye, 52),     new(215, 12, 105)),
        ("street/base",        new(256, Eye, 152),    new(240, 6, 200)),
        ("street/market",      new(3, Eye, 160),      new(0, 12, 205)),
        ("street/police",      new(-46, Eye, -116),   new(-75, 6, -98)),
        ("street/hospital",    new(-88, Eye, 148),    new(-100, 10, 190)),
        ("street/metro",       new(-11, 3.4f, -114),  new(-26, 0, -112)),
        ("street/gun-shop",    new(11, Eye, -114),    new(26, 3, -110)),
        ("street/shore",       new(-200, -0.4f, -404), new(-300, 6, -385)),
        ("street/lanterns",    new(102, Eye, 256),    new(100, 6, 300)),
        ("street/shops",       new(-175, 1.9f, -241),  new(-190, 3, -236)),
        ("street/ball-court",  new(-196, Eye, -138),  new(-200, 4, -100)),
        ("street/scrap-yard",  new(-262, 3, 198),     new(-300, 3, 202)),
        ("street/arena",       new(278, Eye, -4),     new(320, 7, 10)),
        ("street/funfair",     new(-276, Eye, -272),  new(-322, 17, -322)),
        ("street/basin",       new(296, 1, -325),     new(360, 3, -300)),
        ("street/garden",      new(-204, Eye, 259),   new(-212, 3, 275)),
        ("street/pond",        new(-166, Eye, -12),   new(-200, 0, 5)),
        ("street/stairs",      new(-19, 1.2f, -112),  new(-30, -2, -112)),
        ("air/tower-roof",     new(62, 90, -132),     new(100, 62, -95)),
        ("air/island",         new(-300, 120, -440),  new(-20, 0, -60)),
        ("air/downtown",       new(-70, 85, -190),    new(70, 35, -20)),
        ("air/old-quarter",    new(-170, 48, -270),   new(-90, 5, -190)),
        ("air/suburb",         new(-260, 45, 225),    new(-180, 0, 300)),
        ("air/park",           new(-260, 60, -70),    new(-140, 5, 50)),
        ("air/seafront",       new(-330, 35, -450),   new(-280, 15, -320)),
        ("air/harbour",        new(300, 55, -370),    new(370, 5, -220)),
        ("air/works",          new(200, 80, -50),     new(290, 5, 70)),
        ("air/base",           new(160, 50, 140),     new(250, 0, 215)),
        ("air/headland",       new(-440, 35, 320),    new(-350, 10, 350)),
        ("air/roof",           new(-22, 27, -228),    new(20, 22, -170)),
    ];

    public void AddTo(Gallery gallery)
    {
        foreach (var (name, from, at) in Views)
        {
            // Look must follow Open, because opening a scene drops the shoot's camera. The name
            // holds two slashes, so city/street/spawn ends up two folders deep.
            gallery.Add($"city/{name}", shoot => Open(shoot).Look(from, at));
        }
        gallery.Add("city/presets", Presets);
        // Passed as a function, so the map's picture is asked for only when this view is taken.
        gallery.Pictures("city/map", () => [CityMap.Picture]);
    }

    /// <summary>
    /// Builds the city and its signals as a fixture and plays it for eight seconds. It answers the
    /// shoot and not the playthrough, so that callers can go on to aim.
    /// </summary>
    private static Shoot Open(Shoot shoot)
    {
        shoot
            .Fixture(scene =>
            {
                // The city is placed first, and the road network for the signals is then made from
                // the same scene builder.
                CityScene.Place(scene);
                Signals.Place(scene, new RoadNetwork(scene));
            })
            .Seconds(8);
        return shoot;
    }

    private static void Presets(Shoot shoot)
    {
        // The size has to be set before the scene opens, since the options are handed over at that
        // moment. Views is read by position here: entry 1 is street/downtown, and a row inserted
        // above it would change this picture. Two columns set the four snaps out two by two.
        Open(shoot.Size(960, 540)).Look(Views[1].From, Views[1].At).Columns = 2;
        // These levels go to Vantage.ApplyPreset, which subtracts Graphics.Low to find one of four
        // view lengths. They must therefore stay within that range, with 6 as the first and 9 as
        // the fourth.
        foreach (var (name, level) in (ReadOnlySpan<(string, int)>)[("Low", 6), ("Mid", 7), ("High", 8), ("Ultra", 9)])
        {
            // Snap applies the shoot's quality just before it captures, so setting it here is
            // enough, and the scene needs no reopening.
            shoot.Quality = level;
            shoot.Snap(name);
        }
    }
}
