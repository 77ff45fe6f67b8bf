/*
 * Lays out the zones in which the loops of AmbientSounds are heard, and gives the player the ears
 * that set them off. Place makes the streets first, because most other zones become their
 * children. Sphere and Box both build on Zone, which adds an AmbientSoundPoint with one loop, and
 * then set its extent. The sources come from templates that differ in how far the sound is tied to
 * a spot. The ears are added through scene.Later, and only if there is a Player.
 */
namespace Tessar.Content.Sounds;

/// <summary>Where each ambience is heard. The streets cover the island, and give way to every zone inside them.</summary>
public static class AmbientZones
{
    /// <summary>A box fades beyond the mean of its sizes, so a long one is made this many metres tall.</summary>
    private const float BeachHeight = 340f;

    /// <summary>Heard alike throughout its zone.</summary>
    private static SceneObject Surrounding => Source("AmbientSound", new AudioSource());

    /// <summary>Leans towards its zone's middle, and thins out at the edge.</summary>
    private static SceneObject Leaning =>
        Source("AmbientSoundLeaning", new AudioSource { Spatial = 0.7f, MinDistance = 120f });

    /// <summary>
    /// Wholly positional, and at its loudest within 8 m, so that the fountain can be located by ear
    /// inside its zone of 32 m.
    /// </summary>
    private static SceneObject Pinpointed =>
        Source("AmbientSoundPoint", new AudioSource { Spatial = 1f, MinDistance = 8f });

    public static void Place(SceneBuilder scene)
    {
        SceneObject root = scene.Root("Ambience");
        // Left empty here. AmbientSoundPoint owns the name, so a literal in its place could drift
        // from it.
        root.AddChild(AmbientSoundPoint.PointsParetName);
        SceneObject streets = Sphere(root, AmbientSounds.Streets, Vector3.Zero, 900f, Surrounding, quietest: 0.25f);
        Sphere(streets, AmbientSounds.Park, MiddleOf(District.Park), 110f, Leaning);
        Sphere(streets, AmbientSounds.Harbour, Landmarks.Harbour.Moved(0f, 0f, -50f), 170f, Leaning);
        // Hung from the root, so it is a neighbour of the streets and not one of their inner
        // zones.
        Sphere(root, AmbientSounds.Fountain, PlazaMiddle(), 32f, Pinpointed);
        // The mean of the sizes is (600 + 340 + 120) / 3 = 353, more than the 306 from the middle
        // to a corner on the ground, so the whole strip is heard. With a height of 6 it would be
        // 242.
        Box(
            streets,
            AmbientSounds.Beach,
            new Place(new Vector3(-110f, 0f, -420f)),
            new Vector3(600f, BeachHeight, 120f)
        );
        // This strip runs north from z = -360, where the other one ends, so the two form a corner
        // without overlapping.
        Box(
            streets,
            AmbientSounds.Beach,
            new Place(new Vector3(-420f, 0f, -60f)),
            new Vector3(120f, BeachHeight, 600f)
        );
        foreach (Place stairs in Landmarks.MetroStations)
        {
            // The box reaches from 5 m below the stairs' place to 1 m above it. Ears 1.6 m over
            // that level are outside, and enter only on the way down.
            Box(
                streets,
                AmbientSounds.Metro,
                stairs.Moved(0f, -2f, 6f),
                new Vector3(MetroEntrance.Width, 6f, MetroEntrance.Length)
            );
        }

        // Nothing else is on the zones' layer, so passers-by cannot start or stop them.
        scene.Later(() =>
            scene
                .Find<Player>()
                ?.SceneObject.AddChild("Ears")
                .At(0f, 1.6f, 0f)
                .OnLayer(Layer.AmbiantSound)
                .Add(Triggers.Ball(0.1f))
        );
    }

    /// <summary>
    /// Takes the first block of the district, and throws if there is none.
    /// </summary>
    private static Vector3 MiddleOf(District district) =>
        MiddleOf(CityBlocks.All.First(block => block.District == district));

    /// <summary>
    /// The middle of the lot that holds the plaza, which need not be the plaza's own position.
    /// </summary>
    private static Vector3 PlazaMiddle() =>
        MiddleOf(CityBlocks.All.First(block => block.Lot.Contains(Landmarks.Plaza.Position.XZ())));

    /// <summary>
    /// The lot is a flat rectangle, so its Y is the world's Z.
    /// </summary>
    private static Vector3 MiddleOf(CityBlock block) => new(block.Lot.Center.X, 0f, block.Lot.Center.Y);

    /// <summary>
    /// Returns the zone's object so that others can be nested in it, and leaves the zone type at
    /// its default.
    /// </summary>
    private static SceneObject Sphere(
        SceneObject parent,
        AudioClip loop,
        Vector3 centre,
        float radius,
        SceneObject source,
        float quietest = 0f
    )
    {
        AmbientSoundPoint zone = Zone(parent, loop, new Place(centre), source, quietest);
        zone.SwitchingDistance = radius;
        return zone.SceneObject;
    }

    private static void Box(SceneObject parent, AudioClip loop, Place centre, Vector3 size)
    {
        AmbientSoundPoint zone = Zone(parent, loop, centre, Surrounding, quietest: 0f);
        zone.CurrZoneType = AmbientSoundPoint.ZoneType.Box;
        zone.BoxRect = size;
    }

    private static AmbientSoundPoint Zone(
        SceneObject parent,
        AudioClip loop,
        Place centre,
        SceneObject source,
        float quietest
    ) =>
        parent
            .AddChild(loop.Name)
            .PlacedAt(centre)
            .Add(
                new AmbientSoundPoint
                {
                    AmbiantPointPrefab = source,
                    AmbientPoints =
                    [
                        new()
                        {
                            Name = loop.Name,
                            AmbientSound = loop,
                            MaxVolume = 0.8f,
                            MinVolume = quietest,
                        },
                    ],
                }
            );

    /// <summary>
    /// The name identifies the template, so a source with other settings needs a name of its own.
    /// Without Loop the clip would play once and stop.
    /// </summary>
    private static SceneObject Source(string name, AudioSource source) =>
        Templates.Get(name, root => root.Add(source).Loop = true);
}
