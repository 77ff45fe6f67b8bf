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
        var zone = new SceneObject("Zone").At(2f, 0f, 0f).Scaled(4f);
        Collider trigger = zone.Add(new SphereCollider { IsTrigger = true });
        var listener = zone.Add<Listener>();
        play.Until(() => crate.IsSleeping);
        int stays = listener.Stays;
        play.Seconds(1f);
        Assert.Equal(50, listener.Stays - stays, 1f);

        trigger.Enabled = false;
        play.Frames(3);
        trigger.Enabled = true;
        play.Frames(3);
        crate.Transform.Position += Vec.Forward * 30f;
        play.Frames(3);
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
        Assert.Empty(onBody.Heard);

        bone.Position = Vec.Right * 5f;
        play.Frames(3);
        bone.Position = Vec.Right * 9f;
        play.Frames(3);
        Assert.Equal(["enter", "exit", "enter"], onBody.Heard);
    }

    [Fact]
    public void CastsSkipWhatTheyStartInAndSeeTeleportsWhilePaused()
    {
        Clock.Scale = 0f;
        new SceneObject("Own").With(new CapsuleCollider());
        RigidBody crate = Crate(Vec.Up * 50f);
        var zone = new SceneObject("Zone").At(0f, 0f, 5f).With(new SphereCollider { IsTrigger = true });
        new SceneObject("Hidden").At(0f, 0f, 2f).OnLayer(Layers.IgnoreRaycast).With(new BoxCollider());
        play.Frames();
        crate.Transform.Position = Vec.Forward * 10f;

        Assert.True(Physics.Raycast(Vector3.Zero, Vec.Forward, out CastHit hit));
        Assert.Equal((zone, 4.5f), (hit.SceneObject, hit.Distance));
        Assert.True(Physics.SphereCast(Vector3.Zero, 0.25f, Vec.Forward * 3f, out hit, hitTriggers: false));
        Assert.Same(crate, hit.Body);
        Assert.Equal(9.25f, hit.Distance, 0.01f);
        AssertNear(Vec.Forward * 9.5f, hit.Point, 0.02f);
        AssertNear(Vec.Back, hit.Normal, 0.01f);

        List<CastHit> hits = [];
        Physics.RaycastAll(Vector3.Zero, Vec.Forward, hits);
        Assert.Equal(["Zone", "Crate"], hits.Select(h => h.SceneObject.Name));
        Physics.SphereCastAll(Vec.Up * 0.1f, 0.25f, Vec.Forward, hits, 6f);
        Assert.Equal(["Own", "Zone"], hits.Select(h => h.SceneObject.Name));
        Assert.Equal(Vector3.Zero, hits[0].Point);
    }

    [Fact]
    public void AMeshCountsOnceAndARayFindsACapsulesSideAndCap()
    {
        MeshFloor();
        new SceneObject("Log").At(0f, 5f, 0f).With(new CapsuleCollider { Axis = CapsuleAxis.X, Height = 4f });
        List<Collider> found = [];
        Physics.OverlapSphere(Vec.Up, 2f, found);
        Assert.Single(found);

        Assert.True(Physics.Raycast(new Vector3(1f, 9f, 0f), Vec.Down, out CastHit hit));
        AssertNear(new Vector3(1f, 5.5f, 0f), hit.Point, 0.001f);
        Assert.True(Physics.Raycast(new Vector3(-9f, 5f, 0f), Vec.Right, out hit));
        AssertNear(Vec.Left, hit.Normal, 0.001f);
        Assert.True(Physics.Raycast(new Vector3(3f, 9f, 1f), Vec.Down, out hit));
        AssertNear(Vec.Up, hit.Normal, 0.001f);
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
        Assert.Equal(["enter", "exit"], heard.Heard);
    }
}
