/*
 * Runs other camera modes on a bare rig instead of the yard. Open builds ground, a target and a
 * camera manager that starts in the requested mode, then plays half a second so that the view
 * settles. The tests feed CustomInput directly or move the target, and compare the view with the
 * target. The static properties look the scene up on each use, so they are valid only while a
 * playthrough from Open is running.
 */
namespace Tessar.Tests.Game;

using TessarGame.Character.Input;
using TessarGame.Character.Modes;

/// <summary>The modes that the city does not use, each as the first mode of a bare rig.</summary>
public sealed class KitCameraTests
{
    /// <summary>
    /// Kept away from zero so that a mode which assumes ground at height 0 gives a wrong answer.
    /// </summary>
    private const float GroundHeight = 5f;

    private static CustomInput Feed => Scene.Find<CustomInput>()!;

    private static Transform Target => CameraManager.Instance.CameraTarget;

    [Fact]
    public void TheFirstPersonViewSitsAtTheEyesAndHidesTheBodyWhileActive()
    {
        using var play = Open<FPSCameraMode, FPSConfig>();
        Assert.True(Yard.View.Position.IsNear(Target.Position + Vec.Up * 1.7f));
        Assert.False(Target.Require<MeshRenderer>().Enabled);

        // Leaving the mode, even for none at all, must show the body again.
        CameraManager.Instance.SetMode(null);
        Assert.True(Target.Require<MeshRenderer>().Enabled);
    }

    [Fact]
    public void TheOrbitTurnsAroundItsPointAndNeverZoomsThroughIt()
    {
        using var play = Open<OrbitCameraMode, OrbitConfig>();
        var start = Yard.View.Position;
        Feed.OnRotate(Vector2.UnitX);
        play.Frames(10);
        // Flat drops the height, so the angle measures the turn about the vertical alone.
        Assert.Equal(
            80f,
            Vec.Angle((start - Target.Position).Flat(), (Yard.View.Position - Target.Position).Flat()),
            0.5f
        );

        Feed.OnZoom(0.3f);
        play.Seconds(1f);
        // The dot product is the distance to the point along the view. It would be negative if the
        // zoom had carried the camera past it.
        Assert.InRange(Vector3.Dot(Target.Position - Yard.View.Position, Yard.View.Forward), 0f, 1f);
    }

    [Fact]
    public void TheOverheadViewFollowsAndZoomsWithinItsLimits()
    {
        using var play = Open<RPGCameraMode, RPGConfig>();
        Target.Position += Vec.Right * 30f;
        Feed.OnZoom(-5f);
        play.Seconds(2f);

        // Fifty units ahead of the camera must lie the target, which proves two things at once:
        // the view followed the shift of 30, and the zoom stopped at a distance of 50.
        Assert.True((Yard.View.Position + Yard.View.Forward * 50f).IsNear(Target.Position, 0.01f));
        Assert.Equal(50f, Yard.View.EulerAngles.X, 0.1f);
    }

    [Fact]
    public void DraggingKeepsRaisedGroundUnderThePointer()
    {
        using var play = Open<RTSCameraMode, RTSConfig>();
        Vector2 from = new(640f, 360f),
            to = new(800f, 250f);
        // Remembers the ground point under the pointer before the drag starts.
        GameInput.FindWaypointPosition(from, out var grabbed);

        Feed.OnPan(from);
        // The first pan needs a frame of its own to mark where the drag begins; the second then
        // moves the view relative to it.
        play.Frames();
        Feed.OnPan(to);
        play.Frames(2);

        GameInput.FindWaypointPosition(to, out var underPointer);
        // The point grabbed at the first position must now be found under the second.
        Assert.True(underPointer.IsNear(grabbed, 0.01f));
    }

    [Fact]
    public void TheLookAtViewTurnsWithoutMoving()
    {
        using var play = Open<LookAtCameraMode, LookAtConfig>();
        var stand = Yard.View.Position;
        Target.Position += Vec.Right * 10f;
        play.Seconds(4f);

        // Compared exactly, since this mode may turn but not shift at all.
        Assert.Equal(stand, Yard.View.Position);
        // The view aims one unit above the target's origin, and four seconds are allowed for the
        // turn to come within a degree.
        Assert.InRange(Vec.Angle(Yard.View.Forward, Target.Position + Vec.Up - stand), 0f, 1f);
    }

    [Fact]
    public void TheFreeCameraIsNoFasterDiagonally()
    {
        using var play = Open<DebugCameraMode, DebugConfig>();
        var start = Yard.View.Position;
        play.Hold(Key.W, Key.D).Seconds(1f);

        // Two keys at full speed would cover 5 * 1.41, about 7.07, so 5 shows that the combined
        // direction is normalised.
        Assert.Equal(5f, Vector3.Distance(start, Yard.View.Position), 0.1f);
    }

    private static Playthrough Open<TMode, TConfig>()
        where TMode : CameraMode, new()
        where TConfig : Config, new() =>
        Playthrough
            .Of(scene =>
            {
                // The box is 1 high and centred half a unit below GroundHeight, so its top lies
                // exactly there, under the target.
                scene
                    .Root("Ground")
                    .At(Vec.Up * (GroundHeight - 0.5f))
                    .Add(new BoxCollider { Size = new(200f, 1f, 200f) });
                var target = scene.Root("Target").At(Vec.Up * GroundHeight).With(new MeshRenderer());
                var cameras = CameraRig.Place(scene, target.Transform);
                cameras.ActivateModeOnStart = cameras.AddMode<TMode, TConfig>("Tested");
                var input = scene.Require<InputManager>();
                input.SceneObject.Add<CustomInput>();
                // Selects the input that the tests feed by hand.
                input.InputPreset = InputPreset.Custom;
            })
            .PointAt(new Vector2(640f, 360f))
            .Seconds(0.5f);
}
