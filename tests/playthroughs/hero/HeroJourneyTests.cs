/*
 * A single test drives one hero through a chain of moves: running, vaulting, climbing, gliding,
 * roping, flying and swimming. The moves share the play session and start wherever the one before
 * left him, so their order matters and none can be run alone. InSight fans rays around him to pick
 * walls, and RunUpTo runs him to a chosen point; the moves add key presses, waits and assertions
 * on his animation state and position.
 */
namespace Tessar.Tests.Playthroughs;

/// <summary>Every way of getting about, one after the other, by keys and mouse alone.</summary>
public sealed class HeroJourneyTests : IDisposable
{
    private readonly Playthrough play = Playthrough.InCity(
        Landmarks.MainStreet,
        new() { FramesPerSecond = 30 },
        scene =>
        {
            Playthrough.EmptyStreets(scene);
            scene.Require<HelpfullAdsManager>().DestroyNow();
        }
    );

    private AnimationController Motor => play.Player.animationController;

    private Vector3 Feet => play.Player.Transform.Position;

    public void Dispose() => play.Dispose();

    [Fact]
    public void FromTheStreetOverTheRoofsIntoTheSeaAndBack()
    {
        RunAhead(metres: 30f);
        Vault();
        ClimbABuilding();
        LeapOffAndGlide();
        RopeToAnotherBuilding();
        FlyOutToSea();
        SwimUntilHeDrowns();
    }

    /// <summary>
    /// Probes for an obstacle from one metre in front of the wall, shifted sideways along it by
    /// aside. For a wall facing -Z and hit at x 5, z 10, the two probes that Vault asks for start
    /// at x 4 and x 6, both at z 9, so a narrow post does not pass as a hurdle.
    /// </summary>
    private static bool IsVaultable(CastHit face, float aside)
    {
        var runUp = face.Point.Flat() + face.Normal + Vector3.Cross(face.Normal, Vec.Up) * aside;
        var obstacle = ObstacleHelper.FindObstacle(runUp, -face.Normal, 3f, 3f, Layer.Solid);
        return obstacle.Type is ObstacleType.ObstacleLow or ObstacleType.ObstacleMedium;
    }

    private void RunAhead(float metres)
    {
        var start = Feet;
        // The distance is the straight line from the start, not the length of the path run.
        play.Hold(Key.W, Key.LeftShift).Until(() => Vector3.Distance(start, Feet) > metres, seconds: 4f);
        play.Release(Key.W, Key.LeftShift).Seconds(0.5f);
    }

    private void Vault()
    {
        CastHit[] hurdles;
        // Looks again after each 12 m run until some wall can be vaulted on both sides of the hit.
        while ((hurdles = InSight(hit => IsVaultable(hit, aside: -1f) && IsVaultable(hit, aside: 1f))) is [])
        {
            RunAhead(metres: 12f);
        }
        RunUpTo(hurdles[0].Point);
        play.Tap(Key.Space);
        Assert.Equal(AnimState.Obstacle, Motor.CurAnimState);
        // The next move needs ordinary running, so the vault has to play out first.
        play.Until(() => Motor.CurAnimState == AnimState.Move, seconds: 2f).Seconds(0.3f);
    }

    private void ClimbABuilding()
    {
        var path = new NavPath();
        // Running straight at the spire could end against a building, so he runs from corner to
        // corner of a navigation path.
        NavMesh.FindPath(Feet, Landmarks.Spire, path);
        foreach (var corner in path.Corners)
        {
            RunUpTo(corner);
        }
        // A building may take several climbs. Each must gain more than 2 m, which also bounds the
        // loop: from street level at 0 it takes at most 20 passes to reach 40 m.
        while (Feet.Y < 40f)
        {
            var height = Feet.Y;
            RunUpTo(InSight(hit => hit.SceneObject.Name == "Building")[0].Point);
            // Waits for him to leave the ground first, because the wait for ground on the next
            // line would otherwise be met at once. W stays down until he stands again.
            play.Hold(Key.W).Tap(Key.Space).Until(() => !Motor.AnimOnGround, seconds: 1f);
            play.Until(() => Motor.AnimOnGround, seconds: 30f).Release(Key.W).Seconds(1f);
            Assert.True(Feet.Y > height + 2f, $"He got no higher than {Feet}.");
        }
    }

    private void LeapOffAndGlide()
    {
        // Aims 30 m behind him, level with his feet, so that he turns round and runs off the roof.
        play.AimAt(Feet - play.Player.Transform.Forward * 30f).Hold(Key.W).Seconds(0.5f).Tap(Key.Space);
        play.Until(() => Motor.IsGliding, seconds: 4f).Release(Key.W);
    }

