using System.Globalization;

namespace TessarGame.MiniMap;

/// <summary>
/// What the design-time snapshot of the map needs of the scene: its world rectangle, and the name its picture is saved
/// under. The game never takes a snapshot; the developers' tools do, to paint the map's texture.
/// </summary>
public static class MapSnapshotFile
{
    public const string NameFormat = "MapSnapshot_{0}_{1}x{2}_{3}";
    public const string Extension = ".png";
    public const string DateFormat = "yyyy-MM-dd_HH-mm-ss";

    /// <summary>The rectangle of the world that the map shows; without one there is nothing to photograph.</summary>
    public static WorldSpaceForMiniMap FindWorldSpace() =>
        Scene.Find<WorldSpaceForMiniMap>() ?? throw new InvalidOperationException("Not find world space!");

    /// <summary>The picture's file name: the scene's name, the picture's size and the time it was taken.</summary>
    public static string Name(string scene, int width, int height, DateTime when) =>
        string.Format(
            CultureInfo.InvariantCulture,
            NameFormat,
            scene,
            width,
            height,
            when.ToString(DateFormat, CultureInfo.InvariantCulture)
        ) + Extension;
}
