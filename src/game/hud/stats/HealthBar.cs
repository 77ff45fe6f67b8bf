namespace TessarGame.Character.Extras;

/// <summary>The demo scenes' upright health bar, drawn in immediate mode.</summary>
public sealed class HealthBar : Component
{
    private const float Width = 50f;
    private const float Height = 200f;
    private const float FullHealth = 100f;
    private const float LeastHealth = 0.1f;
    private const float BottomInset = 5f;

    /// <summary>The left edge, as a share of the screen's width.</summary>
    public float PosX;

    /// <summary>The top edge, as a share of the screen's height.</summary>
    public float PosY;

    public Texture HealthBarFull = null!;
    public Texture HealthBarEmpty = null!;

    private float health;

    public static HealthBar? Instance
    {
        get => field.OrNull();
        private set;
    }

    public void SetHealth(float value) => health = value < 0f ? LeastHealth : value;

    protected override void OnCreate() => Instance = this;

    protected override void OnGui()
    {
        var bar = new Rect(PosX * Screen.Width, PosY * Screen.Height, Width, Height);
        float share = health / FullHealth;
        float inset = health <= LeastHealth ? 0f : Maths.Clamp01(1f - share) * BottomInset;
        Gui.Texture(bar, HealthBarEmpty);
        Gui.Texture(bar with { Y = bar.YMax - share * Height, Height = share * Height - inset }, HealthBarFull);
    }
}
