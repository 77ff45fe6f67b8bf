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
        FightHud.Build(GameInterface.Of(scene));
        QuestScreens.Build(GameInterface.Of(scene));
        StoryScreens.Build(GameInterface.Of(scene));
        TutorialScreen.Build(GameInterface.Of(scene));
        OfferScreens.Build(GameInterface.Of(scene));
        CheatScreen.Build(GameInterface.Of(scene));
        CityProps.PlaceStash(scene);
    }
}
