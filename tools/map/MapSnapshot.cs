namespace Tessar.Tools;

/// <summary>
/// The picture for the map: the scene's world rectangle seen straight from above through an orthographic camera of
/// its own, at the map's texture size, without the interface, the people or the map itself.
/// </summary>
public static class MapSnapshot
{
    /// <summary>High enough above the tallest roof, in metres; the camera sees twice as far, to below the sea bed.</summary>
    private const float Height = 400f;

    /// <summary>What the city is made of: the ground, the water and everything that stands still.</summary>
    private static readonly LayerMask Seen = Layer.Solid | LayerMask.Of(Layers.Default, Layer.Water);

    /// <summary>Plays the city, and saves its picture in a folder.</summary>
    public static int Write(string folder)
    {
        using GameWindow window = GameWindow.OpenHidden();
        using Playthrough play = Playthrough.InCity();
        play.Seconds(1f);
        string path = Take(play, folder, DateTime.Now, window.Renderer.Capture);
        Console.WriteLine(path);
        return 0;
    }

    /// <summary>Aims its camera, plays a frame without the interface, and saves the picture; answers its path.</summary>
    public static string Take(Playthrough play, string folder, DateTime when, Func<int, Texture> capture)
    {
        WorldSpaceForMiniMap space = MapSnapshotFile.FindWorldSpace();
        Vector2 resolution = MiniMap.InstanceOrNull?.MapTextureResolution ?? new Vector2(1024f);
        (int width, int height) = ((int)resolution.X, (int)resolution.Y);

        (int screenWidth, int screenHeight, bool hasFog) = (Screen.Width, Screen.Height, Atmosphere.FogEnabled);
        try
        {
            Screen.Resize(width, height);
            Array.ForEach(Scene.FindAll<UiCanvas>(), canvas => canvas.Enabled = false);
            foreach (Camera other in Camera.Running.ToArray())
            {
                other.Enabled = false;
            }
            Atmosphere.FogEnabled = false;

            Vector3 centre = space.Transform.Position;
            new SceneObject("MapSnapshot")
                .At(centre.X, Height, centre.Z)
                .Turned(90f, 0f, 0f)
                .Add(
                    new Camera
                    {
                        Orthographic = true,
                        OrthographicSize = MathF.Max(space.Size.Y, space.Size.X * height / width) / 2f,
                        Far = 2f * Height,
                        Mask = Seen,
                        Background = Palette.Sea,
                        Depth = 100f,
                    }
                );
            play.Frames();

            string path = Path.Combine(folder, MapSnapshotFile.Name(Scene.Name, width, height, when));
            PngFile.Write(path, capture(1));
            return path;
        }
        finally
        {
            Screen.Resize(screenWidth, screenHeight);
            Atmosphere.FogEnabled = hasFog;
        }
    }
}
