namespace TessarGame.GlobalComponent;

/// <summary>The stars on the screen of a won level.</summary>
public sealed class WinnerStarsController : Component
{
    public SceneObject[] Stars = [];

    /// <summary>Shows that many of the stars, or all there are.</summary>
    public void SetStarts(int starsCount)
    {
        for (int i = 0; i < Stars.Length; i++)
        {
            Stars[i].SetActive(i < starsCount);
        }
    }

    protected override void OnCreate() => SetStarts(0);
}
