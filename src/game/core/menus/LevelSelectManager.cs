/*
 * Builds one button per level from the stored records and leads from a click to the game scene.
 * Each button gets SelectLevel as its callback, which notes the level, opens the loading panel and
 * has LoadLevel run half a second later.
 */
namespace TessarGame.GlobalComponent;

/// <summary>Fills the level list with buttons, and starts the level that is chosen.</summary>
public sealed class LevelSelectManager : Component
{
    private const int FirstLevel = 1;
    private const float LoadDelay = 0.5f;

    public MenuPanelManager MenuPanelManager = null!;
    public Animator LoadingPanel = null!;
    public LevelButtonController? LevelButtonPrefab;
    public int LevelsCount;

    public void SelectLevel(int level)
    {
        Log.Info("Selected level = " + level);
        // Must be set before the game scene runs, since UIGame records a win under this number.
        TApplication.CurrentLevel = level;
        MenuPanelManager.OpenPanel(LoadingPanel);
        CallAfter(LoadDelay, LoadLevel);
    }

    public void LoadLevel() => Scene.Load(nameof(Constants.Scenes.Game));

    protected override void OnCreate()
    {
        // Comes before the loop, because the buttons read their availability from the profile and
        // the first would otherwise be disabled on a new profile.
        UnlockFirstLevel();
        if (!LevelButtonPrefab.Exists())
        {
            return;
        }

        for (int level = FirstLevel; level <= LevelsCount; level++)
        {
            LevelButtonController button = LevelButtonPrefab.Copy(Transform);
            button.Transform.LocalScale = Vector3.One;
            button.Init(SelectLevel, LevelsProfile.GetLevelInfo(level), level);
            button.SceneObject.SetActive(true);
        }
    }

    private static void UnlockFirstLevel()
    {
        LevelInfo first = LevelsProfile.GetLevelInfo(FirstLevel);
        if (!first.IsAvailable)
        {
            first.IsAvailable = true;
            LevelsProfile.SetLevelInfo(FirstLevel, first);
        }
    }
}