    private void RopeToAnotherBuilding()
    {
        // The glide may end on a roof, on the street or against a wall, and the rope can be thrown
        // from each.
        play.Until(() => Motor.AnimOnGround || Motor.IsWallClimbing).Seconds(1.2f);
        // Looks from 20 m above his feet for a wall more than 40 m off, so that the rope has a
        // real distance to cover.
        var wall = InSight(hit => hit.SceneObject.Name == "Building" && hit.Distance > 40f, height: 20f)[0];
        var start = Feet;
        play.AimAt(wall.Point).Tap(Key.Q).Until(() => Motor.IsRopeFlying, seconds: 0.2f);
        play.Until(() => Motor.IsWallClimbing, seconds: 5f).Seconds(1.2f);
        Assert.True(Vector3.Distance(Feet, start) > 10f);
    }

    private void FlyOutToSea()
    {
        play.Tap(Key.Space).Seconds(0.2f).Tap(Key.G).Seconds(0.3f);
        Assert.True(play.Player.IsFlying);
        // W is held from here until the release at the end of the method, through both the climb
        // and the flight out.
        play.MoveMouse(0f, 1000f).Hold(Key.W).Until(() => Feet.Y > 85f, seconds: 20f);

        var sea = new Vector3(CityPlan.Boundary - 10f, 85f, Feet.Z);
        // Stops 10 m short of the aim, which itself lies 10 m inside the boundary: with a boundary
        // at 500 he aims at x 490 and lets go past 480.
        play.AimAt(sea).Hold(Key.LeftShift).Until(() => Feet.X > sea.X - 10f, seconds: 30f);
        play.Release(Key.W, Key.LeftShift).Seconds(0.2f).Tap(Key.G);
    }

    private void SwimUntilHeDrowns()
    {
        // Sprinting is kept up until he starts to drown, and the keys are let go before he dies.
        play.Until(() => play.Player.IsSwiming).Hold(Key.W, Key.LeftShift);
        play.Until(() => play.Player.IsDrowning, seconds: 200f).Release(Key.W, Key.LeftShift);
        play.Until(() => play.Player.Dead, seconds: 15f).Seconds(6f);

        // He must have come back at one of the ports, and the short run afterwards shows that he
        // obeys the keys again.
        Assert.Contains(Landmarks.Ports, port => Feet.IsNear(port, 0.5f));
        RunAhead(metres: 3f);
    }

    private void RunUpTo(Vector3 goal)
    {
        play.AimAt(goal + Vec.Up).Hold(Key.W);
        // Aims afresh every 0.3 s, since he drifts while running. Height is ignored, so a goal on
        // a wall counts once he is within 1.6 m of its foot. After 100 fruitless tries, about 30
        // s, the test fails.
        for (var tries = 0; !play.Reaches(() => (goal - Feet).Flat().Length() < 1.6f, seconds: 0.3f); tries++)
        {
            Assert.True(tries < 100, $"He is stuck at {Feet} on the way to {goal}.");
            play.AimAt(goal + Vec.Up);
        }
        play.Release(Key.W);
    }

    /// <summary>The walls of some kind that he can run squarely up to, nearest first.</summary>
    private CastHit[] InSight(Func<CastHit, bool> suits, float height = 0.55f)
    {
        var origin = Feet + Vec.Up * height;
        var others = ~LayerMask.Of(Layer.Character);
        List<CastHit> found = [];
        // Steps of a quarter degree make 1440 rays. A hit counts if the ray meets the wall within
        // about 37 degrees of head-on (cosine 0.8) and a ball of radius 0.7 can travel towards it.
        // The ball stops 1.5 m short so as not to touch the wall itself: for a hit at 10 m its
        // front reaches 9.2 m. Characters do not block it.
        for (var degrees = 0f; degrees < 360f; degrees += 0.25f)
        {
            var direction = Rot.Euler(0f, degrees, 0f).Forward();
            if (
                Physics.Raycast(origin, direction, out var hit, 90f, Layer.Solid)
                && Vector3.Dot(hit.Normal, direction) < -0.8f
                && suits(hit)
                && !Physics.SphereCast(
                    origin + Vec.Up * 0.4f,
                    0.7f,
                    direction,
                    out _,
                    hit.Distance - 1.5f,
                    others,
                    false
                )
            )
            {
                found.Add(hit);
            }
        }
        return [.. found.OrderBy(hit => hit.Distance)];
    }
}
