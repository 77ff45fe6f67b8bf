/*
 * Runs frames in order, starting all steps of a frame together and moving on when they have ended.
 * Steps that end themselves report through CheckFrame, which leads to StopFrame and then to the
 * next frame or the normal callback. A time-out or the player's death goes through StopAllFrame to
 * the forced callback instead. Inited guards both ways out, so one Init reports at most once.
 */
namespace TessarGame.GlobalComponent;

/// <summary>Plays one cutscene, frame after frame.</summary>
public sealed class CutsceneManager : Component
{
    public delegate void Callback();

    /// <summary>Steps that run at the same time.</summary>
    public sealed class Frame
    {
        public string Name = "";
        public Cutscene[] Scenes = [];

        /// <summary>Seconds after which the whole cutscene is aborted.</summary>
        public float Time = 10f;

        /// <summary>The end of a main step ends the frame.</summary>
        public bool EndMainAction;
    }

    public Frame[] Scenes = [];

    private Callback? callback;
    private Callback? fCallback;
    private float timer;

    public int CurrentIndex { get; private set; }

    public bool Inited { get; private set; }

    private static Player Player => PlayerInteractionsManager.Instance.Player;

    private Frame CurrentFrame => Scenes[CurrentIndex];

    /// <summary>Starts the cutscene; the forced callback is for a time-out or the player's death.</summary>
    public void Init(Callback? callback, Callback? forcedCallback)
    {
        CutscenePanel.Instance.Open();
        (this.callback, fCallback) = (callback, forcedCallback);
        CurrentIndex = 0;
        Inited = true;
        Player.DiedEvent += StopAllFrame;
        StartMove();
    }

    /// <summary>Hears that a step has ended itself.</summary>
    public void CheckFrame(Cutscene scene)
    {
        if (Inited && scene.IsMainAction && CurrentFrame.EndMainAction)
        {
            StopFrame();
        }
        // Inited and CurrentFrame are read afresh, because the StopFrame above may have finished
        // the cutscene or moved to the next frame.
        if (Inited && !Array.Exists(CurrentFrame.Scenes, step => step.IsPlaying))
        {
            StopFrame();
        }
    }

    public void StopFrame()
    {
        // Steps still running are ended with false, so they do not call back into CheckFrame while
        // the frame is closing.
        EndSteps(CurrentFrame);
        if (CurrentIndex == Scenes.Length - 1)
        {
            StopScene();
            return;
        }

        CurrentIndex++;
        StartMove();
    }

    public void StopScene() => Finish(callback);

    public void StopAllFrame()
    {
        // Comes before the steps are ended, so that their CleanUp sees Inited false and knows that
        // no frame follows. The forced callback therefore runs before that clean-up.
        Finish(fCallback);
        Array.ForEach(Scenes, EndSteps);
    }

    protected override void OnUpdate()
    {
        if (!Inited)
        {
            return;
        }

        timer -= Clock.Delta;
        if (timer <= 0f)
        {
            StopAllFrame();
        }
    }

    private static void EndSteps(Frame frame)
    {
        foreach (var step in frame.Scenes)
        {
            if (step.IsPlaying)
            {
                step.EndScene(false);
            }
        }
    }

    private void StartMove()
    {
        timer = CurrentFrame.Time;
        // A step that ended itself inside StartScene could make CheckFrame close the frame, as the
        // steps after it are not playing yet.
        foreach (var step in CurrentFrame.Scenes)
        {
            step.Init(this);
            step.StartScene();
        }
    }

    private void Finish(Callback? report)
    {
        if (!Inited)
        {
            return;
        }

        Inited = false;
        Player.DiedEvent -= StopAllFrame;
        CutscenePanel.Instance.Close();
        report?.Invoke();
    }
}
