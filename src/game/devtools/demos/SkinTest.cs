/*
 * Lays out four windows on each GUI pass, setting the skin before the windows that are to use it.
 * Three of them draw the same samples from the same fields, so a text typed or a slider moved in
 * one shows in the others too. The Metal window adds a group of settings, and the fourth drawing
 * routine shows a scrolling list of ticks. All values live in this component, because each control
 * takes its current value and returns the new one.
 */
namespace TessarGame.Character.Demo;

/// <summary>Shows the immediate-mode controls in three skins, in four windows that can be dragged.</summary>
public sealed class SkinTest : Component
{
    private const int ListLength = 20;
    private const float RowHeight = 24f;

    private static readonly string[] Settings = ["Soft Shadows", "Particle Effects", "Enemy Shadows", "Object Glow"];

    public GuiSkin thisMetalGUISkin = null!;

    public GuiSkin thisOrangeGUISkin = null!;

    public GuiSkin thisRetroGUISkin = null!;

    /// <summary>
    /// Runs parallel to the settings' names: index i holds the state of name i, so the length is
    /// taken from that array.
    /// </summary>
    private readonly bool[] settingStates = new bool[Settings.Length];
    private readonly snNodeArray[] testArray =
    [
        .. Enumerable.Range(0, ListLength).Select(index => new snNodeArray("I'm listItem number " + index)),
    ];
    private Rect rctWindow1 = new(20f, 20f, 320f, 400f);
    private Rect rctWindow2 = new(260f, 30f, 320f, 420f);
    private Rect rctWindow3 = new(260f, 30f, 320f, 200f);
    private Rect rctWindow4 = new(360f, 20f, 320f, 400f);
    private string fieldText = "Im a textfield";
    private string areaText = "Im a textarea\nIm the second line\nIm the third line\nIm the fourth line";
    private bool blnToggleState;
    private float fltSliderValue = 0.5f;
    private float fltScrollerValue = 0.5f;
    private Vector2 scrollPosition;

    protected override void OnGui()
    {
        Gui.Skin = thisOrangeGUISkin;
        // The returned rectangle is stored and passed in again on the next pass; without that, a
        // dragged window would go back to its starting place. Each window has its own number, 0 to
        // 3.
        rctWindow1 = Gui.Window(0, rctWindow1, DrawSamples, "Orange");
        Gui.Skin = thisMetalGUISkin;
        rctWindow2 = Gui.Window(1, rctWindow2, DrawSamplesAndSettings, "Metal");
        rctWindow3 = Gui.Window(2, rctWindow3, DrawList, "Compound Control - Toggle Listbox");
        Gui.Skin = thisRetroGUISkin;
        rctWindow4 = Gui.Window(3, rctWindow4, DrawSamples, "Retro");
    }

    private void DrawSamples(int window)
    {
        Gui.Label(Gui.NextRow(), "Im a Label");
        Gui.Button(Gui.NextRow(), "Im a Button");
        fieldText = Gui.TextField(Gui.NextRow(), fieldText);
        areaText = Gui.TextArea(Gui.NextRow(3f * RowHeight), areaText);
        blnToggleState = Gui.Toggle(Gui.NextRow(), blnToggleState, "Im a Toggle button");
        fltSliderValue = Gui.Slider(Gui.NextRow(16f), fltSliderValue, 0f, 1f);
        fltScrollerValue = Gui.Slider(Gui.NextRow(16f), fltScrollerValue, 0f, 1f, thumbShare: 0.2f);
        Gui.Box(Gui.NextRow(), "Im a Box");
    }

    /// <summary>
    /// The shared samples come first, and the settings take the rows requested after them.
    /// </summary>
    private void DrawSamplesAndSettings(int window)
    {
        DrawSamples(window);
        Gui.Label(Gui.NextRow(20f), "3D Graphics Settings");
        for (int i = 0; i < Settings.Length; i++)
        {
            settingStates[i] = Gui.Toggle(Gui.NextRow(20f), settingStates[i], Settings[i]);
        }
    }

    private void DrawList(int window)
    {
        const float ContentWidth = 180f;
        var box = new Rect(20f, 40f, 160f, 130f);
        Gui.Box(box);
        // The content is 20 rows of 24, so 480 high, in a view of 130, which leaves about five
        // rows in sight. It is also wider than the view, 180 against 160.
        scrollPosition = Gui.BeginScroll(box, scrollPosition, new Vector2(ContentWidth, ListLength * RowHeight));
        for (int i = 0; i < testArray.Length; i++)
        {
            // Rows are placed from the content's own corner, not the window's: row 19 starts at
            // 456 and ends at 480, exactly the content's height.
            var row = new Rect(0f, i * RowHeight, ContentWidth, RowHeight);
            testArray[i].IsTicked = Gui.Toggle(row, testArray[i].IsTicked, testArray[i].itemName);
        }
        Gui.EndScroll();
    }

    /// <summary>One row of the list.</summary>
    private sealed record snNodeArray(string itemName)
    {
        public bool IsTicked { get; set; }
    }
}
