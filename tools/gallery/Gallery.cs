namespace Tessar.Tools;

/// <summary>Named views that are rendered to PNG files without a display. A slash in a name makes a folder.</summary>
public sealed class Gallery
{
    private readonly List<(string Name, Action<Shoot> Take)> views = [];

    public static int Render(string folder, string filter)
    {
        var gallery = new Gallery();
        foreach (IGalleryPage page in Contributors.Of<IGalleryPage>())
        {
            page.AddTo(gallery);
        }
        var chosen = gallery.views.FindAll(view => Contributors.Matches(view.Name, filter));
        if (chosen.Count == 0)
        {
            throw new StartFailedException($"No view's name contains \"{filter}\".");
        }

        using GameWindow window = GameWindow.OpenHidden();
        int failures = chosen.Count(view => !TryRender(window, view.Take, Path.Combine(folder, view.Name + ".png")));
        return failures == 0 ? 0 : 1;
    }

    /// <summary>A view that directs its own shoot. Several snaps make a contact sheet; none means one at the end.</summary>
    public void Add(string name, Action<Shoot> take) => views.Add((name, take));

    /// <summary>One object in the studio, from four sides.</summary>
    public void Model(string name, Func<SceneBuilder, SceneObject> place) =>
        Add(
            name,
            shoot =>
            {
                SceneObject subject = shoot.Size(800, 500).Studio(place);
                shoot.Frame(subject, yaw: 35f).Snap().Frame(subject, yaw: 90f, pitch: 3f).Snap();
                shoot.Frame(subject, yaw: 215f, pitch: 28f).Snap().Frame(subject, yaw: 0f, pitch: 3f).Snap();
            }
        );

    /// <summary>A contact sheet with one object for each item, after it has run for some seconds.</summary>
    public void Sheet<T>(
        string name,
        IEnumerable<T> items,
        Func<SceneBuilder, T, SceneObject> place,
        Func<T, string>? label = null,
        float yaw = 35f,
        float seconds = 0f
    ) =>
        Add(
            name,
            shoot =>
            {
                foreach (T item in items)
                {
                    SceneObject subject = shoot.Size(440, 360).Studio(scene => place(scene, item));
                    shoot.Play.Seconds(seconds);
                    shoot.Frame(subject, yaw).Snap(label?.Invoke(item));
                }
            }
        );

    /// <summary>A row of frames of one object over some seconds, seen from its right unless told otherwise.</summary>
    public void Strip(
        string name,
        Func<SceneBuilder, SceneObject> place,
        float seconds,
        int frames = 8,
        float yaw = 90f
    ) => Add(name, shoot => shoot.Size(240, 340).Strip(shoot.Studio(place), seconds, frames, yaw));

    /// <summary>A contact sheet of flat pictures, each labelled with its name.</summary>
    public void Pictures(string name, Func<IEnumerable<Texture>> paint) =>
        Add(name, shoot => paint().ToList().ForEach(picture => shoot.Add(picture, picture.Name)));

    private static bool TryRender(GameWindow window, Action<Shoot> take, string path)
    {
        try
        {
            using var shoot = new Shoot(window.Renderer);
            take(shoot);
            PngFile.Write(path, shoot.Develop());
            Console.WriteLine(path);
            return true;
        }
        catch (Exception fault)
        {
            Console.Error.WriteLine($"{path} failed: {fault}");
            return false;
        }
    }
}
