/*
 * Sets up the scene objects that play sound and gives them their clips. Place is the full set for
 * the city, while PlaceEffects and PlaceMusic can be called alone and then add neither radio nor
 * ambient zones. PlaceEffects fills a PointSoundManager with a table of rows, built by PointSounds
 * through Kind and Row. A row with no source of its own is left to the manager's default, Nearby.
 */
using CharacterSounds = TessarGame.Character.CharacterController.SoundManager;

namespace Tessar.Content.Sounds;

/// <summary>Puts the players of effects and music into scenes.</summary>
public static class Soundscape
{
    /// <summary>The default pooled source, heard from its side across a street.</summary>
    private static SceneObject Nearby => Source("PointSound", spatial: 1f, fullWithin: 9f, silentBeyond: 120f);

    /// <summary>
    /// Reaches 400 m against the 120 m of Nearby, for explosions and the hero's heaviest powers.
    /// </summary>
    private static SceneObject FarCarrying => Source("PointSoundFar", spatial: 1f, fullWithin: 25f, silentBeyond: 400f);

    /// <summary>
    /// With a spatial value of 0 the sound has no place in the world, so the two distances are left
    /// at 0.
    /// </summary>
    private static SceneObject Everywhere => Source("PointSound2D", spatial: 0f, fullWithin: 0f, silentBeyond: 0f);

    /// <summary>All that the city needs. It comes before whatever plays a sound as it wakes.</summary>
    public static void Place(SceneBuilder scene)
    {
        PlaceEffects(scene);
        PlaceMusic(scene);
        scene.Root("RadioManager").Add(new RadioManager { RadioStations = Radio.Stations() });
        AmbientZones.Place(scene);
    }

    /// <summary>The music player outlives scenes; one placed later removes itself.</summary>
    public static void PlaceMusic(SceneBuilder scene) =>
        scene
            .Root("BackgroundMusic")
            .With(new AudioSource())
            .Add(new BackgroundMusic { Clips = Music.Menu, TimeQuestClip = Music.Tension });

    /// <summary>
    /// Both components sit on one root object. The character's sound set holds a single footstep
    /// clip, so it gets the first take only.
    /// </summary>
    public static void PlaceEffects(SceneBuilder scene) =>
        scene
            .Root("Sounds")
            .With(
                new PointSoundManager
                {
                    pointSound = Nearby,
                    SamplePointSound3D = FarCarrying,
                    Volume = 1f,
                    AudioClips = PointSounds(),
                }
            )
            .With(
                new CharacterSounds
                {
                    ShootClip = WeaponSounds.Glock,
                    HitClip = WeaponSounds.FistHit,
                    FootStepClip = BodySounds.Footsteps[0],
                    ReloadClip = WeaponSounds.PistolReload,
                    HealthPickUpClip = InterfaceSounds.HealthPickup,
                }
            );

    /// <summary>
    /// One row stands for each clip, so a kind with several takes has several rows of the same
    /// type: Explosion has three. The last two rows carry TypeOfSound.None, which leaves their name
    /// as the only thing that identifies them; keep those strings exactly as spelt, "QwestFailed"
    /// included.
    /// </summary>
    private static List<PointSoundManager.AudioClipConfig> PointSounds() =>
        [
            .. Kind(TypeOfSound.Explosion, ImpactSounds.Explosions, FarCarrying),
            .. Kind(TypeOfSound.hit, BodySounds.Punches),
            .. Kind(TypeOfSound.CarHit, ImpactSounds.CarBumps),
            .. Kind(TypeOfSound.CarHitHuman, ImpactSounds.CarOnPerson),
            .. Kind(TypeOfSound.CarHitCar, ImpactSounds.CarOnCar),
            .. Kind(TypeOfSound.Klaxon, VehicleSounds.Horns),
            .. Kind(TypeOfSound.StrongCarHit, ImpactSounds.CarCrashes),
            .. Kind(TypeOfSound.KickHumen, [BodySounds.KickOnPerson]),
            .. Kind(TypeOfSound.KickCar, [ImpactSounds.KickOnCar]),
            .. Kind(TypeOfSound.KickObj, [ImpactSounds.KickOnObject]),
            .. Kind(TypeOfSound.NormalLanding, [BodySounds.NormalLanding]),
            .. Kind(TypeOfSound.HardLanding, [BodySounds.HardLanding]),
            .. Kind(TypeOfSound.RopeShoot, [BodySounds.RopeShot]),
            .. Kind(TypeOfSound.Mech, [VehicleSounds.MechStep]),
            .. Kind(TypeOfSound.TransformationMain, [VehicleSounds.Transformation]),
            .. Kind(TypeOfSound.PunchCharge, [BodySounds.PunchCharge]),
            .. Kind(TypeOfSound.SuperPunch, [BodySounds.SuperPunch], FarCarrying),
            .. Kind(TypeOfSound.ElectroShot, [BodySounds.ElectroShot], FarCarrying),
            Row("QwestFailed", TypeOfSound.None, InterfaceSounds.QuestFailed, Everywhere),
            Row("Hit", TypeOfSound.None, ImpactSounds.MetalHit, null),
        ];

    /// <summary>
    /// The source is evaluated once by the caller, so all the rows of one kind share it. Single
    /// clips are passed as one-element arrays, and an empty array yields no rows.
    /// </summary>
    private static IEnumerable<PointSoundManager.AudioClipConfig> Kind(
        TypeOfSound kind,
        AudioClip[] clips,
        SceneObject? source = null
    ) => clips.Select(clip => Row(clip.Name, kind, clip, source));

    /// <summary>
    /// Volume is 1 in every row, so the balance between effects comes from the Loudness each clip
    /// was made with. A null source means the row asks for no particular player.
    /// </summary>
    private static PointSoundManager.AudioClipConfig Row(
        string name,
        TypeOfSound kind,
        AudioClip clip,
        SceneObject? source
    ) =>
        new()
        {
            name = name,
            type = kind,
            clip = clip,
            volume = 1f,
            specificPointSound = source,
        };

    /// <summary>
    /// The lambda describes the object and Templates.Get receives it with the name. The three
    /// properties above call this on every read, so each must keep its own name paired with its own
    /// distances.
    /// </summary>
    private static SceneObject Source(string name, float spatial, float fullWithin, float silentBeyond) =>
        Templates.Get(
            name,
            root =>
                root.Add(
                    new AudioSource
                    {
                        Spatial = spatial,
                        MinDistance = fullWithin,
                        MaxDistance = silentBeyond,
                    }
                )
        );
}
