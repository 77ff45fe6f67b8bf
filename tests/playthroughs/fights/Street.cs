/*
 * Builds the street that the fight tests share and gives them short ways to read or change game
 * state. Open starts the playthrough, and the other members work on the live objects inside it.
 * Nothing is cached here, so each read gives the present value.
 */
namespace Tessar.Tests.Playthroughs;

/// <summary>An empty stretch of a city street to fight in.</summary>
internal static class Street
{
    public static Place Middle => Landmarks.MainStreet.Moved(-3f, 0f, 42f);

    public static float PoliceAttention => -FactionsManager.Instance.GetPlayerRelationsValue(Faction.Police);

    extension(HumanoidStatusNPC npc)
    {
        public SmartHumanoidController? Fighter => npc.BaseNPC.CurrentController as SmartHumanoidController;

        // Null while the NPC has no ragdoll, which lets tests use it as a sign of having been
        // floored.
        public RagdollWakeUper? WakeUper => npc.GetRagdollHips()?.GetInChildren<RagdollWakeUper>();

        public float DistanceTo(Component other) => Vector3.Distance(npc.Transform.Position, other.Transform.Position);

        public void Hurt(float damage, HitEntity? by) =>
            npc.OnHit(DamageType.Bullet, by, damage, npc.Transform.Position, Vector3.Zero, 0f);
    }

    /// <summary>
    /// Adding delegates runs furnish after EmptyStreets, and a null furnish leaves EmptyStreets
    /// alone.
    /// </summary>
    public static Playthrough Open(Place? at = null, Action<SceneBuilder>? furnish = null) =>
        Playthrough.InCity(at ?? Middle, arrange: Playthrough.EmptyStreets + furnish).Seconds(1.1f);

    public static void Wall(this Playthrough play, Place at, float width) =>
        new SceneObject("Wall")
            .PlacedAt(at)
            .OnLayer(Layer.SimpleStaticObject)
            .With(new BoxCollider { Size = new(width, 8f, 0.4f) })
            .With(new NavObstacle { Size = new(width, 8f, 0.4f), Carves = true });

    /// <summary>
    /// A template without a pool counts as 0.
    /// </summary>
    public static int InUse(SceneObject template) => PoolManager.Instance.GetConfig(template)?.ItemsInUse ?? 0;
}
