namespace Tessar.Engine.Animation;

/// <summary>Everything that one object needs to play one graph: parameter values, running layers and bound targets.</summary>
internal sealed class GraphPlayback
{
    private readonly Transform root;
    private readonly PoseBinding binding;
    private readonly List<ClipEvent> passedEvents = new(4);
    private readonly Vector4[] pose;
    private readonly Vector4[] earlierPose;
    private float easeSeconds;
    private float easeLeft;
    private bool isBound;

    public GraphPlayback(AnimatorGraph graph, Transform root)
    {
        this.root = root;
        Graph = graph;
        Parameters = new ParameterSet(graph);
        Layers = [.. graph.Layers.Select(layer => new LayerPlayback(layer, Parameters))];
        binding = new PoseBinding(graph.Layout.Channels);
        pose = new Vector4[binding.Rest.Length];
        earlierPose = new Vector4[pose.Length];
        Restart();
    }

    public AnimatorGraph Graph { get; }

    public ParameterSet Parameters { get; }

    public LayerPlayback[] Layers { get; }

    public bool HasPose { get; private set; }

    public void Restart()
    {
        Parameters.Reset();
        foreach (var layer in Layers)
        {
            layer.Reset();
        }

        passedEvents.Clear();
        HasPose = false;
        easeLeft = 0f;
    }

    public void ForgetTargets() => isBound = false;

    /// <summary>Blends out of whatever pose the targets hold now, instead of snapping.</summary>
    public void EaseFromPresentPose(float seconds)
    {
        EnsureBound();
        binding.ReadInto(earlierPose);
        easeSeconds = easeLeft = seconds;
    }

    public void Advance(float seconds)
    {
        EnsureBound();
        var keepsEarlierPose = easeLeft > 0f;
        easeLeft -= MathF.Abs(seconds);
        if (!keepsEarlierPose)
        {
            pose.CopyTo(earlierPose, 0);
        }

        Parameters.Ease(MathF.Abs(seconds));
        binding.Rest.CopyTo(pose, 0);
        foreach (var layer in Layers)
        {
            layer.Advance(seconds, passedEvents);
            layer.LayOver(pose);
        }

        if (easeLeft <= 0f && (keepsEarlierPose || !HasPose))
        {
            pose.CopyTo(earlierPose, 0);
        }

        HasPose = true;
    }

    /// <summary>Writes the pose, part of the way from the previous advance to the last one.</summary>
    public void Write(float blend)
    {
        if (HasPose)
        {
            binding.Write(earlierPose, pose, easeLeft > 0f ? 1f - easeLeft / easeSeconds : blend);
        }
    }

    // A receiver may restart this playback, which empties the list under the loop.
    public void SendEvents()
    {
        for (var i = 0; i < passedEvents.Count; i++)
        {
            root.SceneObject.Send(passedEvents[i].Method, passedEvents[i].Argument);
        }

        passedEvents.Clear();
    }

    private void EnsureBound()
    {
        if (!isBound)
        {
            binding.Bind(root);
            isBound = true;
        }
    }
}
