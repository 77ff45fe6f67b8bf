namespace Tessar.Tools;

/// <summary>
/// Plays the first quests of the story as a newcomer would, by keys and mouse alone and with the hints on, and counts
/// the times he is brought down. It takes the shortest way, through the air, and turns down every offer of help.
/// </summary>
internal sealed class KeysQuestPlayer
{
    public const int Quests = 3;

    /// <summary>Game minutes after which it gives up on the story.</summary>
    private const float MostMinutes = 25f;

    /// <summary>Metres above the higher of the hero and his goal at which he flies across town.</summary>
    private const float CruiseHeight = 22f;

    /// <summary>Metres of the last stretch, which he flies straight at his goal.</summary>
    private const float Approach = 30f;

    private readonly Playthrough play;
    private int deaths;
    private bool down;

    private KeysQuestPlayer(Playthrough play)
    {
        this.play = play;
        play.FrameEnded += CountDeaths;
    }

    private Player Hero => play.Player;

    private Vector3 Feet => Hero.Transform.Position;

    private static bool TimeIsUp => Clock.Now > MostMinutes * 60f;

    /// <summary>
    /// Deaths in the first quests, in the real game scene with the hints on, for a hero whose profile a set-up fills.
    /// A play that does not get through them in its time has no figure.
    /// </summary>
    public static double Deaths(Action hero, int seed)
    {
        using var play = Playthrough.InScene(
            GameScene.Name,
            new PlayOptions
            {
                Seed = seed,
                FramesPerSecond = 30,
                SetUp = hero + (() => BaseProfile.SkipTraining = false),
            }
        );
        play.Until(() => Scene.Name == GameScene.Name && PlayerInteractionsManager.Instance.Exists(), seconds: 20f);
        var player = new KeysQuestPlayer(play);
        try
        {
            foreach (Quest written in Story.Quests.Take(Quests))
            {
                while (!QwestProfile.QwestStatus.ContainsKey(written.Name) && !TimeIsUp)
                {
                    player.Play(written);
                }

                if (TimeIsUp)
                {
                    break;
                }

                Console.Error.WriteLine($"fair: seed {seed}, {written.Name} done at {Clock.Now / 60f:0.0} min");
            }
        }
        catch (TimeoutException stuck)
        {
            throw new NoFigureException(
                $"the quests at seed {seed} stuck at {Clock.Now / 60f:0.0} min: {stuck.Message}"
            );
        }

        if (TimeIsUp)
        {
            throw new NoFigureException(
                $"the quests at seed {seed} were not done in {MostMinutes} minutes; done: {string.Join(", ", QwestProfile.QwestStatus.Keys)}"
            );
        }

        string[] hints = BaseProfile.ResolveArray<string>(TrainingManager.CompletedTrainingsArrayName) ?? [];
        Console.Error.WriteLine($"fair: seed {seed}, hints seen: {string.Join(", ", hints)}");
        return player.deaths;
    }

    private void CountDeaths()
    {
        bool now = Scene.Name == GameScene.Name && FairFigures.IsDown(Hero);
        if (now && !down)
        {
            deaths++;
            Console.Error.WriteLine($"fair: brought down at {Clock.Now / 60f:0.0} min: {DeathNote.Describe(Hero)}");
        }

        down = now;
    }

    /// <summary>Goes to the quest's start if it is not running, and then does what its running step asks.</summary>
    private void Play(Quest written)
    {
        Recover();
        Qwest quest = QwestManager.Instance.AllQwests.Single(candidate => candidate.Name == written.Name);
        if (!QwestManager.Instance.ActiveQwests.Contains(quest))
        {
            GoTo(quest.StartPosition, onFoot: true);
            play.Reaches(() => GameplayUtils.OnPause || QwestManager.Instance.ActiveQwests.Contains(quest), 2f);
            ReadOn();
            return;
        }

        if (quest.GetCurrentTask() is ReachPointTask reach)
        {
            bool onFoot = reach.PointPosition.Y - Ground(reach.PointPosition) < 3f || IsOnARoof(reach.PointPosition);
            GoTo(reach.PointPosition, onFoot);
            play.Reaches(() => GameplayUtils.OnPause || quest.GetCurrentTask() != reach, 2f);
        }
        else
        {
            play.Seconds(1f);
        }

        ReadOn();
        if (QwestProfile.QwestStatus.ContainsKey(written.Name))
        {
            // The panel of rewards, and any hint that comes up as it closes, each take an Enter.
            play.Until(() => GameplayUtils.OnPause, seconds: 3f);
            for (int taps = 0; taps < 5 && GameplayUtils.OnPause; taps++)
            {
                play.Tap(Key.Enter).Reaches(() => !GameplayUtils.OnPause, 1f);
            }

            play.Until(() => !GameplayUtils.OnPause, seconds: 3f);
        }
    }

