/*
 * Answers what a ray or moving solid meets in the physical world, and what a resting solid
 * touches. Each query first passes through CasterFor, which brings the world up to date, and then
 * goes to the world's Caster. Casts travel as a CastQuery, to which Box and Capsule add a solid
 * and its rotation, while overlaps pass a solid with a placement. Gravity is a setting rather than
 * a query, and RigidBody.BeginSolve reads it anew for each step.
 */
namespace Tessar.Engine.Simulation;

/// <summary>
/// Questions to the physical world. Casts skip a collider that they start inside; lists are cleared first and
/// hold hits nearest first; without a mask, every layer but "Ignore Raycast" counts.
/// </summary>
public static class Physics
{
    /// <summary>
    /// Default arguments must be compile-time constants, which this is; a cast that names no
    /// distance has no limit.
    /// </summary>
    private const float Endless = float.PositiveInfinity;

    /// <summary>In metres per second squared.</summary>
    public static Vector3 Gravity { get; set; } = new(0f, -9.81f, 0f);

    /// <summary>The caster, once the world holds what a query with this mask can see.</summary>
    private static Caster CasterFor(LayerMask? mask, bool hitTriggers)
    {
        PhysicsWorld world = PhysicsWorld.Current;
        // A script's move only queues its body as stale, so without this refresh a query made
        // right after it would see the old place.
        world.Refresh();
        if (hitTriggers)
        {
            // Triggers are refreshed just for queries that can hit them. A null mask becomes the
            // default here, while the query itself still receives null.
            world.RefreshTriggers(mask ?? LayerMask.Default);
        }
        return world.Caster;
    }

    public static bool Raycast(
        Vector3 origin,
        Vector3 direction,
        out CastHit hit,
        float distance = Endless,
        LayerMask? mask = null,
        bool hitTriggers = true
    ) => CasterFor(mask, hitTriggers).Nearest(new CastQuery(origin, direction, distance, mask, hitTriggers), out hit);

    public static void RaycastAll(
        Vector3 origin,
        Vector3 direction,
        List<CastHit> into,
        float distance = Endless,
        LayerMask? mask = null,
        bool hitTriggers = true
    ) => CasterFor(mask, hitTriggers).All(new CastQuery(origin, direction, distance, mask, hitTriggers), into);

    public static bool Raycast(
        Ray ray,
        out CastHit hit,
        float distance = Endless,
        LayerMask? mask = null,
        bool hitTriggers = true
    ) =>
        CasterFor(mask, hitTriggers)
            .Nearest(new CastQuery(ray.Origin, ray.Direction, distance, mask, hitTriggers), out hit);

    public static void RaycastAll(
        Ray ray,
        List<CastHit> into,
        float distance = Endless,
        LayerMask? mask = null,
        bool hitTriggers = true
    ) => CasterFor(mask, hitTriggers).All(new CastQuery(ray.Origin, ray.Direction, distance, mask, hitTriggers), into);

    /// <summary>
    /// A sphere is the same however it is turned, so the query needs no Rotation. ReportsStart
    /// stays unset, so what the sphere starts in is skipped, though SphereCastAll lists it.
    /// </summary>
    public static bool SphereCast(
        Vector3 origin,
        float radius,
        Vector3 direction,
        out CastHit hit,
        float distance = Endless,
        LayerMask? mask = null,
        bool hitTriggers = true
    ) =>
        CasterFor(mask, hitTriggers)
            .Nearest(
                new CastQuery(origin, direction, distance, mask, hitTriggers) { Solid = Convex.Sphere(radius) },
                out hit
            );

    /// <summary>Also lists what the sphere starts in, at distance 0 and with a zero point.</summary>
    public static void SphereCastAll(
        Vector3 origin,
        float radius,
        Vector3 direction,
        List<CastHit> into,
        float distance = Endless,
        LayerMask? mask = null,
        bool hitTriggers = true
    ) =>
        CasterFor(mask, hitTriggers)
            .All(
                new CastQuery(origin, direction, distance, mask, hitTriggers)
                {
                    Solid = Convex.Sphere(radius),
                    ReportsStart = true,
                },
                into
            );

    /// <summary>
    /// The end1 given as the query's origin does not last: Capsule replaces it with the midpoint of
    /// the two ends and keeps the direction, distance, mask and trigger choice.
    /// </summary>
    public static bool CapsuleCast(
        Vector3 end1,
        Vector3 end2,
        float radius,
        Vector3 direction,
        out CastHit hit,
        float distance = Endless,
        LayerMask? mask = null,
        bool hitTriggers = true
    ) =>
        CasterFor(mask, hitTriggers)
            .Nearest(Capsule(end1, end2, radius, new CastQuery(end1, direction, distance, mask, hitTriggers)), out hit);

    /// <summary>
    /// Does not set ReportsStart, so unlike SphereCastAll it leaves out what the capsule starts in.
    /// </summary>
    public static void CapsuleCastAll(
        Vector3 end1,
        Vector3 end2,
        float radius,
        Vector3 direction,
        List<CastHit> into,
        float distance = Endless,
        LayerMask? mask = null,
        bool hitTriggers = true
    ) =>
        CasterFor(mask, hitTriggers)
            .All(Capsule(end1, end2, radius, new CastQuery(end1, direction, distance, mask, hitTriggers)), into);

