namespace Tessar.Content.Scenes;

/// <summary>The title screen and its panels, over a view of the city.</summary>
public static class MenuScene
{
    public const string Name = "Menu";

    public static void Build(SceneBuilder scene)
    {
        MainMenu.Place(scene);
    }
}
