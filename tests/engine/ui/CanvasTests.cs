/*
 * Drives the UI through a simulated pointer and compares positions, values and the events heard.
 * Play opens a scene and stores its canvas in a field, so a test must call it before touching the
 * canvas. Widgets are then added, frames are run so that layout takes effect, and the pointer acts
 * in pixels measured from the bottom left. Handlers and callbacks append to one shared list, whose
 * order is part of what is checked.
 */
namespace Tessar.Tests.Engine;

public sealed class CanvasTests
{
    private readonly List<string> heard = [];
    private SceneObject canvas = null!;

    /// <summary>
    /// The canvas scales by the smaller of width/1920 and height/1080. At 960x720 that is 0.5, not
    /// 0.67, so offsets of 200 and 100 shrink to 100 and 50, and the centre lands at 960 - 100 =
    /// 860 and 50.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1720, 100)]
    [InlineData(960, 540, 860, 50)]
    [InlineData(2520, 1080, 2320, 100)]
    [InlineData(960, 720, 860, 50)]
    public void APinnedRectangleKeepsItsCornerOnAnyScreen(int width, int height, float x, float y)
    {
        using Playthrough play = Play(new PlayOptions { Width = width, Height = height });
        UiRect rect = canvas.Area("Corner").Centred(Align.BottomRight, 200, 100, 50).Require<UiRect>();

        play.Frames();

        Assert.Equal(new Vector2(x, y), rect.Transform.Position.XY());
    }

    [Fact]
    public void ARectangleStaysWhereAScriptMovesItsTransform()
    {
        using Playthrough play = Play();
        UiRect rect = canvas.Area("Thumb").Centred(Align.BottomLeft, 10, 10, 50).Require<UiRect>();
        play.Frames();

        rect.Transform.Position = new Vector3(300, 200, 0);
        play.Frames(2);

        // The anchor is the bottom left corner and the scale is 1, so the anchored position equals
        // the world position. The extra frames prove that layout does not pull the rectangle back.
        Assert.Equal(new Vector2(300, 200), rect.AnchoredPosition);
        Assert.Equal(new Vector2(300, 200), rect.WorldRect.Center);
    }

    [Fact]
    public void TheReleaseGoesToThePressedObjectAndOnlyAReleaseOnItClicks()
    {
        using Playthrough play = Play();
        // The child has no handlers of its own, so events at the centre have to reach the listener
        // on its parent.
        canvas.Face("Pad", null).Sized(200, 200).SceneObject.With(new Listener(heard)).Face("Child", null);
        Vector2 centre = new(960, 540);

        play.Frames().Click(centre);
        Assert.Equal(["down", "up", "click"], heard);

        heard.Clear();
        play.Drag(centre, new Vector2(100, 100), frames: 1);
        // The release at (100, 100) is far outside the pad, which spans 860 to 1060 across, yet
        // the pad still hears "up" because it took the press. No "click" follows.
        Assert.Equal(["down", "drag", "up", "end"], heard);
    }

    [Fact]
    public void MasksGroupsAndCoversKeepThePointerOffAButton()
    {
        using Playthrough play = Play();
        SceneObject window = canvas.Area("Window").Sized(100, 100).With(new UiMask()).With(new UiGroup());
        window.Button("Wide", () => heard.Add("click")).Sized(600, 80);

        // The button spans 660 to 1260, but its masked window only 910 to 1010, so x = 1200 hits
        // the part cut away.
        play.Frames().Click(new Vector2(1200, 540));
        window.Require<UiGroup>().Interactable = false;
        play.Click(new Vector2(960, 540));
        // Lifted before the cover is added, so that the next click is stopped by the cover alone.
        window.Require<UiGroup>().Interactable = true;
        SceneObject cover = canvas.Face("Cover", null).SceneObject;
        play.Click(new Vector2(960, 540));
        Assert.Empty(heard);

        cover.SetActive(false);
        play.Click(new Vector2(960, 540));
        // The same click now lands, which shows that the earlier silence came from the obstacles
        // and not from a dead button.
        Assert.Single(heard);
    }

