using TessarGame.Character.Input.Mobile;

namespace Tessar.Tests.Game;

public sealed class TouchKitTests : IDisposable
{
    private readonly Playthrough play = Playthrough.Of(_ => { });

    private static MobileControls Kit => MobileControls.Instance;

    public void Dispose() => play.Dispose();

    [Theory]
    [InlineData(32f, 0.25f)]
    [InlineData(64f, 1f)]
    [InlineData(-200f, -1f)]
    public void AStickTakesAFingerOnItsSideAndGrowsWithTheSquareOfItsWay(float pixels, float expected)
    {
        Kit.CreateMasterControl("X", "Y", ControlType.Stick, ControlSide.Left);

        play.Touch(0, 1000, 300).Touch(1, 300, 300).Touch(0, 1000, 400).Touch(1, 300 + pixels, 300);

        Assert.Equal((expected, 0f), (Kit.GetAxis("X"), Kit.GetAxis("Y")));
    }

    [Theory]
    [InlineData(0.2f, 0f, 1)]
    [InlineData(0.5f, 0f, 0)]
    [InlineData(0.1f, 4f, 0)]
    public void OnlyAShortStillPressIsAClickAndItLastsOneFrame(float seconds, float drift, int clicks)
    {
        Button button = Covering(Kit.CreateButton("Go"));
        button.InvalidateOnDrag = true;
        int seen = 0;
        play.FrameEnded += () => seen += Kit.GetButtonUp("Go") ? 1 : 0;

        play.Touch(0, 300, 300);
        Assert.True(Kit.GetButtonDown("Go"));
        play.Seconds(seconds).Touch(0, 300 + drift, 300).Lift(0).Frames(5);

        Assert.Equal((clicks, false), (seen, Kit.GetButton("Go")));
    }

    [Fact]
    public void OneFingerPansAtOnceAndAPinchZoomsInstead()
    {
        Covering(Kit.CreatePan("Pan")).DoublePan = true;
        Covering(Kit.CreateZoom("Zoom"));

        play.Touch(0, 500, 300);
        Assert.Equal(new Vector2(500, 300), Kit.GetPan("Pan"));

        play.Touch(1, 600, 300);
        for (int step = 1; step < 10; step++)
        {
            Devices.FeedTouch(0, new Vector2(500 - 10 * step, 300), down: true);
            play.Touch(1, 600 + 10 * step, 300);
        }
        Assert.Equal(Vector2.Zero, Kit.GetPan("Pan"));
        Assert.True(Kit.GetZoom("Zoom") < 0f);
    }

    [Fact]
    public void ATurnKeepsItsDirectionWhereTheAngleWraps()
    {
        Covering(Kit.CreateRotation("Turn"));
        play.Touch(0, 600, 300).Touch(1, 500, 305).Frames();

        play.Touch(1, 500, 295);

        Assert.Equal(0.1f * 20f * 2f / 60f, Kit.GetRotation("Turn"), 0.001f);
    }

    [Fact]
    public void ALayoutSurvivesItsTextAndOneWithoutARequiredKeyFails()
    {
        Kit.Textures = [new Texture(1, 1) { Name = "MobileResources/up" }];
        Button button = Covering(Kit.CreateButton("Go"));
        button.TextureDefault = button.FindTexture("up");
        Kit.CreateMasterControl("X", "Y", ControlType.CameraPanel, ControlSide.Right);
        string text = TessarSerializier.JSONSerialize(Kit.Serialize());
        var json = (Dictionary<string, object?>)TessarSerializier.JSONDeserialize(text)!;

        Kit.Deserialize(json);
        Assert.Equal(text, TessarSerializier.JSONSerialize(Kit.Serialize()));
        Assert.Contains("\"up\"", text);
        Assert.Equal(
            [
                "Type",
                "PositionX",
                "PositionY",
                "SizeX",
                "SizeY",
                "PreserveTextureRatio",
                "Side",
                "InputGroup",
                "TouchIndex",
                "TouchIndexAux",
                "InputKey0",
                "InputKey1",
                "HideGUI",
                "Priority",
                "SensitivityX",
                "SensitivityY",
            ],
            ((Dictionary<string, object?>)json["1"]!).Keys
        );

        ((Dictionary<string, object?>)json["0"]!).Remove("HoldTimeout");
        Assert.Throws<KeyNotFoundException>(() => Kit.Deserialize(json));
    }

    private static T Covering<T>(T control)
        where T : BaseControl
    {
        control.Size = Vector2.One;
        return control;
    }
}
