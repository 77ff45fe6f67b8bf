/*
 * Checks which colliders triggers, casts and overlap queries find, in what order and at what
 * distance. Small scenes pin down single rules, such as when enter and exit fire or what a cast
 * skips; larger random ones compare the engine's answers with plain arithmetic done in the test.
 * Trigger events need frames to pass before a Listener hears them, whereas several casts run
 * straight after a move to prove that queries don't wait for a step. Random scenes use fixed
 * seeds, so a failure repeats.
 */
using static Tessar.Tests.Engine.PhysicsFixtures;

namespace Tessar.Tests.Engine;

public sealed class TriggerAndCastTests : IDisposable
{
    private readonly Playthrough play = Playthrough.Of(_ => { });

    public void Dispose() => play.Dispose();

    [Fact]
    public void TeleportsFireExitButSwitchingOffDoesNot()
    {
        Floor();
        RigidBody crate = Crate(Vec.Up / 2f);
        // Scaled by 4, the sphere's radius of 0.5 becomes 2, so from x 2 it reaches the crate at
        // the origin.
        var zone = new SceneObject("Zone").At(2f, 0f, 0f).Scaled(4f);
        Collider trigger = zone.Add(new SphereCollider { IsTrigger = true });
        var listener = zone.Add<Listener>();
        play.Until(() => crate.IsSleeping);
        int stays = listener.Stays;
        play.Seconds(1f);
        // One stay per step of 0.02 seconds makes 50 in a second, even though the crate is asleep.
        Assert.Equal(50, listener.Stays - stays, 1f);

        trigger.Enabled = false;
        play.Frames(3);
        trigger.Enabled = true;
        play.Frames(3);
        crate.Transform.Position += Vec.Forward * 30f;
        play.Frames(3);
        // Switching the trigger off adds no exit, but switching it on again counts as a new enter.
        // Only the teleport of 30 units brings the exit.
        Assert.Equal(["enter", "enter", "exit"], listener.Heard);
    }

    [Fact]
    public void ATriggerMeetsOtherTriggersAndFixedSolidsButNotItsOwnBody()
    {
        RigidBody crate = Crate(Vector3.Zero, falls: false);
        var onBody = crate.SceneObject.Add<Listener>();
        Transform bone = crate.SceneObject.AddChild("Bone").With(new BoxCollider { IsTrigger = true }).Transform;
        new SceneObject("Zone").At(5f, 0f, 0f).With(new BoxCollider { IsTrigger = true });
        new SceneObject("Post").At(9f, 0f, 0f).With(new BoxCollider());
        play.Frames(3);
        // The bone overlaps the crate's own box from the start, but both belong to one body, so
        // nothing is heard.
        Assert.Empty(onBody.Heard);

        bone.Position = Vec.Right * 5f;
        play.Frames(3);
        bone.Position = Vec.Right * 9f;
        play.Frames(3);
        // The zone gives enter and exit, the post the last enter. Moving from one to the other
        // within a single teleport must report the exit first.
        Assert.Equal(["enter", "exit", "enter"], onBody.Heard);
    }

    [Fact]
    public void CastsSkipWhatTheyStartInAndSeeTeleportsWhilePaused()
    {
        // With time stopped no step runs, so the casts below can't rely on one to notice the
        // crate's move from height 50 to z 10.
        Clock.Scale = 0f;
        new SceneObject("Own").With(new CapsuleCollider());
        RigidBody crate = Crate(Vec.Up * 50f);
        var zone = new SceneObject("Zone").At(0f, 0f, 5f).With(new SphereCollider { IsTrigger = true });
        new SceneObject("Hidden").At(0f, 0f, 2f).OnLayer(Layers.IgnoreRaycast).With(new BoxCollider());
        play.Frames();
        crate.Transform.Position = Vec.Forward * 10f;

        Assert.True(Physics.Raycast(Vector3.Zero, Vec.Forward, out CastHit hit));
        // The ray starts inside Own and passes Hidden, whose layer is ignored by default. The
        // zone's surface lies at 5 - 0.5 = 4.5.
        Assert.Equal((zone, 4.5f), (hit.SceneObject, hit.Distance));
        // The direction has length 3 to show that distances don't scale with it. The crate's face
        // is at 9.5 and the sphere's radius 0.25, so it travels 9.25, passing through the zone
        // because triggers are left out.
        Assert.True(Physics.SphereCast(Vector3.Zero, 0.25f, Vec.Forward * 3f, out hit, hitTriggers: false));
        Assert.Same(crate, hit.Body);
        Assert.Equal(9.25f, hit.Distance, 0.01f);
        AssertNear(Vec.Forward * 9.5f, hit.Point, 0.02f);
        AssertNear(Vec.Back, hit.Normal, 0.01f);

        List<CastHit> hits = [];
        Physics.RaycastAll(Vector3.Zero, Vec.Forward, hits);
        Assert.Equal(["Zone", "Crate"], hits.Select(h => h.SceneObject.Name));
        // Unlike the ray, this cast lists what it starts in, first and with a zero point. The
        // limit of 6 leaves out the crate, and the reused list must not keep the hits from before.
        Physics.SphereCastAll(Vec.Up * 0.1f, 0.25f, Vec.Forward, hits, 6f);
        Assert.Equal(["Own", "Zone"], hits.Select(h => h.SceneObject.Name));
        Assert.Equal(Vector3.Zero, hits[0].Point);
    }

