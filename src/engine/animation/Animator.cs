namespace Tessar.Engine.Animation;

/// <summary>Plays a graph on the objects below it, and reports the root motion of its clips.</summary>
/// <remarks>Disabling it keeps state and pose; deactivating its object starts the graph afresh.</remarks>
public sealed partial class Animator : Component
{
    /// <summary>Seconds over which the pose of a replaced graph gives way to the new one.</summary>
    private const float EaseSeconds = 0.2f;

    public AnimatorGraph? Graph;

    /// <summary>Needed for <see cref="Bone"/> and the look-at.</summary>
    public SkeletonMap? Skeleton;

    /// <summary>Factor on the passing of time.</summary>
    public float Speed = 1f;

    /// <summary>Whether root motion moves the object when no script handles it.</summary>
    public bool ApplyRootMotion;

    public AnimatorTiming Timing;

    // NPCs swap back and forth between a few graphs, so each playback is kept.
    private readonly Dictionary<AnimatorGraph, GraphPlayback> playbacks = [];
    private GraphPlayback? playback;

    public bool IsInitialized => Graph is not null && SceneObject.ActiveInHierarchy;

    private GraphPlayback? Playback
    {
        get
        {
            if (playback?.Graph != Graph)
            {
                SwapPlayback();
            }

            return playback;
        }
    }

    /// <summary>The layer's state; during a transition, the state it is leaving.</summary>
    public StateInfo CurrentState(int layer = 0) => Playback?.Layers[layer].Current ?? StateInfo.None;

    /// <summary>The layer's state; during a transition, the state it is entering.</summary>
    public StateInfo NextState(int layer = 0) => Playback?.Layers[layer].Newest ?? StateInfo.None;

    public bool IsInTransition(int layer = 0) => Playback?.Layers[layer].IsInTransition ?? false;

    public void Play(string state, int layer = 0, float normalizedTime = 0f) =>
        CrossFade(state, 0f, layer, normalizedTime);

    public void CrossFade(string state, float seconds, int layer = 0, float normalizedTime = 0f)
    {
        if (Playback is not { } playing)
        {
            return;
        }

        if (playing.Graph.Layers[layer].Find(state) is not { } target)
        {
            Log.Error($"{SceneObject.Path}: the graph \"{Graph}\" has no state \"{state}\".");
            return;
        }

        playing.Layers[layer].Enter(target, normalizedTime, seconds);
    }

    /// <summary>Starts the graph afresh and looks its targets up again. The present pose stays until the next evaluation.</summary>
    public void Rebind()
    {
        foreach (var kept in playbacks.Values)
        {
            kept.ForgetTargets();
        }

        Array.Clear(bones);
        Restart();
    }

    /// <summary>Advances by hand and writes the pose at once, whether or not the animator is running.</summary>
    public void Evaluate(float seconds)
    {
        Advance(seconds);
        playback?.Write(1f);
    }

    internal void Advance(float seconds)
    {
        if (Playback is not { } playing)
        {
            return;
        }

        playing.Advance(seconds * Speed);
        MeasureRootMotion(playing.Layers[0].Step, seconds);

        // Any of these calls may deactivate the object, rebind or swap the graph, which ends the evaluation.
        for (var layer = 0; layer < playing.Layers.Length && IsStill(playing); layer++)
        {
            playing.Layers[layer].Announce(this, layer);
        }

        playing.SendEvents();
        if (IsStill(playing))
        {
            DeliverRootMotion(seconds);
        }
    }

    internal void ShowPose(float blend)
    {
        if (Playback is { HasPose: true } playing)
        {
            playing.Write(blend);
            RunLookAtPass();
        }
    }

    protected internal override void OnEnable() => AnimationSystem.Animators.Add(this);

    protected internal override void OnDisable()
    {
        AnimationSystem.Animators.Remove(this);
        if (!SceneObject.ActiveInHierarchy)
        {
            Restart();
        }
    }

    private bool IsStill(GraphPlayback playing) => playing.HasPose && playing.Graph == Graph;

    private void Restart()
    {
        Playback?.Restart();
        MeasureRootMotion(default, 0f);
        gaze = default;
    }

    private void SwapPlayback()
    {
        var wasPosed = playback?.HasPose ?? false;
        playback = null;
        if (Graph is null)
        {
            return;
        }

        if (!playbacks.TryGetValue(Graph, out playback))
        {
            playbacks[Graph] = playback = new GraphPlayback(Graph, Transform);
        }

        playback.Restart();
        if (wasPosed)
        {
            playback.EaseFromPresentPose(EaseSeconds);
        }
    }
}
