namespace Tessar.Content.Hero;

/// <summary>Puts the hero and his camera into the city.</summary>
public static class HeroInCity
{
    public static void Place(SceneBuilder scene)
    {
        PlayerRig.Place(scene, Landmarks.HeroSpawn, RobotHero.IsChosen ? Looks.Robot : Looks.Hero);
        Respawning.Place(scene, Landmarks.Hospital, Landmarks.PoliceStation, Landmarks.Ports);
        ScreenEffects.Place(scene);
        CameraVolumes.Place(scene);
    }
}
