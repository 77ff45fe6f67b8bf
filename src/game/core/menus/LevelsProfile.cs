/*
 * Stores a level's two values under separate keys, such as LevelInfo_3_LevelInfo.StarsCount.
 * GetLevelInfo builds a new object at each call, so a change to it is kept only once SetLevelInfo
 * is called.
 */
namespace TessarGame.GlobalComponent;

/// <summary>Keeps each level's record in the stored profile.</summary>
public static class LevelsProfile
{
    /// <summary>
    /// The spelling is part of the stored key; changing it would cut off records already saved.
    /// </summary>
    public const string LevelInfo_isAvaiable = "LevelInfo.isAvaiable";
    public const string LevelInfo_StarsCount = "LevelInfo.StarsCount";

    public static LevelInfo GetLevelInfo(int level) =>
        new()
        {
            IsAvailable = BaseProfile.ResolveValue(GetLevelId(level, LevelInfo_isAvaiable), false),
            StarsCount = BaseProfile.ResolveValue(GetLevelId(level, LevelInfo_StarsCount), 0),
        };

    public static void SetLevelInfo(int level, LevelInfo info)
    {
        BaseProfile.StoreValue(info.IsAvailable, GetLevelId(level, LevelInfo_isAvaiable));
        BaseProfile.StoreValue(info.StarsCount, GetLevelId(level, LevelInfo_StarsCount));
    }

    private static string GetLevelId(int level, string field) => $"LevelInfo_{level}_{field}";
}
