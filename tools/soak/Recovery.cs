namespace Tessar.Tools;

/// <summary>Gets back to ordinary play by the keys that a player has. Where that fails, the game has trapped him.</summary>
public sealed class Recovery(Playthrough play, Random random)
{
    /// <summary>Real seconds allowed: enough for a long fall, a death, its ad break and a dialog in a row.</summary>
    private const float Patience = 120f;

    /// <summary>How far the hero has to get to count as free, in metres.</summary>
    private const float Stride = 2f;

    private static readonly Key[] Directions = [Key.W, Key.A, Key.S, Key.D];

    /// <summary>Closes whatever is open, and waits out falls, deaths and cutscenes.</summary>
    public void RegainControl() =>
        Insist(
            "Play never goes on",
            "play to go on with the hero in control",
            () => Situation.IsInControl,
            CloseOrWait
        );

    public void GetOnFoot() =>
        InsistInPlay(
            "The hero cannot leave his vehicle",
            "the hero to get out of his vehicle",
            () => !Situation.Hub.inVehicle,
            TryToGetOut
        );

    public void ProveHeCanMove()
    {
        GetOnFoot();
        Vector3 start = Situation.HeroPosition;
        InsistInPlay(
            "The hero is stuck",
            $"the hero to get {Stride:0} m from {start:0.0}",
            () => Vector3.Distance(start, Situation.HeroPosition) > Stride,
            TryToMove
        );
    }

    /// <summary>Whatever borrowed the hero's body or the camera has given it back.</summary>
    public void ProveHeIsInView()
    {
        Await("The hero is invisible", "the hero's body to show", () => Situation.Hero.rootModel.ActiveInHierarchy);
        Await(
            "The hero's skeleton is elsewhere",
            "the hero's skeleton to be inside his body",
            () => Situation.Hub.CharacterHips.IsInside(Situation.Hero.rootModel.Transform)
        );
        Await(
            "The camera has lost the hero",
            "the camera to follow the hero on foot or in flight",
            () =>
                CameraManager.Instance is var cameras
                && cameras.CameraTarget == Situation.Hero.Transform
                && (
                    cameras.GetCameraMode() == cameras.ActivateModeOnStart
                    || cameras.GetCameraMode() == cameras.CameraModeOnFly
                )
        );
        Await("Slow motion never ends", "time to run at full speed", () => Clock.Scale == 1f);
    }

    public void OpenMenu() =>
        Insist(
            "The menu cannot be reached",
            "the main menu, with nothing over it",
            () => Scene.Name == MenuScene.Name && play.Shows("Main/Logo") && Application.Interruption is null,
            () =>
            {
                _ = play.Shows("Main menu") ? play.Click("Main menu") : play.Tap(Key.Escape);
                play.Seconds(1f);
                if (Situation.IsInCity && !play.Shows("Main menu"))
                {
                    CloseOrWait();
                }
            }
        );

    /// <summary>Tries again and again until something holds, and fails, naming what it waited for, when it never does.</summary>
    private static void Insist(string fault, string awaited, Func<bool> isDone, Action attempt)
    {
        for (float end = Clock.RealNow + Patience; !isDone(); attempt())
        {
            if (Clock.RealNow > end)
            {
                throw new SoakFaultException($"{fault}.", ranOut: $"waited {Patience:0} s for {awaited}");
            }
        }
    }

    private void InsistInPlay(string fault, string awaited, Func<bool> isDone, Action attempt) =>
        Insist(
            fault,
            awaited,
            () =>
            {
                RegainControl();
                return isDone();
            },
            attempt
        );

    private void Await(string fault, string awaited, Func<bool> holds) =>
        InsistInPlay(fault, awaited, holds, () => play.Seconds(0.5f));

    private void CloseOrWait()
    {
        if (!Situation.IsPlaying || TrainingManager.Instance!.CurrentTraining is not null)
        {
            // Escape closes most things, but dialogs and hints take Enter, and so does the way into the city.
            play.Tap(random.Next(Situation.IsInCity ? 2 : 4) == 0 ? Key.Escape : Key.Enter);
        }

        play.Reaches(() => Situation.IsInControl, seconds: 0.3f);
    }

    private void TryToGetOut()
    {
        if (Situation.Hero.IsTransformer)
        {
            // The robot cannot stand up under a low roof.
            TryToMove();
        }

        play.Tap(Situation.Hero.IsTransformer ? Key.F : Key.E).Seconds(0.5f);
    }

    private void TryToMove()
    {
        Key direction = random.OneOf(Directions);
        play.Hold(direction).Seconds(0.7f);
        if (random.Next(3) == 0)
        {
            play.Tap(Key.Space).Seconds(0.5f);
        }

        play.Release(direction).Frames();
    }
}