    [Fact]
    public void ASliderClampsAndTellsOnlyOfRealChanges()
    {
        using Playthrough play = Play();
        UiSlider slider = canvas.Slider("Volume", 0, 10, value => heard.Add($"{value}")).Sized(436, 40);

        slider.SetSilently(3);
        slider.Value = 3;
        slider.Value = 99;
        slider.Value = 12;
        play.Frames().Click(new Vector2(860, 540));

        // Setting 3 again changes nothing, 99 clamps to 10, and 12 clamps to the same 10. The
        // click at 860 gives 2.5, which fits a 400 wide track from 760 to 1160, inset by 18 at
        // both ends of the slider.
        Assert.Equal(["10", "2.5"], heard);
    }

    [Fact]
    public void AListOfWrappedTextScrollsToItsEndAndDrawsWithoutGarbage()
    {
        using Playthrough play = Play();
        UiScroll list = canvas.ScrollList("List", gap: 0).Sized(300, 200);
        for (int i = 0; i < 5; i++)
        {
            list.Content.Paragraph("A sentence that needs a second line", TextStyle.Body).Sized(0, 0).Fit =
                TextFit.GrowHeight;
        }

        play.Frames(3).PointAt(new Vector2(960, 540)).Scroll(-9).Frames(5);
        // The furthest offset is content height less view height: five paragraphs of two lines,
        // minus 200.
        Assert.Equal(5 * 2 * 28 * Font.LineHeight - 200, list.Offset, 0.01f);

        long before = GC.GetAllocatedBytesForCurrentThread();
        play.Frames(20);
        // This counter never falls, so equality means that the 20 frames allocated nothing on this
        // thread.
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void AnImmediateWindowIsDraggedByItsTitleAndItsControlsAnswer()
    {
        using Playthrough play = Play();
        ToolWindow tool = canvas.Add<ToolWindow>();

        // Gui measures y from the top: 1080 - 970 = 110 is 10 below the window's upper edge, on
        // its title. Moving the pointer 100 down adds 100 to y, hence (300, 200).
        play.Frames().Drag(new Vector2(150, 970), new Vector2(350, 870));
        Assert.Equal(new Vector2(300, 200), tool.Place.Min);

        // The moved window starts at y = 200, so the rows lie 38 and 66 below its top. The second
        // click must come before the text is fed, as it gives the field the focus.
        play.Click(new Vector2(350, 1080 - 238)).Click(new Vector2(350, 1080 - 266));
        Devices.FeedText("42");
        play.Frames();
        Assert.Equal((1, "42"), (tool.Clicks, tool.Typed));
    }

    private Playthrough Play(PlayOptions? options = null) =>
        Playthrough.Of(
            scene => canvas = scene.Root("Canvas").AsCanvas(),
            options ?? new PlayOptions { Width = 1920, Height = 1080 }
        );

    private sealed class Listener(List<string> heard)
        : Component,
            IPointerDownHandler,
            IPointerUpHandler,
            IPointerClickHandler,
            IDragHandler,
            IEndDragHandler
    {
        public void OnPointerDown(PointerEvent e) => heard.Add("down");

        public void OnPointerUp(PointerEvent e) => heard.Add("up");

        public void OnPointerClick(PointerEvent e) => heard.Add("click");

        public void OnDrag(PointerEvent e) => heard.Add("drag");

        public void OnEndDrag(PointerEvent e) => heard.Add("end");
    }

    private sealed class ToolWindow : Component
    {
        public Rect Place = new(100, 100, 200, 200);
        public int Clicks;
        public string Typed = "";

        /// <summary>
        /// Gui.Window returns the rectangle after any drag; unless it is stored, the window would
        /// not move.
        /// </summary>
        protected override void OnGui() =>
            Place = Gui.Window(
                0,
                Place,
                _ =>
                {
                    Clicks += Gui.Button(Gui.NextRow(), "Press") ? 1 : 0;
                    Typed = Gui.TextField(Gui.NextRow(), Typed);
                }
            );
    }
}
