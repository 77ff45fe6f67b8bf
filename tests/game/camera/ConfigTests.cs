/*
 * Checks how camera settings blend between modes and how they load from shipped text or from a
 * file that overrides it. The first test steps a lone config by hand. The file tests open the
 * yard, write to the config's default path and restart, since the file is read as the scene
 * starts, and then look at the render camera and the log.
 */
namespace Tessar.Tests.Game;

public sealed class ConfigTests
{
    [Fact]
    public void NumbersBlendFromWhereTheyStandWhileSwitchesJump()
    {
        var config = new ThirdPersonConfig();
        using var play = Playthrough.Of(scene => scene.Root("Mode").Add(config), new() { FramesPerSecond = 8 });
        play.FrameEnded += config.Step;

        Assert.True(config.SetCameraMode("MeleeAim"));
        // Both calls must return false: the first names the mode already in force, the second an
        // unknown one.
        Assert.False(config.SetCameraMode("MeleeAim") || config.SetCameraMode("Nonsense"));
        // No frame has run yet, so the number still stands at 60 while the switch has already
        // changed.
        Assert.Equal((60f, false), (config.GetFloat("FOV"), config.GetBool("AutoReset")));
        play.Frames();
        // One frame of 1/8 second covers 0.625 of the way: 60 - 0.625 * 20 = 47.5, which fits a
        // target of 40.
        Assert.Equal(47.5f, config.GetFloat("FOV"), 0.01f);

        config.SetCameraMode("Default");
        play.Frames();
        // The way back starts from 47.5, not from the mode's own value: 12.5 * 0.625 is added,
        // giving about 55.31.
        Assert.Equal(47.5f + 12.5f * 0.625f, config.GetFloat("FOV"), 0.01f);
    }

    [Fact]
    public void TheShippedTextsLoadAsTheyWereWritten()
    {
        using var play = Playthrough.Of(_ => { });
        foreach (var config in CameraTuning.All)
        {
            // Taken first, because LoadDefault overwrites this same object.
            var written = config.ToJson();
            config.LoadDefault();
            Assert.Equal(written, config.ToJson());
        }
    }

    [Fact]
    public void AFileOverridesTheShippedText()
    {
        using var play = Yard.Open();
        var config = CameraManager.Instance.ActivateModeOnStart.Configuration!;
        config.SetFloat("Default", "FOV", 90f);
        config.Serialize(config.DefaultConfigPath);

        play.Restart().Frames(2);

        Assert.Equal(90f, CameraManager.Instance.RenderCamera.FieldOfView, 0.001f);
    }

    [Fact]
    public void AnUnreadableFileIsReportedAndLeavesTheShippedTuning()
    {
        using var play = Yard.Open();
        string path = new ThirdPersonConfig().DefaultConfigPath;
        DataFiles.WriteText(path, "{}");
        // The file must exist before it is opened this way. FileShare.None then refuses other
        // opens until the method ends, so the restart fails on reading and not on the text, which
        // is valid JSON.
        using var locked = File.Open(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None);

        play.ExpectError("cannot be read").Restart().Seconds(1f);

        Assert.True(play.HasLogged("ThirdPersonConfig.json cannot be read"));
    }

    [Theory]
    [InlineData("{ nonsense")]
    [InlineData("""{"Default":{"FOV":["Range",90,0,100],"Distance":["Range",1]}}""")]
    [InlineData("""{"Default":{"Distance":["Bool",true]}}""")]
    [InlineData("""{"Default":{"Distance":7}}""")]
    public void AMalformedFileIsReportedAndLeavesTheShippedTuning(string text)
    {
        using var play = Yard.Open();
        var distance = Vector3.Distance(Yard.View.Position, play.Feet);
        DataFiles.WriteText(new ThirdPersonConfig().DefaultConfigPath, text);

        play.ExpectError("is malformed").Restart().Seconds(1.1f);

        Assert.True(play.HasLogged("ThirdPersonConfig.json is malformed"));
        Assert.Equal(60f, CameraManager.Instance.RenderCamera.FieldOfView, 0.001f);
        Assert.Equal(distance, Vector3.Distance(Yard.View.Position, play.Feet), 0.01f);
    }
}
