/*
 * Checks that bindings turn keys and wheel into named buttons and axes, and when they are blocked.
 * Play builds a Control object that carries the bindings and a Reader that counts what scripts
 * would see, then runs one frame. Tests feed the devices, let time pass and compare the Reader's
 * counts or VirtualInput itself.
 */
namespace Tessar.Tests.Engine;

public sealed class VirtualInputTests
{
    /// <summary>
    /// Filled by Play, so tests can use both fields only after calling it.
    /// </summary>
    private SceneObject control = null!;
    private Reader reader = null!;

    /// <summary>
    /// The cases change how frames and physics steps interleave: at scale 0.1 a frame at 60 a
    /// second advances scaled time by under 2 ms.
    /// </summary>
    [Theory]
    [InlineData(10, 1f)]
    [InlineData(60, 1f)]
    [InlineData(60, 0.1f)]
    public void PhysicsStepsSeeEveryInstantTapAndWheelNotchOnce(int framesPerSecond, float timeScale)
    {
        using Playthrough play = Play(
            framesPerSecond,
            new ButtonBinding { Keys = [Key.Space], Buttons = ["Jump"] },
            new WheelBinding { Axis = "Switch" }
        );
        Clock.Scale = timeScale;

        for (int i = 0; i < 7; i++)
        {
            // Down and up both arrive before the next frame, so a plain check of the key's current
            // state would miss the tap.
            Devices.FeedKey(Key.Space, down: true);
            Devices.FeedKey(Key.Space, down: false);
            Devices.FeedWheel(2);
            // The extra frames shift each round against the physics steps, so the taps do not all
            // land at the same phase.
            play.Seconds(1.1f).Frames(i);
        }

        // Seven rounds of one tap and two notches give 7, 7 and 14.
        Assert.Equal((7, 7, 14), (reader.Presses, reader.CopiedHolds, reader.Notches));
        Assert.False(VirtualInput.IsHeld("Jump"));
    }

    [Fact]
    public void AKeyActsOnlyWhileItsControlIsShownAndUncovered()
    {
        using Playthrough play = Play(
            60,
            new ButtonBinding { Keys = [Key.Q], Buttons = ["Rope"] },
            new AxisBinding
            {
                Axis = "Steer",
                Positive = [Key.Q],
                RampTime = 0.2f,
            }
        );
        (bool, float) State() => (VirtualInput.IsHeld("Rope"), VirtualInput.Axis("Steer"));

        // Longer than the 0.2 s ramp, so the axis has reached 1. Q is then held to the end of the
        // test, and changes below come only from the control and the pop-up.
        play.Hold(Key.Q).Seconds(0.5f);
        Assert.Equal((true, 1f), State());

        control.SetActive(false);
        // Hiding the control takes effect at once, without a frame in between.
        Assert.Equal((false, 0f), State());

        control.SetActive(true);
        SceneObject popUp = new SceneObject("Pop-up").With(new UiModal());
        play.Seconds(0.5f);
        Assert.Equal((false, 0f), State());

        popUp.SetActive(false);
        play.Seconds(0.5f);
        Assert.Equal((true, 1f), State());
    }

    [Fact]
    public void TheCursorIsFreedByItsKeyPanelsAndLostFocusAndOnlyACapturedClickFires()
    {
        using Playthrough play = Play(
            60,
            new CursorCapture(),
            new ButtonBinding
            {
                Keys = [Key.MouseLeft],
                Buttons = ["Jump"],
                NeedsCapture = true,
            }
        );
        Assert.True(Devices.CursorCaptured);

        // Tab frees the cursor, so this button press begins while it is not captured.
        play.Tap(Key.Tab).Hold(Key.MouseLeft).Frames(3);
        Assert.False(Devices.CursorCaptured);
        // The second Tab captures the cursor again with the button still down. That old press must
        // not fire, so the count stays at 0 until a new click.
        play.Tap(Key.Tab).Frames(3).Release(Key.MouseLeft).Frames();
        Assert.Equal(0, reader.Presses);
        play.Tap(Key.MouseLeft);
        Assert.Equal(1, reader.Presses);

        SceneObject popUp = new SceneObject("Pop-up").With(new UiModal());
        play.Frames();
        Assert.False(Devices.CursorCaptured);
        popUp.SetActive(false);
        play.Frames();
        Assert.True(Devices.CursorCaptured);

        Application.SetFocus(false);
        play.Frames();
        Assert.False(Devices.CursorCaptured);
    }

    private Playthrough Play(int framesPerSecond, params Component[] bindings) =>
        Playthrough
            .Of(
                scene =>
                {
                    control = scene.Root("Control");
                    Array.ForEach(bindings, binding => control.Add(binding));
                    reader = scene.Root("Reader").Add<Reader>();
                },
                new PlayOptions { FramesPerSecond = framesPerSecond }
            )
            .Frames();

    /// <summary>Reads in its physics step, both directly and through a copy made each frame.</summary>
    private sealed class Reader : Component
    {
        public int Presses;
        public int CopiedHolds;
        public int Notches;

        private bool copy;
        private bool lastCopy;
        private float lastAxis;

        /// <summary>
        /// Stands for scripts that read input each frame and act on it in the physics step.
        /// </summary>
        protected override void OnUpdate() => copy = VirtualInput.IsHeld("Jump");

        protected override void OnPhysicsStep()
        {
            Presses += VirtualInput.WasPressed("Jump") ? 1 : 0;
            // Counts only the change from up to held, so a hold that lasts several steps counts
            // once.
            CopiedHolds += copy && !lastCopy ? 1 : 0;
            // A notch counts when the axis falls back to zero, so two notches fed together must
            // come as two pulses with a zero step between them.
            Notches += lastAxis > 0f && VirtualInput.Axis("Switch") == 0f ? 1 : 0;
            (lastCopy, lastAxis) = (copy, VirtualInput.Axis("Switch"));
        }
    }
}
