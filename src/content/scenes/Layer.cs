namespace Tessar.Content.Scenes;

/// <summary>The game's layers, and which of them meet.</summary>
public static class Layer
{
    /// <summary>Screen effects, drawn by a camera of their own.</summary>
    public const int ScreenEffect = 1;
    public const int IgnoreRaycast = Layers.IgnoreRaycast;
    public const int Water = 4;
    public const int Ui = 5;

    /// <summary>Roads, kerbs, pavements and all other ground.</summary>
    public const int Terrain = 8;
    public const int SimpleStaticObject = 9;
    public const int ComplexStaticObject = 10;
    public const int Character = 11;

    /// <summary>Ragdolls and loose props.</summary>
    public const int SmallDynamic = 12;

    /// <summary>Vehicles.</summary>
    public const int BigDynamic = 13;

    /// <summary>The triggers with which drivers look ahead.</summary>
    public const int CollisionSensor = 14;

    /// <summary>The boxes that hold traffic at a red light.</summary>
    public const int TrafficPseudoObstacles = 15;

    /// <summary>Marks where traffic must not appear; it meets nothing.</summary>
    public const int SpawnGuard = 17;

    /// <summary>Zones of ambient sound, and the one trigger on the hero that sets them off.</summary>
    public const int AmbiantSound = 16;
    public const int MiniMap = 21;

    /// <summary>The triggers with which police cars feel for obstacles, and riders for low branches.</summary>
    public const int ObstacleSensor = 24;

    /// <summary>The triggers with which vehicles and NPCs feel for water.</summary>
    public const int WaterProbe = 25;

    /// <summary>The trigger with which a fighting NPC notices others.</summary>
    public const int Sight = 22;

    /// <summary>The triggers with which a running NPC feels for obstacles.</summary>
    public const int Feeler = 23;

    /// <summary>The trigger with which a strolling NPC waits for its way to clear.</summary>
    public const int WalkerSensor = 20;
    public const int KickZone = 30;

    /// <summary>Triggers that hurt: fists, blades and fires.</summary>
    public const int MeleeStrike = 26;
    public const int Projectile = 27;

    /// <summary>Parts of a body that only shots find.</summary>
    public const int BodyPart = 28;

    /// <summary>The generous outlines on which the crosshair turns red.</summary>
    public const int AutoAim = 29;
    public const int PickUp = 31;

    // csharpier-ignore
    private static readonly (int Number, string Name, int[]? MeetsOnly)[] Table =
    [
        (ScreenEffect,           "ScreenEffect",           []),
        (Water,                  "Water",                  null),
        (Ui,                     "UI",                     []),
        (Terrain,                "Terrain",                null),
        (SimpleStaticObject,     "SimpleStaticObject",     null),
        (ComplexStaticObject,    "ComplexStaticObject",    null),
        (Character,              "Character",              null),
        (SmallDynamic,           "SmallDynamic",           null),
        (BigDynamic,             "BigDynamic",             null),
        (CollisionSensor,        "CollisionSensor",        [Character, BigDynamic, TrafficPseudoObstacles]),
        (TrafficPseudoObstacles, "TrafficPseudoObstacles", [CollisionSensor]),
        (SpawnGuard,             "SpawnGuard",             []),
        (AmbiantSound,           "AmbiantSound",           [AmbiantSound]),
        (MiniMap,                "MiniMap",                []),
        (ObstacleSensor,         "ObstacleSensor",         [SimpleStaticObject, ComplexStaticObject, BigDynamic]),
        (Sight,                  "Sight",                  [Character, BigDynamic]),
        (Feeler,                 "Feeler",                 [Character, BigDynamic, SimpleStaticObject, ComplexStaticObject]),
        (WalkerSensor,           "WalkerSensor",           [Character, BigDynamic]),
        (KickZone,               "KickZone",               [Character, SmallDynamic, BigDynamic]),
        (MeleeStrike,            "MeleeStrike",            [Character, SmallDynamic, BigDynamic]),
        (Projectile,             "Projectile",             [Character, SmallDynamic, BigDynamic, Terrain, SimpleStaticObject, ComplexStaticObject]),
        (BodyPart,               "BodyPart",               []),
        (AutoAim,                "AutoAim",                []),
        (WaterProbe,             "WaterProbe",             [Water]),
        (PickUp,                 "PickUp",                 [IgnoreRaycast, Character]),
    ];

    /// <summary>The ground and everything built on it.</summary>
    public static LayerMask Solid => LayerMask.Of(Terrain, SimpleStaticObject, ComplexStaticObject);

    /// <summary>People, loose things and vehicles.</summary>
    public static LayerMask Bodies => LayerMask.Of(Character, SmallDynamic, BigDynamic);

    /// <summary>Names the layers. Two of them meet unless either one's list leaves the other out.</summary>
    public static void DefineAll()
    {
        foreach ((int number, string name, int[]? meetsOnly) in Table)
        {
            Layers.Define(number, name);
            for (int other = 0; other < Layers.Count; other++)
            {
                if (meetsOnly is not null && !meetsOnly.Contains(other))
                {
                    Layers.SetMeeting(number, other, false);
                }
            }
        }
    }
}
