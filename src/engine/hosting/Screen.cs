namespace Tessar.Engine;

/// <summary>The size of what is drawn to, in pixels.</summary>
public static class Screen
{
    public static int Width { get; private set; } = 1280;

    public static int Height { get; private set; } = 720;

    public static Vector2 Size => new(Width, Height);

    /// <summary>Called by the host. A minimised window reports no area, and keeps its last size.</summary>
    public static void Resize(int width, int height)
    {
        if (width > 0 && height > 0)
        {
            (Width, Height) = (width, height);
        }
    }
}
