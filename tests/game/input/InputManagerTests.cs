/*
 * Checks preset switching, input groups, the orbit camera's reset and the averaging filter. The
 * scene holds the manager and three preset components, one of them for custom input. Tests change
 * state or press inputs, run GameUpdate so that the manager takes it in, and read the result
 * through GetInput with a default of their own.
 */
namespace Tessar.Tests.Game;

public sealed class InputManagerTests : IDisposable
{
    private readonly Playthrough play = Playthrough.Of(scene =>
        scene
            .Root("Input")
            .With(new InputManager())
            .With(new ThirdPersonInput())
            .With(new OrbitInput())
            .With(new CustomInput())
    );

    private static InputManager Manager => InputManager.Instance;

    public void Dispose() => play.Dispose();

    [Fact]
    public void ADisabledGroupReadsAsTheReadersDefaultsWhileTheOthersGoOn()
    {
        VirtualInput.Press("Jump");
        VirtualInput.Press("Aim");
        Manager.GameUpdate();
        Assert.True(Manager.GetInput(InputType.Jump, false));

        Manager.EnableInputGroup(InputGroup.Character, false);
        Manager.GameUpdate();
        Assert.Equal((false, true), (Manager.GetInput(InputType.Jump, false), Manager.GetInput(InputType.Aim, false)));
    }

    [Fact]
    public void AMissingPresetLeavesTheOldOneRunningAndCustomInputOutlastsFrames()
    {
        // The scene has no component for RTS, so the update must keep ThirdPersonInput.
        Manager.InputPreset = InputPreset.RTS;
        Manager.GameUpdate();
        Assert.IsType<ThirdPersonInput>(Manager.GetInputPresetCurrent());

        Manager.InputPreset = InputPreset.Custom;
        Manager.GameUpdate();
        Manager.EnableInputGroup(InputGroup.All, false);
        // The zoom is set from outside while the groups are off, and must outlive another update.
        Manager.Require<CustomInput>().OnZoom(2f);
        Manager.GameUpdate();
        Assert.Equal(2f, Manager.GetInput(InputType.Zoom, 0f));
    }

    [Theory]
    [InlineData(0.1f, true)]
    [InlineData(0.4f, false)]
    public void OnlyAQuickSecondMiddleClickResetsTheOrbitCamera(float gap, bool resets)
    {
        Manager.SetInputPreset(InputPreset.Orbit);
        // The manager must run on each frame, since the reset depends on the time between two
        // presses.
        play.FrameEnded += Manager.GameUpdate;

        play.Seconds(1f).Tap(Key.MouseMiddle).Seconds(gap).Hold(Key.MouseMiddle).Frames();

        Assert.Equal(resets, Manager.GetInput(InputType.Reset, false));
    }

    [Fact]
    public void AFilterAveragesAllButItsOldestSample()
    {
        var filter = new InputFilter(10, 1f);
        for (int i = 1; i <= 10; i++)
        {
            filter.AddSample(new Vector2(i, 0f));
        }
        filter.Reset(Vector2.Zero);
        Vector2[] samples = filter.GetSamples();
        // Samples 2 to 10 sum to 54, and 54 / 9 = 6. Reset clears the samples, but the value stays
        // until the next AddSample.
        Assert.Equal(6f, filter.GetValue().X);
        Assert.All(samples, sample => Assert.Equal(Vector2.Zero, sample));

        filter.AddSample(new Vector2(9f, 0f));
        // One 9 and eight zeros give 9 / 9 = 1. The array fetched earlier shows the new sample, so
        // GetSamples returns the live buffer.
        Assert.Equal(1f, filter.GetValue().X);
        Assert.Equal(new Vector2(9f, 0f), samples[0]);
    }
}
