/*
 * Checks how copying a component's object treats the references it holds. The Gun template wires
 * its root to its own child through a field, a list row and two event handlers, and to a template
 * and a curve outside itself. The tests copy it and compare where each reference of the copy and
 * of the template leads.
 */
namespace Tessar.Tests.Engine;

public sealed class CopyTests
{
    private static readonly Curve SharedAsset = Curve.Constant(1f);

    private static SceneObject Bullet => Templates.Get("Bullet", _ => { });

    private static SceneObject Gun =>
        Templates.Get(
            "Gun",
            root =>
            {
                Wired inner = root.AddChild("Barrel").Add<Wired>();
                Wired outer = root.Add(
                    new Wired
                    {
                        Other = inner,
                        Template = Bullet,
                        Asset = SharedAsset,
                    }
                );
                outer.Rows.Add(new Row { Target = inner.Transform });
                // One handler is bound to inner directly, the other reaches it through a closure,
                // so copying must redirect both forms.
                outer.Fired += inner.Count;
                outer.Fired += () => inner.Count();
            }
        );

    [Fact]
    public void ACopyPointsIntoItselfAndSharesOnlyAssetsAndOutsiders()
    {
        using var play = Playthrough.Of(_ => { });
        Wired template = Gun.Require<Wired>();

        Wired copy = template.Copy();
        copy.Fire();

        Assert.Equal("Gun(Clone)/Barrel", copy.Other!.SceneObject.Path);
        Assert.Same(copy.Other.Transform, copy.Rows[0].Target);
        Assert.Same(template.Other!.Transform, template.Rows[0].Target);
        // Both handlers ran on the copy's own barrel; a handler still bound to the template would
        // have raised the second count.
        Assert.Equal((2, 0), (copy.Other.Counted, template.Other.Counted));
        Assert.Same(Bullet, copy.Template);
        Assert.Same(SharedAsset, copy.Asset);
        Assert.True(copy.IsRunning && !template.IsRunning);
    }

    [Fact]
    public void ACopyOfALiveObjectLeavesItsRunTimeStateBehind()
    {
        using var play = Playthrough.Of(_ => { });
        Wired live = Gun.Copy().Require<Wired>();
        live.Count();

        // The live object has counted to 1, yet its copy starts again from 0.
        Assert.Equal(0, live.Copy().Counted);
    }

    private sealed class Row
    {
        public Transform? Target;
    }

    private sealed class Wired : Component
    {
        public Wired? Other;
        public SceneObject? Template;
        public Curve? Asset;

        public event Action? Fired;

        public List<Row> Rows { get; } = [];

        public int Counted { get; private set; }

        public void Count() => Counted++;

        public void Fire() => Fired?.Invoke();
    }
}
