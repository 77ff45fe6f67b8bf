/*
 * Draws the loading screen in OnGui while a routine loads the scene and copies its progress into a
 * field that sets the bar's width.
 */
namespace TessarGame.GlobalComponent;

/// <summary>Loads a scene behind a progress bar and a spinner.</summary>
public sealed class AsyncSceneLoader : Component
{
    private const float StartDelay = 0.5f;
    private const float SpinPeriod = 0.1f;
    private const float SpinDegrees = -5f;

    public Sprite Spinner = null!;
    public Sprite Back = null!;
    public Sprite Bar = null!;

    private Texture spinner = null!;
    private Texture back = null!;
    private Texture bar = null!;
    private float progress;
    private bool loading;
    private float angle;

    public void LoadScene(string scene)
    {
        (spinner, back, bar) = (CutOut(Spinner), CutOut(Back), CutOut(Bar));
        // Set only after the textures are cut, because OnGui draws them as soon as this is true.
        loading = true;
        // Five degrees every 0.1 seconds makes a full turn in 7.2 seconds.
        CallRepeating(StartDelay, SpinPeriod, () => angle += SpinDegrees);
        StartRoutine(Load(scene));
    }

    protected override void OnGui()
    {
        if (!loading)
        {
            return;
        }

        (int width, int height) = (Screen.Width, Screen.Height);
        // On a screen 1000 by 500 the track is 800 by 25 at (100, 400), and a progress of 0.25
        // fills 200 of it.
        var track = new Rect(0.1f * width, 0.8f * height, 0.8f * width, 0.05f * height);
        Gui.Texture(track, back);
        Gui.Texture(track with { Width = progress * track.Width }, bar);
        Gui.Texture(new Rect(width / 2 - width / 20, height / 6, width / 10, width / 10), spinner, angle);
    }

    private static Texture CutOut(Sprite sprite) => sprite.Texture.Crop(sprite.Rect);

    private IEnumerator<Wait> Load(string scene)
    {
        yield return Wait.Seconds(StartDelay);
        SceneLoad load = Scene.LoadAsync(scene);
        while (!load.IsDone)
        {
            progress = load.Progress;
            yield return Wait.Frame;
        }

        loading = false;
    }
}