    [Fact]
    public void OverlapsAndEquallyNearHitsComeInTheOrderTheirCollidersWereMade()
    {
        // Made in an order that has nothing to do with where they stand, so the trees hold them otherwise.
        string[] names = [.. Enumerable.Range(0, 24).Select(i => $"Post {i}")];
        for (int i = 0; i < names.Length; i++)
        {
            // 7 and 24 share no factor, so each of the 24 places is used once: post 0 stands at
            // -18, post 1 at -7.5, post 2 at 3. The gap of 1.5 keeps boxes with edges of 1 apart.
            float x = (i * 7 % names.Length - names.Length / 2) * 1.5f;
            new SceneObject(names[i]).At(x, 0f, 5f).With(new BoxCollider());
        }
        play.Frames(2);

        List<Collider> found = [];
        Physics.OverlapBox(new Vector3(0f, 0f, 5f), new Vector3(40f, 1f, 1f), Quaternion.Identity, found);
        Assert.Equal(names, found.Select(collider => collider.SceneObject.Name));

        List<CastHit> hits = [];
        // The posts are all met at the same distance, 4.5 - 0.5 = 4, so distance can't decide
        // their order.
        Physics.BoxCastAll(Vector3.Zero, new Vector3(40f, 0.5f, 0.5f), Quaternion.Identity, Vec.Forward, hits, 10f);
        Assert.Equal(names, hits.Select(hit => hit.SceneObject.Name));
    }

    [Fact]
    public void AMeshCountsOnceAndARayFindsACapsulesSideAndCap()
    {
        MeshFloor();
        new SceneObject("Log").At(0f, 5f, 0f).With(new CapsuleCollider { Axis = CapsuleAxis.X, Height = 4f });
        List<Collider> found = [];
        Physics.OverlapSphere(Vec.Up, 2f, found);
        // Six of the floor's triangles meet at the origin within the sphere's reach, yet the mesh
        // is listed once. The log's underside at 4.5 is out of reach, as the sphere ends at height
        // 3.
        Assert.Single(found);

        Assert.True(Physics.Raycast(new Vector3(1f, 9f, 0f), Vec.Down, out CastHit hit));
        AssertNear(new Vector3(1f, 5.5f, 0f), hit.Point, 0.001f);
        // Comes in along the log's axis and so meets the round cap at x -2 head on.
        Assert.True(Physics.Raycast(new Vector3(-9f, 5f, 0f), Vec.Right, out hit));
        AssertNear(Vec.Left, hit.Normal, 0.001f);
        // Passes beyond the log, which ends at x 2, and lands on the mesh, whose normal must point
        // up.
        Assert.True(Physics.Raycast(new Vector3(3f, 9f, 1f), Vec.Down, out hit));
        AssertNear(Vec.Up, hit.Normal, 0.001f);
    }

    [Fact]
    public void AMovingTriggerIsFoundWhereItIsNowByBodiesAndRays()
    {
        RigidBody crate = Crate(Vector3.Zero, falls: false);
        var listener = crate.SceneObject.Add<Listener>();
        Transform zone = new SceneObject("Zone")
            .At(-4f, 0f, 0f)
            .With(new SphereCollider { IsTrigger = true })
            .Transform;
        // These stand well away from the crate's path and only give the queries more triggers to
        // tell apart.
        for (int i = 1; i < 4; i++)
        {
            new SceneObject("Far").At(-4f, 0f, i * 10f).With(new SphereCollider { IsTrigger = true });
        }
        float? enteredAt = null;
        for (int step = 0; step < 80 && enteredAt is null; step++)
        {
            // Quick steps cover the empty stretch, then small ones of 0.03 measure the moment of
            // entry finely.
            zone.Position += Vec.Right * (zone.Position.X < -2f ? 0.4f : 0.03f);
            play.Frames();
            Assert.True(Physics.Raycast(zone.Position + Vec.Up * 3f, Vec.Down, out CastHit hit, 10f));
            // From 3 above the centre the ray meets the sphere of radius 0.5 after 2.5, at the
            // place it was moved to in this very round.
            Assert.Equal(("Zone", 2.5f), (hit.SceneObject.Name, MathF.Round(hit.Distance, 3)));
            enteredAt = listener.Heard.Count > 0 ? zone.Position.X : null;
        }

        // The crate's face is at -0.5 and the zone's radius 0.5, so they touch at -1; the range
        // allows about three small moves of delay. If nothing was heard the value becomes 0, which
        // also fails.
        Assert.InRange(enteredAt ?? 0f, -1f, -0.9f);
    }

