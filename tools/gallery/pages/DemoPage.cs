/*
 * Pictures the demo scenes, driving them by simulated input and by calls to their own set-up
 * methods. Scenes opens several demos in turn, while CameraModes keeps one scene and switches its
 * mode between snaps. Worm opens a new studio for each animation and films it as a strip.
 */
using TessarGame.Character.Input.Mobile;
using Mode = TessarGame.Character.Modes.Type;

namespace Tessar.Tools;

/// <summary>The demo scenes, their camera modes and their creatures.</summary>
public sealed class DemoPage : IGalleryPage
{
    public void AddTo(Gallery gallery)
    {
        gallery.Add("demos/scenes", Scenes);
        gallery.Add("demos/camera-modes", CameraModes);
        gallery.Add("demos/worm", Worm);
    }

    /// <summary>
    /// A null quality makes Snap leave the graphics settings as each demo has them.
    /// </summary>
    private static void Scenes(Shoot shoot)
    {
        (shoot.Quality, shoot.Columns) = (null, 2);
        foreach (string name in (string[])[CameraDemos.Main, CameraDemos.Multiplayer, SkinDemo.Name, ZombieDemo.Name])
        {
            shoot.Size(960, 540).Scene(name).Seconds(name == ZombieDemo.Name ? 11f : 1.5f);
            shoot.Snap(name);
        }

        // Opens the main demo again, because the loop has moved on to other scenes and ended the
        // first one.
        Playthrough play = shoot.Scene(CameraDemos.Main);
        Scene.Find<DemoMain>()!.SetUp(Mode.RTS);
        play.PointAt(new Vector2(600f, 200f)).Seconds(1.5f).Tap(Key.MouseRight).Seconds(0.5f);
        shoot.Snap("Click to move");
        Scene.Find<DemoMain>()!.SetUp(Mode.ThirdPerson);
        MobileControls.Instance.LoadLayout(MobileControls.Layout.ThirdPerson);
        // The button goes down at one point and is held for two frames before the pointer moves 20
        // across and 40 up or down, which makes a drag and not a click.
        play.Tap(Key.H)
            .Seconds(1.5f)
            .PointAt(new Vector2(400f, 150f))
            .Hold(Key.MouseLeft)
            .Frames(2)
            .PointAt(new Vector2(420f, 190f));
        shoot.Snap("Touch kit");
    }

    private static void CameraModes(Shoot shoot)
    {
        Playthrough play = shoot.Size(800, 450).Scene(CameraDemos.Dummy).PointAt(new Vector2(400f, 200f));
        foreach (
            Mode mode in (Mode[])
                [Mode.ThirdPerson, Mode.FPS, Mode.RTS, Mode.RPG, Mode.Orbit, Mode.LookAt, Mode.Dead, Mode.Debug]
        )
        {
            // The scene stays open between modes, so each starts from where the last one left off.
            Scene.Find<DummyDemo>()!.SetUp(mode);
            play.Seconds(1.5f);
            shoot.Snap(mode.ToString());
        }
    }

    private static void Worm(Shoot shoot)
    {
        foreach (
            AnimationClip clip in (AnimationClip[])[WormModel.Idle, WormModel.Move, WormModel.Attack, WormModel.Dead]
        )
        {
            SceneObject worm = shoot.Size(320, 220).Studio(scene => WormModel.Build(scene.Root("Worm")));
            worm.Require<ClipPlayer>().Play(clip.Name);
            // Lets the clip take effect before Strip measures the worm, as the first bounds set
            // the scale of the whole row.
            shoot.Play.Frames();
            // Strip sets the columns to its five frames, so each clip fills one row, with its name
            // on the first picture.
            shoot.Strip(worm, clip.Length, frames: 5, yaw: 55f, clip.Name);
        }
    }
}
