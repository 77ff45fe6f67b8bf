namespace TessarGame.GlobalComponent;

/// <summary>How far the player has come with one level.</summary>
public sealed class LevelInfo
{
    /// <summary>The best result so far; 0 when the level has never been won.</summary>
    public int StarsCount;

    public bool IsAvailable;
}
