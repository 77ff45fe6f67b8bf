using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Tessar.Engine.Simulation;

// Keeps the solver's shapes in step with the collider. Changes are only noted, and applied before the next
// step or query, so scripts may make them in any order and from any callback.
public abstract partial class Collider
{
    private bool wanted;
    private Staleness staleness;
    private Role role;
    private ConvexShape? shape;
    private SolverBody? fixture;
    private Vector3 builtScale;
    private bool waits;
    private bool isListedAsMoved;

    private enum Role
    {
        Absent,
        Trigger,
        Fixture,
        BodyPart,
    }

    /// <summary>Tells colliders apart in pairs; given on first joining the world.</summary>
    internal int Serial { get; private set; }

    /// <summary>Grows each time the collider is switched off, which ends its contacts and overlaps in silence.</summary>
    internal int Life { get; private set; }

    internal RigidBody? Owner { get; private set; }

    internal int Layer { get; private set; }

    internal ConvexShape Shape => shape ??= new ConvexShape(this);

    /// <summary>Where the shape sits relative to the owner's transform.</summary>
    internal Placement OnOwner { get; private set; }

    internal void MarkStale(Staleness change)
    {
        if (!wanted)
        {
            return;
        }
        if (staleness == Staleness.None || (waits && change != Staleness.Pose))
        {
            waits = false;
            PhysicsWorld.Current.StaleColliders.Add(this);
        }
        staleness |= change;
    }

    /// <summary>A trigger that has only moved waits in a list until a search could find it.</summary>
    internal bool WaitsForSearch(List<Collider> moved)
    {
        if (role != Role.Trigger || staleness != Staleness.Pose || !wanted)
        {
            return false;
        }
        waits = true;
        if (!isListedAsMoved)
        {
            isListedAsMoved = true;
            moved.Add(this);
        }
        return true;
    }

    /// <summary>Puts a waiting trigger of one of the layers in place; answers whether it has left the list.</summary>
    internal bool RefreshIfWaiting(PhysicsWorld world, int layers)
    {
        if (waits && (layers & 1 << Layer) == 0)
        {
            return false;
        }
        if (waits)
        {
            Refresh(world);
        }
        isListedAsMoved = false;
        return true;
    }

    internal void Refresh(PhysicsWorld world)
    {
        Staleness change = staleness;
        staleness = Staleness.None;
        waits = false;
        if (!wanted)
        {
            Leave(world);
            return;
        }

        bool resized = (change & Staleness.Size) != 0 || !Transform.WorldScale.IsNear(builtScale);
        if ((change & Staleness.Membership) != 0 || (role == Role.Fixture && resized))
        {
            Leave(world);
            Join(world);
        }
        else
        {
            Follow(world, resized);
        }
    }

    /// <summary>The shapes of a fixed solid, relative to its transform.</summary>
    private protected virtual IEnumerable<RigidBodyShape> FixtureShapes(Vector3 scale)
    {
        Shape.Solid = Describe(scale, out Shape.Offset);
        return [Shape];
    }

    private void Join(PhysicsWorld world)
    {
        Serial = Serial == 0 ? world.NextSerial() : Serial;
        Layer = SceneObject.Layer;
        Owner = RigidBody.Above(Transform);
        builtScale = Transform.WorldScale;
        Placement placement = Placement.Of(Transform);
        if (IsTrigger)
        {
            role = Role.Trigger;
            PlaceTrigger(placement);
            world.Triggers.Add(Shape);
        }
        else if (Owner is null)
        {
            role = Role.Fixture;
            JoinFixedWorld(world, placement);
        }
        else
        {
            role = Role.BodyPart;
            PlaceOnOwner(Owner);
            Owner.AddPart(this);
        }
    }

    private void JoinFixedWorld(PhysicsWorld world, Placement placement)
    {
        fixture = world.Solver.CreateRigidBody();
        fixture.MotionType = MotionType.Static;
        fixture.Position = placement.Position;
        fixture.Orientation = placement.Rotation;
        fixture.Tag = this;
        fixture.AddShapes(FixtureShapes(builtScale), MassInertiaUpdateMode.Preserve);
        SolverRoom.MakeForFixture(fixture);
        world.Triggers.CountFixture(Layer, 1);
    }

    private void Leave(PhysicsWorld world)
    {
        switch (role)
        {
            case Role.Trigger:
                world.Triggers.Remove(Shape);
                break;
            case Role.BodyPart:
                Owner!.RemovePart(this);
                break;
            case Role.Fixture:
                PhysicsWorld.WakeNeighbours(fixture!);
                fixture!.ClearShapes(MassInertiaUpdateMode.Preserve);
                world.Solver.Remove(fixture);
                world.Triggers.CountFixture(Layer, -1);
                fixture = null;
                break;
        }
        role = Role.Absent;
    }

    private void Follow(PhysicsWorld world, bool resized)
    {
        builtScale = resized ? Transform.WorldScale : builtScale;
        Placement placement = Placement.Of(Transform);
        if (role == Role.Trigger)
        {
            PlaceTrigger(placement);
            world.Triggers.Move(Shape);
        }
        else if (role == Role.Fixture)
        {
            fixture!.Position = placement.Position;
            fixture.Orientation = placement.Rotation;
        }
        else
        {
            Placement before = OnOwner;
            PlaceOnOwner(Owner!);
            if (resized || before != OnOwner)
            {
                Owner!.MovePart(this, resized);
            }
        }
    }

    private void PlaceTrigger(Placement placement)
    {
        Shape.Solid = Describe(builtScale, out Placement local);
        Shape.Offset = placement.ToWorld(local);
        Shape.UpdateWorldBoundingBox(0f);
    }

    // Composed of local poses, so that the result is exactly the same wherever the body happens to be.
    private void PlaceOnOwner(RigidBody owner)
    {
        Shape.Solid = Describe(builtScale, out Placement local);
        Vector3 origin = Vector3.Zero;
        Quaternion rotation = Quaternion.Identity;
        for (Transform link = Transform; link != owner.Transform; link = link.Parent!)
        {
            origin = link.LocalPosition + link.LocalRotation * (origin * link.LocalScale);
            rotation = link.LocalRotation * rotation;
        }
        OnOwner = new Placement(origin * owner.BuiltScale, rotation).ToWorld(local);
    }
}
