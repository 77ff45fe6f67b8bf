namespace Tessar.Tests.Engine;

/// <summary>An animator over two bones, "arm" and "leg", with a script that notes every call it gets.</summary>
internal sealed class AnimatorFixture : IDisposable
{
    public AnimatorFixture(AnimatorGraph graph, Action<SceneObject>? dress = null)
    {
        Animator = new Animator { Graph = graph, ApplyRootMotion = true };
        Play = Playthrough.Of(scene =>
        {
            var root = scene.Root("Puppet").With(Animator).With(Witness);
            root.AddChild("Model").AddChild("arm").AddChild("leg");
            dress?.Invoke(root);
        });
    }

    public Playthrough Play { get; }

    public Animator Animator { get; }

    public EventWitness Witness { get; } = new();

    public string State => Animator.CurrentState().Name;

    /// <summary>A second-long loop that holds a bone at x.</summary>
    public static ClipBuilder Holding(string name, float x, string bone = "arm", float seconds = 1f) =>
        new ClipBuilder(name, seconds).Looping().Move(bone, _ => Vec.Right * x);

    public float X(string bone) => Animator.Transform.FindDeep(bone)!.LocalPosition.X;

    public void Dispose() => Play.Dispose();

    internal sealed class EventWitness : Component
    {
        public int Footfalls { get; private set; }

        public void Footfall() => Footfalls++;
    }
}
