/*
 * Opens the panels of the game's interface one after another in three window sizes, and gathers
 * each text that leaves the screen and each pair of buttons that overlap. The test switches on
 * what is normally hidden, opens a panel through its panel manager and hands it to Faults, which
 * lays the canvas out and measures it.
 */
namespace Tessar.Tests.Playthroughs;

public sealed class LayoutTests
{
    [Theory]
    [InlineData(960, 540)]
    [InlineData(1024, 768)]
    [InlineData(3440, 1440)]
    public void NoButtonIsCutOffOrLiesOnAnotherInAnyPanel(int width, int height)
    {
        using Playthrough play = Playthrough
            .InCity(options: new PlayOptions { Width = width, Height = height })
            .Frames(2);
        Clock.Scale = 0f;
        List<string> faults = [];

        foreach (string path in (string[])["Hud/Shortcuts", "Controls/Character/Abilities"])
        {
            ShowChildren(play.Widget("Canvas/Game").Transform.Find(path)!);
        }
        foreach (Transform panel in play.Widget("Game/Controls").Transform)
        {
            play.Widget("Game/Controls").Require<MenuPanelManager>().OpenPanel(panel.Require<Animator>());
            // Flying and Shop are not forced on, and so are judged only in the state they are in
            // already.
            ShowChildren(panel, except: ["Flying", "Shop"]);
            faults.AddRange(Faults(play, play.Widget("Canvas/Game")));
        }
        foreach (string name in (string[])["Pause", "Settings", "Keys", "Map", "Upgrades", "Shop", "Win"])
        {
            UiRect panel = play.Widget(GameInterface.CanvasPath).Transform.Find(name)!.Require<UiRect>();
            UIGame.Instance!.PanelManager.OpenPanel(panel.Require<Animator>());
            faults.AddRange(Faults(play, panel));
        }

        // The faults of all panels are gathered before the test fails, so one run names them all.
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private static void ShowChildren(Transform parent, params string[] except)
    {
        foreach (Transform child in parent.Where(child => !except.Contains(child.Name)))
        {
            child.SceneObject.SetActive(true);
        }
    }

    private static IEnumerable<string> Faults(Playthrough play, UiRect panel)
    {
        // No frame runs between opening a panel and measuring it, so the layout has to be asked
        // for here.
        play.Widget(GameInterface.CanvasPath).Require<UiCanvas>().LayOut();
        var screen = new Rect(0f, 0f, Screen.Width, Screen.Height);
        (string Path, Rect Area)[] buttons =
        [
            .. panel.GetAllInChildren<UiButton>().Select(button => (button.SceneObject.Path, button.UiRect.WorldRect)),
        ];
        // This query runs only when the result is read. The caller must read it before it opens
        // the next panel, as AddRange does.
        IEnumerable<string> cutOff =
            from text in panel.GetAllInChildren<UiText>()
            where
                !screen.Grown(1f).Contains(text.UiRect.WorldRect.Min)
                || !screen.Grown(1f).Contains(text.UiRect.WorldRect.Max)
            select $"{text.SceneObject.Path} is cut off";
        // Ordering by path takes each pair once and keeps a button from being compared with
        // itself: A with B is reported, B with A is not.
        return cutOff.Concat(
            from first in buttons
            from second in buttons
            where string.CompareOrdinal(first.Path, second.Path) < 0 && first.Area.Overlaps(second.Area)
            select $"{first.Path} lies on {second.Path}"
        );
    }
}