    [Fact]
    public void ASphereMeetsTurnedBoxesAndCapsulesExactlyWhereItReachesThem()
    {
        Quaternion turn = Rot.Euler(30f, 40f, 50f);
        new SceneObject("Box").At(0f, 0f, 0f).Turned(turn).With(new BoxCollider { Size = new Vector3(2f, 1f, 4f) });
        new SceneObject("Log").At(20f, 0f, 0f).Turned(turn).With(new CapsuleCollider { Radius = 0.5f, Height = 3f });
        play.Frames();

        var random = new Random(11);
        for (int i = 0; i < 600; i++)
        {
            bool onLog = i % 2 == 1;
            Vector3 local = new Vector3(random.Next(-40, 41), random.Next(-40, 41), random.Next(-40, 41)) / 10f;
            float radius = random.Next(1, 20) / 10f;
            // The shape's inner part in its own frame: half the box's size, or the capsule's
            // middle line, which reaches 3 / 2 - 0.5 = 1 each way.
            Vector3 core = onLog ? new Vector3(0f, 1f, 0f) : new Vector3(1f, 0.5f, 2f);
            // Clamping gives the nearest point of the core, and a gap below zero means overlap. A
            // sphere of radius 0.6 at (1.5, 0, 0) is 0.5 from the box, so its gap is -0.1 and it
            // meets it.
            float gap = Vector3.Distance(local, Vector3.Clamp(local, -core, core)) - radius - (onLog ? 0.5f : 0f);
            // Near-touching cases are left out, as rounding could tip them either way.
            if (MathF.Abs(gap) < 0.002f)
            {
                continue;
            }

            Vector3 centre = (onLog ? Vec.Right * 20f : Vector3.Zero) + turn * local;
            Assert.Equal(gap < 0f, Physics.CheckSphere(centre, radius));
        }
    }

    [Fact]
    public void RaysAndBoxesFindWhatTheyMeetAmongManyBoxesAlsoAlongAnAxisAndFromInsideOne()
    {
        var random = new Random(7);
        List<(Vector3 Min, Vector3 Max)> boxes = [];
        for (int i = 0; i < 400; i++)
        {
            var centre = new Vector3(random.Next(-40, 41), random.Next(-10, 11), random.Next(-40, 41));
            var size = new Vector3(random.Next(1, 7), random.Next(1, 7), random.Next(1, 7)) / 2f;
            new SceneObject("Box").At(centre).With(new BoxCollider { Size = size });
            boxes.Add((centre - size / 2f, centre + size / 2f));
        }
        play.Frames();

        for (int i = 0; i < 2000; i++)
        {
            var origin = new Vector3(random.Next(-45, 46), random.Next(-12, 13), random.Next(-45, 46)) * 0.9f;
            // The small upward part keeps a draw of three zeros from being normalised. Odd rounds
            // run along an axis: i % 4 is 1 or 3 there, so forward turns to plus or minus x, while
            // down stays down.
            Vector3 direction =
                i % 2 == 0
                    ? Vector3.Normalize(
                        new Vector3(random.Next(-9, 10), random.Next(-9, 10), random.Next(-9, 10)) + Vec.Up * 0.01f
                    )
                    : Rot.Euler(0f, 90f * (i % 4), 0f) * (i % 3 == 0 ? Vec.Down : Vec.Forward);
            float nearest = float.PositiveInfinity;
            foreach ((Vector3 min, Vector3 max) in boxes)
            {
                nearest = MathF.Min(nearest, EntryInto(min, max, origin, direction));
            }

            bool found = Physics.Raycast(origin, direction, out CastHit hit, 60f);
            Assert.Equal(nearest <= 60f, found);
            // Compares zeros when nothing was found, since nearest may then be infinite.
            Assert.Equal(found ? nearest : 0f, found ? hit.Distance : 0f, 0.001f);
        }

        List<Collider> overlapped = [];
        for (int i = 0; i < 300; i++)
        {
            // Box faces lie on quarters and the query's faces a tenth past a half, so the two
            // never just touch and the strict comparisons below are unambiguous.
            var centre =
                new Vector3(random.Next(-45, 46), random.Next(-12, 13), random.Next(-45, 46)) + Vector3.One / 10f;
            var half = new Vector3(random.Next(1, 9), random.Next(1, 9), random.Next(1, 9)) / 2f;
            Physics.OverlapBox(centre, half, Quaternion.Identity, overlapped);
            // Two boxes overlap when their shared range has a positive length on all three axes.
            // The var patterns always match and only name the corners of that range.
            int expected = boxes.Count(box =>
                Vector3.Min(box.Max, centre + half) is var top
                && Vector3.Max(box.Min, centre - half) is var bottom
                && top.X > bottom.X
                && top.Y > bottom.Y
                && top.Z > bottom.Z
            );
            Assert.Equal(expected, overlapped.Count);
        }
    }

