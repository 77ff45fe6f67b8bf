namespace Tessar.Tools;

/// <summary>Text assets that are generated from code and kept in the repository.</summary>
public interface IBakedAssets
{
    /// <summary>Each asset's name, as the game asks for it, and its text.</summary>
    IEnumerable<(string Name, string Text)> Bake();
}
