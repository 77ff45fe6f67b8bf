namespace Tessar.Engine.Storage;

/// <summary>Finds the game's text assets by name.</summary>
public static class TextAssets
{
    /// <summary>The asset at a name such as "Config/CarConfig", or null when there is none.</summary>
    public static TextAsset? Find(string name) =>
        Application.Definition.ReadText(name) is { } text ? new TextAsset(text) { Name = name } : null;
}
