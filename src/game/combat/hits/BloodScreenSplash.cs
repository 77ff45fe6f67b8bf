namespace TessarGame.Character.Extras;

/// <summary>A splash over the screen that fades after each hit.</summary>
public sealed class BloodScreenSplash : Component
{
    private static BloodScreenSplash? instance;

    /// <summary>Seconds the splash takes to fade.</summary>
    public float FadeoutTimer = 1f;

    /// <summary>Opacity right after a hit.</summary>
    public float MaxAlpha = 0.5f;

    private UiImage splash = null!;
    private float timeout;

    public static BloodScreenSplash? Instance => instance.OrNull();

    public void Hit() => timeout = FadeoutTimer;

    protected override void OnCreate()
    {
        instance = this;
        splash = Require<UiImage>();
    }

    protected override void OnUpdate()
    {
        splash.Color = splash.Color.WithAlpha(Maths.Clamp01(timeout / FadeoutTimer) * MaxAlpha);
        timeout -= Clock.Delta;
    }
}
