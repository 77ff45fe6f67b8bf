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

    /// <summary>Shows a web page in the user's browser. Anything but an http or https address is only logged.</summary>
    public static void OpenLink(string? address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out Uri? link) && link.Scheme is "http" or "https")
        {
            Application.Options.OpenLink?.Invoke(link);
        }
        else
        {
            Log.Info($"No page was opened: \"{address}\" is not a web address.");
        }
    }

    /// <summary>Saves the next drawn frame as a PNG file, at a multiple of the screen's size.</summary>
    public static void SaveScreenshot(string path, int scale) =>
        Application.Options.SaveScreenshot?.Invoke(path, scale);

    /// <summary>Holds up the main thread; a host without a window skips the wait.</summary>
    public static void Stall(int milliseconds) => Application.Options.Stall?.Invoke(milliseconds);
}
