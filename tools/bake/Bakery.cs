/*
 * Gathers the texts of all IBakedAssets classes through BakeAll, which Bake writes to disk and
 * StaleAssets compares with what the game's content reads under the same names.
 */
namespace Tessar.Tools;

/// <summary>Writes the generated assets, and tells whether the stored ones are stale.</summary>
public static class Bakery
{
    private const string AssetFolder = "src/content/assets";

    public static int Bake()
    {
        // Checks the parent, src/content, because the paths are relative to the working directory
        // and the asset folder itself may still have to be made.
        if (!Directory.Exists(Path.GetDirectoryName(AssetFolder)))
        {
            throw new StartFailedException("Run bake from the root of the repository.");
        }
        foreach ((string name, string text) in BakeAll())
        {
            string path = Path.Combine(AssetFolder, name + ".json");
            // An asset's name may contain folders of its own.
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, text);
            Console.WriteLine(path);
        }
        return 0;
    }

    /// <summary>The names of the assets that baking would change.</summary>
    public static string[] StaleAssets() =>
        [
            .. BakeAll()
                .Where(asset => TessarContent.Definition.ReadText(asset.Name) != asset.Text)
                .Select(asset => asset.Name),
        ];

    private static IEnumerable<(string Name, string Text)> BakeAll() =>
        Contributors.Of<IBakedAssets>().SelectMany(assets => assets.Bake());
}
