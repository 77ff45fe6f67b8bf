namespace Tessar.Tools;

public sealed class ScreensPage : IGalleryPage
{
    public void AddTo(Gallery gallery)
    {
        gallery.Add(
            "screens/first",
            shoot =>
            {
                var play = shoot.Scene("Game");
                shoot.Look(Landmarks.HeroSpawn.Moved(0, 2, -4), Landmarks.HeroSpawn.Moved(0, 2, 4));
                play.Frames(5);
                shoot.Snap();
                play.Tap(Key.M).Frames(20);
                shoot.Snap();
                play.Tap(Key.M).Tap(Key.U).Frames(20);
                shoot.Snap();
                play.Tap(Key.Escape).Tap(Key.Escape).Frames(20);
                shoot.Snap();
            }
        );
    }
}
