namespace TessarGame.GlobalComponent;

/// <summary>Loads a scene when told to, through a loading screen if it has one.</summary>
public sealed class LoadSceneController : Component
{
    private const int DirectLoadStallMilliseconds = 500;

    public Constants.Scenes SceneToLoad;

    /// <summary>The panel that the menu then opens on; only a direct load passes it on.</summary>
    public Constants.MenuState MenuState;

    public AsyncSceneLoader? Loader;

    /// <summary>The wait before loading, in game seconds.</summary>
    public float Delay;

    public void Load() => CallAfter(Delay, LoadNow);

    private void LoadNow()
    {
        if (Loader.Exists())
        {
            Loader.LoadScene(SceneToLoad.ToString());
            return;
        }

        Device.Stall(DirectLoadStallMilliseconds);
        if (MenuState != Constants.MenuState.None)
        {
            TApplication.MenuState = MenuState;
        }

        Scene.Load(SceneToLoad.ToString());
    }
}
