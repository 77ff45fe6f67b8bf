/*
 * Builds the whole game scene in one pass: services, sound and city first, then the hero and
 * whatever moves or stands around him, then the interface with its screens.
 */
namespace Tessar.Content.Scenes;

/// <summary>The city and all that lives in it. Objects wake in the order they are placed here.</summary>
public static class GameScene
{
    public const string Name = "Game";

    public static void Build(SceneBuilder scene)
    {
        Preloading.ForCity();
        CoreServices.Place(scene);
        Soundscape.Place(scene);
        CityScene.Place(scene);

        // The ocean is looked up by its path, so the city must already be placed.
        scene.Root("GameManager").Add(new GameManager { Ocean = scene.Require(CityScene.OceanPath) });
        HeroInCity.Place(scene);
        CombatRig.Place(scene);
        Residents.Place(scene);
        QuestRig.PlaceWithStory(scene);
        Finds.Place(scene);
        MetroStations.Place(scene);
        ParkedVehicles.Place(scene);
        CityTraffic.Place(scene);
        ShopStands.Place(scene);
        GameInterface.Place(scene);
        scene.Root("Quality").Add<QualityManager>();

        // The screen builders share this one object; OfferScreens, for one, takes the scene,
        // canvas, play panel and root from it.
        GameScreens screens = GameInterface.Of(scene);
        FightHud.Build(screens);
        QuestScreens.Build(screens);
        StoryScreens.Build(screens);
        TutorialScreen.Build(screens);
        OfferScreens.Build(screens);
        CheatScreen.Build(screens);

        CityProps.PlaceStash(scene);
    }
}
