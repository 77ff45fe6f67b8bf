namespace TessarGame.GlobalComponent;

/// <summary>The menu's gate: it leaves for the benchmark scene until the machine has been measured.</summary>
public sealed class PerformanceDetectingManager : Component
{
    public MenuPanelManager MenuPanelManager = null!;

    protected override void OnStart()
    {
        if (PerformanceDetecting.HasRun)
        {
            return;
        }
        MenuPanelManager.FirstOpen?.SceneObject.SetActive(false);
        MenuPanelManager.FirstOpen = null;
        Require<LoadSceneController>().Load();
    }
}