    public static bool BoxCast(
        Vector3 centre,
        Vector3 halfSize,
        Quaternion rotation,
        Vector3 direction,
        out CastHit hit,
        float distance = Endless,
        LayerMask? mask = null,
        bool hitTriggers = true
    ) =>
        CasterFor(mask, hitTriggers)
            .Nearest(Box(halfSize, rotation, new CastQuery(centre, direction, distance, mask, hitTriggers)), out hit);

    public static void BoxCastAll(
        Vector3 centre,
        Vector3 halfSize,
        Quaternion rotation,
        Vector3 direction,
        List<CastHit> into,
        float distance = Endless,
        LayerMask? mask = null,
        bool hitTriggers = true
    ) =>
        CasterFor(mask, hitTriggers)
            .All(Box(halfSize, rotation, new CastQuery(centre, direction, distance, mask, hitTriggers)), into);

    /// <summary>
    /// From (0, 0, 0) to (0, 0, 5) this passes the direction (0, 0, 5), not shortened to length 1,
    /// and the distance 5. It therefore relies on the caster counting distance in metres, not in
    /// multiples of the direction. Equal points give a zero direction and a zero distance.
    /// </summary>
    public static bool Linecast(
        Vector3 from,
        Vector3 to,
        out CastHit hit,
        LayerMask? mask = null,
        bool hitTriggers = true
    ) => Raycast(from, to - from, out hit, Vector3.Distance(from, to), mask, hitTriggers);

    public static void OverlapSphere(
        Vector3 centre,
        float radius,
        List<Collider> into,
        LayerMask? mask = null,
        bool hitTriggers = true
    ) =>
        CasterFor(mask, hitTriggers)
            .Overlap(Convex.Sphere(radius), new Placement(centre, Quaternion.Identity), mask, hitTriggers, into);

    /// <summary>
    /// Passes null for the list, so the caller gets just the yes or no and needs no list of its
    /// own.
    /// </summary>
    public static bool CheckSphere(Vector3 centre, float radius, LayerMask? mask = null, bool hitTriggers = true) =>
        CasterFor(mask, hitTriggers)
            .Overlap(Convex.Sphere(radius), new Placement(centre, Quaternion.Identity), mask, hitTriggers, null);

    /// <summary>
    /// The rotation goes into the placement, since the solid is described only along its own axes.
    /// </summary>
    public static void OverlapBox(
        Vector3 centre,
        Vector3 halfSize,
        Quaternion rotation,
        List<Collider> into,
        LayerMask? mask = null,
        bool hitTriggers = true
    ) =>
        CasterFor(mask, hitTriggers)
            .Overlap(Convex.Box(halfSize), new Placement(centre, rotation), mask, hitTriggers, into);

    public static bool CheckBox(
        Vector3 centre,
        Vector3 halfSize,
        Quaternion rotation,
        LayerMask? mask = null,
        bool hitTriggers = true
    ) =>
        CasterFor(mask, hitTriggers)
            .Overlap(Convex.Box(halfSize), new Placement(centre, rotation), mask, hitTriggers, null);

    /// <summary>
    /// An overlap has no direction or distance, so Capsule starts from a default query and fills in
    /// the three values that the private Overlap reads: Solid, Origin and Rotation.
    /// </summary>
    public static void OverlapCapsule(
        Vector3 end1,
        Vector3 end2,
        float radius,
        List<Collider> into,
        LayerMask? mask = null,
        bool hitTriggers = true
    ) => Overlap(Capsule(end1, end2, radius, default), mask, hitTriggers, into);

    /// <summary>
    /// Needs a query whose Solid is set, as Capsule's is; reading Value of a null one would throw.
    /// </summary>
    private static bool Overlap(CastQuery shape, LayerMask? mask, bool hitTriggers, List<Collider>? into) =>
        CasterFor(mask, hitTriggers)
            .Overlap(shape.Solid!.Value, new Placement(shape.Origin, shape.Rotation), mask, hitTriggers, into);

    private static CastQuery Box(Vector3 halfSize, Quaternion rotation, CastQuery along) =>
        along with
        {
            Solid = Convex.Box(halfSize),
            Rotation = rotation,
        };

    /// <summary>
    /// Takes the capsule's own long axis to be up and turns it towards end2. Ends (0, 0, 0) and (4,
    /// 0, 0) give the origin (2, 0, 0), a turn from up to +X and a half length of 2.
    /// </summary>
    private static CastQuery Capsule(Vector3 end1, Vector3 end2, float radius, CastQuery along) =>
        along with
        {
            Origin = (end1 + end2) / 2f,
            Rotation = Rot.FromTo(Vec.Up, end2 - end1),
            Solid = Convex.Capsule(radius, Vector3.Distance(end1, end2) / 2f),
        };
}
