namespace Tessar.Engine.Animation;

/// <summary>Plays stand-alone clips by name, for things too simple to need a graph.</summary>
public sealed class ClipPlayer : Component
{
    public AnimationClip[] Clips = [];

    /// <summary>Whether the first clip starts by itself.</summary>
    public bool PlayOnEnable;

    /// <summary>Factor on the passing of time.</summary>
    public float Speed = 1f;

    /// <summary>Whether it keeps playing while the game is paused.</summary>
    public bool UsesUnscaledTime;

    private GraphPlayback? playback;
    private AnimationClip? playing;

    public bool IsPlaying(string name) => playing?.Name == name;

    /// <summary>Starts a clip, unless it is already playing.</summary>
    public void Play(string name) => CrossFade(name, 0f);

    public void CrossFade(string name, float seconds = 0.3f)
    {
        if (IsPlaying(name))
        {
            return;
        }

        playback ??= new GraphPlayback(BuildGraph(), Transform);
        if (playback.Graph.Base.Find(name) is not { } state)
        {
            Log.Error($"{SceneObject.Path}: there is no clip \"{name}\".");
            return;
        }

        playback.Layers[0].Enter(state, null, playback.HasPose ? seconds : 0f);
        playing = (AnimationClip?)state.Motion;
    }

    internal void Advance()
    {
        if (playback is null || playing is null)
        {
            return;
        }

        playback.Advance((UsesUnscaledTime ? Clock.UnscaledDelta : Clock.Delta) * Speed);
        playback.Write(1f);
        if (!playing.Loops && !playback.Layers[0].IsInTransition && playback.Layers[0].Newest.NormalizedTime >= 1f)
        {
            playing = null;
        }

        playback.SendEvents();
    }

    protected internal override void OnEnable()
    {
        AnimationSystem.ClipPlayers.Add(this);
        if (PlayOnEnable && Clips.Length > 0)
        {
            Play(Clips[0].Name);
        }
    }

    protected internal override void OnDisable() => AnimationSystem.ClipPlayers.Remove(this);

    private AnimatorGraph BuildGraph()
    {
        var graph = new AnimatorGraph(SceneObject.Name);
        foreach (var clip in Clips)
        {
            graph.Base.State(clip);
        }

        return graph;
    }
}
