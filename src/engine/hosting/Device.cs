namespace Tessar.Engine;

/// <summary>The machine that the game runs on.</summary>
public static class Device
{
    /// <summary>The density at which the interface's sizes are meant; the canvas does its own scaling.</summary>
    public static float Dpi => 160f;

    public static int MemoryMegabytes => Application.Options.MemoryMegabytes;

    public static bool HasGraphicsCard => Application.Options.HasGraphicsCard;

    public static DateTime LocalTime => DateTime.Now;

    /// <summary>Asks the host to keep the screen from dimming.</summary>
    public static bool KeepAwake { get; set; }

    /// <summary>The folder beside the executable that holds the pages that ship with the game.</summary>
    public const string PagesFolder = "pages";

    /// <summary>
    /// Shows a page in the user's browser: a web page, or one that ships with the game, named by its file name alone.
    /// Anything else is only logged.
    /// </summary>
    public static void OpenLink(string? address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out Uri? link) && link.Scheme is "http" or "https")
        {
            Application.Options.OpenLink?.Invoke(link);
        }
        else if (ShippedPage(address) is { } page)
        {
            Log.Info($"Opened the page {page.LocalPath}.");
            Application.Options.OpenLink?.Invoke(page);
        }
        else
        {
            Log.Info($"No page was opened: \"{address}\" is neither a web address nor a page of the game.");
        }
    }

    /// <summary>The address of a page in the game's own folder, when the name is a plain file name and the page is there.</summary>
    private static Uri? ShippedPage(string? name)
    {
        if (string.IsNullOrEmpty(name) || name != Path.GetFileName(name) || name is "." or "..")
        {
            return null;
        }

        string path = Path.Combine(AppContext.BaseDirectory, PagesFolder, name);
        return File.Exists(path) ? new Uri(path) : null;
    }

    /// <summary>Saves the next drawn frame as a PNG file, at a multiple of the screen's size.</summary>
    public static void SaveScreenshot(string path, int scale) =>
        Application.Options.SaveScreenshot?.Invoke(path, scale);

    /// <summary>Holds up the main thread; a host without a window skips the wait.</summary>
    public static void Stall(int milliseconds) => Application.Options.Stall?.Invoke(milliseconds);
}
