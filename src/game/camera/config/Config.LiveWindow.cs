/*
 * Draws a window at the screen's top right for changing the tuning while the game runs. Once
 * EnableLiveGUI has switched it on, OnGui places the window and GUIWindow fills it with the rows
 * of the chosen modes and then the transition times. Edits go to Params and Transitions, not to
 * the values in force; Step picks them up for the current mode when it next runs.
 */
namespace TessarGame.Character.Config;

using TessarGame.Character.Utils;

// A window in which every parameter can be edited while the game runs.
public abstract partial class Config
{
    private const string AllModes = "All";
    private const int HeadingHeight = 23;

    /// <summary>The longest transition that the window offers, in seconds.</summary>
    private const float LongestTransition = 2f;

    /// <summary>Distance from the screen's right and top edges, in pixels.</summary>
    private static readonly Vector2 WindowPos = new(10f, 10f);

    private static readonly Vector2 WindowSize = new(400f, 800f);

    private bool enableLiveGUI;
    private Vector2 scrolling;
    private int modeIndex;
    private bool showTransitions;

    public void EnableLiveGUI(bool status) => enableLiveGUI = status;

    protected override void OnGui()
    {
        if (!enableLiveGUI)
        {
            return;
        }
        // A smaller screen shrinks the window: at 1280 by 720 it is 400 by 720 and starts at x =
        // 870.
        var size = Vector2.Min(WindowSize, new Vector2(Screen.Width, Screen.Height));
        if (CameraManager.Instance.GuiSkin is { } skin)
        {
            Gui.Skin = skin;
        }
        Gui.Window(
            0,
            new Rect(Screen.Width - size.X - WindowPos.X, WindowPos.Y, size.X, size.Y),
            GUIWindow,
            "Live GUI"
        );
    }

    private void GUIWindow(int id)
    {
        scrolling = Gui.BeginScroll(Gui.RemainingArea, scrolling);
        // Rebuilt on each call because modes can be added or deleted; index 0 stands for all of
        // them.
        string[] filters = [AllModes, .. Params.Keys];
        GUIUtils.Selection("Show modes", filters, ref modeIndex);
        foreach (var (mode, table) in Params)
        {
            if (filters[modeIndex] == AllModes || filters[modeIndex] == mode)
            {
                EditMode(mode, table);
            }
        }
        if (Params.Count > 1)
        {
            EditTransitions();
        }
        Gui.EndScroll();
    }

    private static void EditMode(string mode, ModeTable table)
    {
        GUIUtils.Separator(mode, HeadingHeight);
        foreach (var (key, param) in table)
        {
            param.Edit(key);
        }
    }

    private void EditTransitions()
    {
        if (!showTransitions)
        {
            GUIUtils.Separator("", 1);
        }
        GUIUtils.Toggle("Show transitions", ref showTransitions);
        // The toggle may have just changed the flag, so it is tested again.
        if (!showTransitions)
        {
            return;
        }
        GUIUtils.Separator(TransitionsMember, HeadingHeight);
        for (var i = 0; i < Transitions.Count; i++)
        {
            var (mode, seconds) = Transitions.GetAt(i);
            if (GUIUtils.SliderEdit(mode, 0f, LongestTransition, ref seconds))
            {
                // The slider changes a local copy, so the new value must be stored back.
                Transitions.SetAt(i, seconds);
            }
        }
    }
}
