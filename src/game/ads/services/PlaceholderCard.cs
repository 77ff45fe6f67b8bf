namespace TessarGame.Ads;

/// <summary>What is shown where an ad would be. A rewarded one counts down, and closes by itself when it has been watched.</summary>
public sealed class PlaceholderCard(bool isRewarded, GuiSkin? skin) : IInterruption
{
    private const string Notice = "Placeholder. No advertising service is connected.";
    private const float RewardSeconds = 5f;

    /// <summary>The card's sizes are given for a screen of this height, in pixels.</summary>
    private const float ReferenceHeight = 720f;

    private static readonly Color Backdrop = Color.Hex(0x0B1220);

    /// <summary>The keys that the close button's label names.</summary>
    private static readonly Key[] ClosingKeys = [Key.Escape, Key.Enter, Key.KeypadEnter];

    private readonly float shownAt = Clock.RealNow;

    /// <summary>False when a rewarded card was closed before its count ended.</summary>
    public bool WasWatched { get; private set; }

    /// <summary>Where the close button is, in pixels from the top left.</summary>
    public static Rect CloseButton => Placed(y: 84f, width: 340f, height: 52f);

    private static float Scale => Screen.Height / ReferenceHeight;

    public bool Draw()
    {
        float secondsLeft = isRewarded ? RewardSeconds - (Clock.RealNow - shownAt) : 0f;
        WasWatched = secondsLeft <= 0f;

        Gui.Skin = skin;
        Gui.Box(new Rect(Vector2.Zero, Screen.Size), style: new GuiStyle { Background = Backdrop });
        Gui.Box(Placed(y: 0f, width: 720f, height: 300f));
        Gui.Label(Placed(y: -76f, width: 680f, height: 60f), Notice, Text(24f, Gui.Skin.Label.TextColor));
        if (isRewarded)
        {
            string count = $"Your reward comes in {Maths.CeilToInt(secondsLeft)}";
            Gui.Label(Placed(y: -4f, width: 680f, height: 60f), count, Text(32f, Gui.Skin.Accent));
        }

        string label = isRewarded ? "Skip, no reward (Esc or Enter)" : "Close (Esc or Enter)";
        bool isClosed = Gui.Button(CloseButton, label, Gui.Skin.Button with { FontSize = 20f * Scale });
        return !isClosed && !Array.Exists(ClosingKeys, Devices.WasPressed) && !(isRewarded && WasWatched);
    }

    private static Rect Placed(float y, float width, float height) =>
        Rect.Around(Screen.Size / 2f + new Vector2(0f, y * Scale), new Vector2(width, height) * Scale);

    private static GuiStyle Text(float size, Color color) => new() { FontSize = size * Scale, TextColor = color };
}