    // Where a ray from outside enters a box, or infinity; a ray that starts inside misses it.
    private static float EntryInto(Vector3 min, Vector3 max, Vector3 origin, Vector3 direction)
    {
        // Starting at 0 rules out boxes behind the origin, whose exit comes out negative.
        float enter = 0f;
        float exit = float.PositiveInfinity;
        for (int axis = 0; axis < 3; axis++)
        {
            // Turned directions keep tiny leftovers instead of exact zeros, hence the threshold.
            // Along such an axis the ray never changes slab: outside it, an exit of -1 makes the
            // box a miss, and later axes can only lower that.
            if (MathF.Abs(direction[axis]) < 1e-6f)
            {
                exit = origin[axis] < min[axis] || origin[axis] > max[axis] ? -1f : exit;
                continue;
            }
            float near = (min[axis] - origin[axis]) / direction[axis];
            float far = (max[axis] - origin[axis]) / direction[axis];
            // The ray is in the box from the last slab entered to the first one left. Min and Max
            // sort near and far, which swap places when the direction is negative.
            enter = MathF.Max(enter, MathF.Min(near, far));
            exit = MathF.Min(exit, MathF.Max(near, far));
        }
        bool inside = Vector3.Clamp(origin, min, max) == origin;
        return !inside && enter <= exit ? enter : float.PositiveInfinity;
    }

    [Fact]
    public void CastsFindMovedTriggersAtOnceAndOnlyMeetingLayersPair()
    {
        (int sight, int character, int probe) = (
            Layers.Named("Sight"),
            Layers.Named("Character"),
            Layers.Named("WaterProbe")
        );
        var watcher = new SceneObject("Watcher").Add(new RigidBody { IsKinematic = true });
        var eye = watcher.SceneObject.AddChild("Eye").OnLayer(sight).With(new SphereCollider { IsTrigger = true });
        var heard = eye.Add<Listener>();
        var walker = new SceneObject("Walker").At(20f, 0f, 0f).Add(new RigidBody { IsKinematic = true });
        walker.SceneObject.AddChild("Seat").OnLayer(character).With(new BoxCollider { IsTrigger = true });
        walker.SceneObject.AddChild("Probe").OnLayer(probe).With(new BoxCollider { IsTrigger = true });
        play.Frames(3);

        walker.Transform.Position = new Vector3(10f, 0f, 0f);
        // No frame has passed since the move to x 10, so the ray must see both child triggers
        // carried along by their parent. Each mask then picks out its own layer, and the sight
        // mask finds nothing there, as the eye is still at the origin.
        Assert.True(
            Physics.Raycast(new Vector3(10f, 5f, 0f), Vec.Down, out CastHit hit, mask: LayerMask.Of(character))
        );
        Assert.Equal("Seat", hit.SceneObject.Name);
        Assert.False(Physics.Raycast(new Vector3(10f, 5f, 0f), Vec.Down, out _, mask: LayerMask.Of(sight)));
        Assert.True(Physics.Raycast(new Vector3(10f, 5f, 0f), Vec.Down, out hit, 10f, LayerMask.Of(probe)));
        Assert.Equal("Probe", hit.SceneObject.Name);
        play.Frames(3);
        Assert.Empty(heard.Heard);

        walker.Transform.Position = Vector3.Zero;
        play.Frames(3);
        walker.Transform.Position = new Vector3(0f, 0f, 30f);
        play.Frames(3);
        // Seat and Probe both arrive at the eye, but a single enter and exit are expected, so only
        // one of their layers may pair with Sight. Both bodies are kinematic, which must not keep
        // their triggers from meeting.
        Assert.Equal(["enter", "exit"], heard.Heard);
    }
}
