namespace Tessar.Tools;

/// <summary>Gets back to ordinary play by the keys that a player has. Where that fails, the game has trapped him.</summary>
internal sealed class Recovery(Playthrough play, Random random)
{
    /// <summary>Real seconds allowed: enough for a long fall, a death, its ad break and a dialog in a row.</summary>
    private const float Patience = 120f;

    /// <summary>How far the hero has to get to count as free, in metres.</summary>
    private const float Stride = 2f;

    private static readonly Key[] Directions = [Key.W, Key.A, Key.S, Key.D];

    /// <summary>Closes whatever is open, and waits out falls, deaths and cutscenes.</summary>
    public void RegainControl() => Insist("Play never goes on", () => Situation.IsInControl, CloseOrWait);

    public void GetOnFoot() =>
        InsistInPlay("The hero cannot leave his vehicle", () => !Situation.Hub.inVehicle, TryToGetOut);

    public void ProveHeCanMove()
    {
        GetOnFoot();
        Vector3 start = Situation.HeroPosition;
        InsistInPlay("The hero is stuck", () => Vector3.Distance(start, Situation.HeroPosition) > Stride, TryToMove);
    }

    /// <summary>Whatever borrowed the hero's body or the camera has given it back.</summary>
    public void ProveHeIsInView()
    {
        Await("The hero is invisible", () => Situation.Hero.rootModel.ActiveInHierarchy);
        Await(
            "The hero's skeleton is elsewhere",
            () => Situation.Hub.CharacterHips.IsInside(Situation.Hero.rootModel.Transform)
        );
        Await(
            "The camera has lost the hero",
            () =>
                CameraManager.Instance is var cameras
                && cameras.CameraTarget == Situation.Hero.Transform
                && (
                    cameras.GetCameraMode() == cameras.ActivateModeOnStart
                    || cameras.GetCameraMode() == cameras.CameraModeOnFly
                )
        );
        Await("Slow motion never ends", () => Clock.Scale == 1f);
    }

    public void OpenMenu() =>
        Insist(
            "The menu cannot be reached",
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

    private static void Insist(string fault, Func<bool> isDone, Action attempt)
    {
        for (float end = Clock.RealNow + Patience; !isDone(); attempt())
        {
            if (Clock.RealNow > end)
            {
                throw new SoakFaultException($"{fault}.");
            }
        }
    }

    private void InsistInPlay(string fault, Func<bool> isDone, Action attempt) =>
        Insist(
            fault,
            () =>
            {
                RegainControl();
                return isDone();
            },
            attempt
        );

    private void Await(string fault, Func<bool> holds) => InsistInPlay(fault, holds, () => play.Seconds(0.5f));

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
