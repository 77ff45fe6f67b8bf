/*
 * Shows one level's number and stars, and reports a click on it. Init must run first, because
 * SelectLevel passes on the level and the callback stored there.
 */
namespace TessarGame.GlobalComponent;

/// <summary>One level's button in the level list.</summary>
public sealed class LevelButtonController : Component
{
    public SceneObject[] Stars = [];
    public UiText LevelText = null!;
    public UiButton Button = null!;

    private int level;
    private LevelSelected? levelSelected;

    public delegate void LevelSelected(int level);

    public void Init(LevelSelected callback, LevelInfo info, int level)
    {
        this.level = level;
        levelSelected = callback;
        LevelText.Text = level.ToString();
        if (!info.IsAvailable)
        {
            Button.Interactable = false;
            return;
        }

        // Take stops at the end of Stars, so a larger count does no harm.
        foreach (SceneObject star in Stars.Take(info.StarsCount))
        {
            star.SetActive(true);
        }
    }

    public void SelectLevel() => levelSelected?.Invoke(level);
}
