namespace TessarGame.Character.Demo;

/// <summary>Shows how many worms and zombies have been killed, beside a picture of each.</summary>
public sealed class ZombieHUD : Component
{
    public Texture HUD = null!;

    /// <summary>The picture's top left corner, in fractions of the screen from the top left.</summary>
    public Vector2 Position;

    /// <summary>The room for the picture, in fractions of the screen.</summary>
    public Vector2 Size;

    /// <summary>The counts' top left corner, in fractions of the screen from the top left.</summary>
    public Vector2 Pos2;

    /// <summary>The font size, as a fraction of the screen's height.</summary>
    public float Size2;

    private GuiStyle style = new() { Font = Font.Bold, Align = Align.TopLeft };

    public static ZombieHUD? Instance
    {
        get => field.OrNull();
        private set;
    }

    public int zombies { get; private set; }

    public int worms { get; private set; }

    public string Text { get; private set; } = "0\n\n0";

    public void ZombieKilled() => Count(worms, zombies + 1);

    public void WormKilled() => Count(worms + 1, zombies);

    protected override void OnCreate() => Instance = this;

    protected override void OnGui()
    {
        Vector2 corner = Position * Screen.Size;
        Vector2 room = Size * Screen.Size;
        float fit = MathF.Min(room.X / HUD.Width, room.Y / HUD.Height);
        Gui.Texture(new Rect(corner.X, corner.Y, HUD.Width * fit, HUD.Height * fit), HUD);

        float fontSize = Size2 * Screen.Height;
        style = style.FontSize == fontSize ? style : style with { FontSize = fontSize };
        Gui.Label(new Rect(Pos2.X * Screen.Width, Pos2.Y * Screen.Height, room.X, room.Y), Text, style);
    }

    private void Count(int deadWorms, int deadZombies)
    {
        (worms, zombies) = (deadWorms, deadZombies);
        Text = $"{worms}\n\n{zombies}";
    }
}
