using Jitter2.Collision.Shapes;

namespace Tessar.Engine.Simulation;

// Keeps the transform and the simulated pose in step, in both directions.
public sealed partial class RigidBody
{
    /// <summary>A script's move shorter than this many metres is a nudge, not a teleport.</summary>
    private const float LongestNudge = 0.5f;

    /// <summary>A script's turn of fewer degrees than this is a nudge, not a teleport.</summary>
    private const float WidestNudge = 20f;

    private Placement pose;
    private Placement previous;

    // What the transform held when physics last wrote or read it. Any difference is a script's doing.
    private Placement shown;
    private Placement written;
    private bool transformTouched;
    private bool writingPose;

    /// <summary>The simulated pose, which the transform trails by up to a step between steps.</summary>
    internal Placement Pose => pose;

    internal Vector3 BuiltScale { get; private set; } = Vector3.One;

    /// <summary>Whether the transform is being moved to the simulated pose, which moves the parts with it.</summary>
    internal bool IsShowingPose => writingPose;

    void ITransformWatcher.OnPoseChanged()
    {
        transformTouched = true;
        if (!writingPose)
        {
            MarkStale();
        }
    }

    void ITransformWatcher.OnHierarchyChanged()
    {
        if (wanted)
        {
            PhysicsWorld.Current.MarkOrderStale();
        }
    }

    /// <summary>Puts the transform between the last two simulated poses.</summary>
    internal void Show(float blend)
    {
        if (IsKinematic)
        {
            return;
        }

        Placement target =
            blend >= 1f || previous == pose
                ? pose
                : new Placement(
                    Vec.Lerp(previous.Position, pose.Position, blend),
                    Rot.Lerp(previous.Rotation, pose.Rotation, blend)
                );
        if (target == written && !transformTouched)
        {
            return;
        }

        writingPose = true;
        Transform.SetPose(target.Position, target.Rotation);
        writingPose = transformTouched = false;
        written = target;
        shown = Placement.Of(Transform);
    }

    private void FollowTransform()
    {
        Placement now = Placement.Of(Transform);
        transformTouched = false;
        BuiltScale = Transform.WorldScale.IsNear(BuiltScale) ? BuiltScale : Transform.WorldScale;
        if (now == shown || !IsSound(now.Position + now.Rotation * Vec.Forward))
        {
            return;
        }

        bool nudged = Vector3.Distance(now.Position, shown.Position) < LongestNudge;
        bool turnedLittle = Rot.Angle(now.Rotation, shown.Rotation) < WidestNudge;
        if (IsKinematic)
        {
            pose = now;
        }
        else
        {
            MoveByScript(now, nudged, turnedLittle);
        }
        shown = written = now;
        PlaceSolverBody(pose, keepContacts: nudged && turnedLittle);
    }

    // Between steps scripts see the trailing pose. Taking their nudges as they stand would drag the body back
    // to it every frame, so a nudge is added to the simulated pose instead.
    private void MoveByScript(Placement now, bool nudged, bool turnedLittle)
    {
        if (!nudged)
        {
            previous = pose = now;
            return;
        }

        previous = Nudged(previous);
        pose = Nudged(pose);

        Placement Nudged(Placement from) =>
            new(
                from.Position - shown.Position + now.Position,
                turnedLittle
                    ? Quaternion.Normalize(from.Rotation * shown.Rotation.Inverse() * now.Rotation)
                    : now.Rotation
            );
    }

    private void PlaceSolverBody(Placement placement, bool keepContacts)
    {
        disturbed = true;
        if (!keepContacts)
        {
            PhysicsWorld.WakeNeighbours(Solver);
            Solver.Position = placement.ToWorld(center);
            Solver.Orientation = placement.Rotation;
            return;
        }

        Solver.Data.Position = placement.ToWorld(center);
        Solver.Data.Orientation = placement.Rotation;
        foreach (RigidBodyShape shape in Solver.Shapes)
        {
            Solver.World.DynamicTree.Update(shape);
        }
    }
}
