namespace Tessar.Tests.Engine;

/// <summary>The bookkeeping of the physics step leaves no garbage, also when many pairs meet for the first time.</summary>
public sealed class PhysicsGarbageTests
{
    [Fact]
    public void ACrowdThatWalksIntoATriggerAtOnceMakesNone()
    {
        using var play = Playthrough.Of(_ => { });
        new SceneObject("Zone").Scaled(40f).With(new BoxCollider { IsTrigger = true });
        List<RigidBody> crowd = [];
        for (int i = 0; i < 200; i++)
        {
            crowd.Add(
                new SceneObject("Walker")
                    .At(Outside(i))
                    .With(new SphereCollider { Radius = 0.3f })
                    .Add(new RigidBody { IsKinematic = true, UseGravity = false })
            );
        }
        // A few going in and out first, and all of them moving about, warm up what is made once per process.
        Place(crowd, Aside);
        play.Frames(3);
        Place(crowd[..10], Inside);
        play.Frames(3);
        Place(crowd, Outside);
        play.Frames(3);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Place(crowd, Inside);
        play.Frames(3);
        Place(crowd, Outside);
        play.Frames(3);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void CratesThatMeetForTheFirstTimeMakeNone()
    {
        using var play = Playthrough.Of(_ => { });
        PhysicsFixtures.Floor();
        // A pair that meets first warms up what is made once per process; the row then meets for the first time,
        // pile by pile, on a floor that has never had so much on it.
        RigidBody[] pair = [PhysicsFixtures.Crate(new(-20f, 0.5f, 0f)), PhysicsFixtures.Crate(new(-17f, 0.5f, 0f))];
        RigidBody[] row = [.. Enumerable.Range(0, 6).Select(i => PhysicsFixtures.Crate(new(i * 3f, 0.5f, 0f)))];
        play.Seconds(0.5f);
        (pair[0].Velocity, pair[1].Velocity) = (Vec.Right * 4f, Vec.Left * 4f);
        play.Seconds(1f);

        long before = GC.GetAllocatedBytesForCurrentThread();
        foreach (RigidBody crate in row)
        {
            crate.Velocity = Vec.Right * (7.5f - crate.Transform.Position.X);
        }
        play.Seconds(1.5f);
        long garbage = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(Vector3.Distance(row[0].Transform.Position, row[^1].Transform.Position) < 8f, "The row never met.");
        Assert.Equal(0, garbage);
    }

    private static Vector3 Aside(int i) => Outside(i) + Vec.Right * 3f;

    private static Vector3 Outside(int i) => Inside(i) + Vec.Up * 100f;

    private static Vector3 Inside(int i) => new((i % 10) * 2f - 9f, (i / 100) * 2f, (i / 10 % 10) * 2f - 9f);

    private static void Place(List<RigidBody> crowd, Func<int, Vector3> where)
    {
        for (int i = 0; i < crowd.Count; i++)
        {
            crowd[i].Transform.Position = where(i);
        }
    }
}
