/*
 * Works out a body's centre of mass, inertia and permitted motions and gives them to the solver. A
 * changed setting or collider only raises massIsStale and queues the body; RefreshMass later calls
 * ApplyMass, which gets the colliders' spread from Weigh and then fits shapes, joints and solver
 * body to the new centre. The getters for centre and inertia call CatchUp first, so that an
 * enabled body does not answer with stale values.
 */
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Tessar.Engine.Simulation;

// How the body's mass is spread.
public sealed partial class RigidBody
{
    /// <summary>Jointed bodies below this many kilograms count as limbs.</summary>
    private const float HeaviestLimb = 40f;

    /// <summary>Limbs turn as if their mass lay at least this many metres out, or their joints would tear.</summary>
    private const float LimbGyration = 0.2f;

    [Copied]
    private Vector3? chosenCenter;

    [Copied]
    private Vector3? chosenInertia;

    private Vector3 center;
    private Vector3 inertia = Vector3.One;
    /// <summary>
    /// Zero about a frozen axis, so an angular impulse starts no spin there.
    /// </summary>
    private Vector3 inverseInertia;
    /// <summary>
    /// Smallest extent among the colliders. It is infinite without colliders, so Accelerate then
    /// leaves EnableCcd off.
    /// </summary>
    private float thinnestPart;
    private bool massIsStale;

    /// <summary>In metres along the body's axes; the middle of its colliders unless set.</summary>
    public Vector3 CenterOfMass
    {
        get
        {
            CatchUp();
            return chosenCenter ?? center;
        }
        set => Retune(ref chosenCenter, value);
    }

    public Vector3 WorldCenterOfMass => Placement.Of(Transform).ToWorld(CenterOfMass);

    /// <summary>About the body's axes, in kg m²; taken from its colliders unless set.</summary>
    public Vector3 Inertia
    {
        get
        {
            CatchUp();
            return chosenInertia ?? inertia;
        }
        set => Retune(ref chosenInertia, Vector3.Max(value, new Vector3(SmallestMass)));
    }

    private bool IsLimb => Joints.Count > 0 && Mass < HeaviestLimb;

    private Vector3 FreeRotations =>
        new(IsFree(FrozenAxes.RotationX), IsFree(FrozenAxes.RotationY), IsFree(FrozenAxes.RotationZ));

    private Vector3 FreeMoves =>
        new(IsFree(FrozenAxes.PositionX), IsFree(FrozenAxes.PositionY), IsFree(FrozenAxes.PositionZ));

    public void ResetInertia() => Retune(ref chosenInertia, null);

    internal void MarkMassStale()
    {
        massIsStale = true;
        MarkStale();
    }

    private float IsFree(FrozenAxes axis) => (Frozen & axis) == 0 ? 1f : 0f;

    private void CatchUp()
    {
        if (wanted)
        {
            PhysicsWorld.Current.Refresh();
        }
    }

    private void Retune<T>(ref T setting, T value)
    {
        // Setting an equal value again must not queue the body for another weighing.
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            setting = value;
            MarkMassStale();
        }
    }

    private void ApplyMass()
    {
        massIsStale = false;
        Vector3 centerBefore = center;
        Weigh(out Vector3 middle, out Vector3 spread);
        center = chosenCenter ?? middle;
        // Inertia about an axis counts the distances along the other two. A 6 kg cube with 1 m
        // sides has a spread of 0.25 / 3 per axis, so a gyration of 1/6 and an inertia of 1. For a
        // 10 kg limb the floor is 10 * 0.04 = 0.4.
        Vector3 gyration = new(spread.Y + spread.Z, spread.X + spread.Z, spread.X + spread.Y);
        inertia = chosenInertia ?? Mass * Vector3.Max(gyration, new Vector3(IsLimb ? LimbGyration * LimbGyration : 0f));
        inverseInertia = FreeRotations / inertia;

        var tensor = new JSymmetricMatrix
        {
            M11 = inverseInertia.X,
            M22 = inverseInertia.Y,
            M33 = inverseInertia.Z,
        };
        Solver.SetMassInertia(tensor, 1f / Mass, setAsInverse: true);
        MotionType motion = IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (Solver.MotionType != motion)
        {
            Solver.MotionType = motion;
            // Restarts both poses from what the transform last held, so the switch leaves no gap
            // to blend or to replay as a velocity.
            previous = pose = shown;
        }
        Solver.AllowedMotion = IsKinematic ? MotionAxes.All : AllowedMotion();

        if (center != centerBefore)
        {
            foreach (Joint joint in Joints)
            {
                joint.MarkStale();
            }
        }
        foreach (Collider part in parts)
        {
            // Offsets are measured from the centre of mass, so this must follow the assignment of
            // center.
            Seat(part);
        }
        PlaceSolverBody(pose, keepContacts: center == centerBefore);
    }

    private MotionAxes AllowedMotion()
    {
        Vector3 free = FreeMoves;
        // Rotation stays allowed here even when frozen, because the zeros in inverseInertia hold
        // it.
        return MotionAxes.Angular
            | (free.X > 0f ? MotionAxes.LinearX : 0)
            | (free.Y > 0f ? MotionAxes.LinearY : 0)
            | (free.Z > 0f ? MotionAxes.LinearZ : 0);
    }

    /// <summary>Finds the middle of the colliders' volume, and its mean square distance from there on each axis.</summary>
    private void Weigh(out Vector3 middle, out Vector3 spread)
    {
        float total = 0f;
        middle = Vector3.Zero;
        Vector3 squares = Vector3.Zero;
        thinnestPart = float.PositiveInfinity;
        foreach (Collider part in parts)
        {
            Convex solid = part.Shape.Solid;
            Vector3 extents = Vector3.Max(solid.Extents, new Vector3(0.01f));
            JBoundingBox box = solid.BoundsAt(part.OnOwner);
            Vector3 reach = (Vector3)(box.Max - box.Min) / 2f;
            Vector3 position = part.OnOwner.Position;
            float volume = extents.X * extents.Y * extents.Z;
            total += volume;
            middle += position * volume;
            // Mean square distance from the body's origin: the part's own offset squared, plus
            // reach² / 3 for an even box or reach² / 5 for a ball. Subtracting the squared middle
            // below moves it to the common centre. Two equal 1 m cubes at x = -1 and 1 give 1 +
            // 0.083 on X.
            squares += (position * position + reach * reach / (solid.Radius > 0f ? 5f : 3f)) * volume;
            thinnestPart = MathF.Min(thinnestPart, MathF.Min(extents.X, MathF.Min(extents.Y, extents.Z)));
        }

        middle = total > 0f ? middle / total : middle;
        // Without colliders the spread of 0.5 makes each gyration 1, so inertia equals Mass.
        spread = total > 0f ? Vector3.Max(squares / total - middle * middle, new Vector3(1e-5f)) : new Vector3(0.5f);
    }
}
