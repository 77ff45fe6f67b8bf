namespace Tessar.Engine.Storage;

/// <summary>A text that ships with the game, such as a road map or the quest list.</summary>
public sealed class TextAsset(string text) : Asset
{
    public string Text => text;
}