    /// <summary>
    /// Clicks through dialogs and the hints that wait for a tap, and turns down the ad breaks and offers. A hint that
    /// asks him to try a control ends as he plays on.
    /// </summary>
    private void ReadOn()
    {
        while (
            Application.Interruption is not null
            || play.Shows("Offer")
            || DialogManager.Instance.CurrentDialog is not null
            || IsWaitingHint
        )
        {
            play.Tap(Application.Interruption is null && !play.Shows("Offer") ? Key.Enter : Key.Escape);
        }
    }

    private static bool IsWaitingHint => TrainingManager.Instance?.CurrentTraining is { } hint and not TrainingInput;

    /// <summary>Waits until he is alive, on his feet and answering the keys.</summary>
    private void Recover()
    {
        play.Release(Key.W, Key.LeftShift, Key.MouseLeft);
        for (int i = 0; i < 300 && !IsInControl(); i++)
        {
            ReadOn();
            play.Seconds(0.2f);
        }
    }

    private bool IsInControl() =>
        Hero is { IsDead: false, IsRunning: true, Transform.Parent: null }
        && !Hero.GetRagdollHips().Exists()
        && !GameplayUtils.OnPause
        && Application.Interruption is null;

    private static float Ground(Vector3 point) =>
        Physics.Raycast(point + Vec.Up * 2f, Vec.Down, out CastHit hit, 300f, Layer.Solid) ? hit.Point.Y : 0f;

    private static bool IsOnARoof(Vector3 point) => Ground(point) > 3f && point.Y - Ground(point) < 3f;

    /// <summary>Flies to a place, and lands on it when it lies on the ground or on a roof.</summary>
    private void GoTo(Vector3 goal, bool onFoot)
    {
        if (onFoot && (goal - Feet).Flat().Length() < 20f && MathF.Abs(goal.Y - Feet.Y) < 2f)
        {
            RunTo(goal);
            return;
        }

        TakeOff();
        float cruise = MathF.Max(goal.Y, Feet.Y) + CruiseHeight;
        float best = float.MaxValue;
        float lastProgress = Clock.Now;
        float start = Clock.Now;
        while (!TimeIsUp && Clock.Now - start < 150f && !GameplayUtils.OnPause)
        {
            if (!IsInControl())
            {
                Recover();
                TakeOff();
            }
            else if (!Hero.IsFlying)
            {
                TakeOff();
            }

            float across = (goal - Feet).Flat().Length();
            if (across < best - 0.5f)
            {
                (best, lastProgress) = (across, Clock.Now);
            }

            bool stuck = Clock.Now - lastProgress > 6f;
            Vector3 aim =
                stuck ? Feet + Hero.Transform.Forward * 5f + Vec.Up * 20f
                : across > Approach ? goal.WithY(cruise)
                : goal;
            if (onFoot && across < 2f && Feet.Y - goal.Y < 4f)
            {
                play.Release(Key.W, Key.LeftShift).Tap(Key.G);
                play.Reaches(() => Hero.animationController.AnimOnGround, 6f);
                if (stuck)
                {
                    lastProgress = Clock.Now;
                }

                break;
            }

            if (!onFoot && Vector3.Distance(goal, Feet) < 2f)
            {
                break;
            }

            if (stuck && Clock.Now - lastProgress > 9f)
            {
                lastProgress = Clock.Now;
            }

            play.AimAt(aim).Hold(Key.W);
            (across > Approach ? play.Hold(Key.LeftShift) : play.Release(Key.LeftShift)).Seconds(0.2f);
        }

        play.Release(Key.W, Key.LeftShift);
        if (onFoot && !GameplayUtils.OnPause)
        {
            RunTo(goal);
        }
    }

    private void TakeOff()
    {
        for (int tries = 0; tries < 5 && !Hero.IsFlying && IsInControl(); tries++)
        {
            play.Tap(Key.Space).Seconds(0.2f).Tap(Key.G).Seconds(0.3f);
        }
    }

    private void RunTo(Vector3 goal)
    {
        float start = Clock.Now;
        while ((goal - Feet).Flat().Length() > 0.8f && Clock.Now - start < 20f && IsInControl())
        {
            play.AimAt(goal + Vec.Up).Hold(Key.W).Seconds(0.2f);
        }

        play.Release(Key.W);
    }
}
