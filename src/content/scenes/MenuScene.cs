namespace Tessar.Content.Scenes;

/// <summary>The title screen and its panels, over a view of the city.</summary>
public static class MenuScene
{
    public const string Name = "Menu";

    public static void Build(SceneBuilder scene)
    {
        Soundscape.PlaceMusic(scene);
        TitleView.Place(scene);
        // On the first start the benchmark comes next, and needs the cores to itself.
        if (PerformanceDetecting.HasRun)
        {
            Preloading.ForCityBehindMenu();
        }
        MainMenu.Place(scene);
        PlaceAds(scene, scene.Require(MainMenu.CanvasPath), scene.Require(MainMenu.TitlePath));
        LastingServices.PlaceAnalytics(scene);
        BenchmarkScene.PlaceGate(scene, scene.Require<MenuPanelManager>());
        PrivacyCard.PlaceInMenu(scene);
    }

    private static void PlaceAds(SceneBuilder scene, SceneObject canvas, SceneObject title)
    {
        LastingServices.PlaceAds(scene);
        AdScreens.Build(
            scene,
            canvas,
            title.Require<UiRect>(),
            new ExternalLinkFullscreen { ExternalLink = Links.Advertised }
        );
        FollowUsCard.Build(title);
    }
}
