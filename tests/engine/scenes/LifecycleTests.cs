/*
 * Checks the order and timing of component callbacks, scene loading, destruction and reparenting.
 * Most tests put Probe components in a scene, which note each callback by name and may act inside
 * it through OnCall. The playthrough then steps frames, and the noted calls are compared with the
 * expected sequence.
 */
namespace Tessar.Tests.Engine;

public sealed class LifecycleTests
{
    [Fact]
    public void CreationAndEnableRunInsideTheActivatingCallAndStartLater()
    {
        using var play = Playthrough.Of(_ => { });
        SceneObject thing = new SceneObject("Thing").Inactive();
        Probe probe = thing.Add<Probe>();
        Probe disabled = thing.Add(new Probe { Enabled = false });
        Assert.Empty(probe.Calls);

        thing.SetActive(true);
        // No frame has run yet, so these two calls came from within SetActive itself; the disabled
        // probe is created but not enabled.
        Assert.Equal(["create", "enable"], probe.Calls);
        Assert.Equal(["create"], disabled.Calls);

        play.Frames();
        thing.SetActive(false);
        thing.SetActive(true);
        play.Frames();
        // The second activation brings enable and update again but no second start: start comes
        // once, before the first update.
        Assert.Equal(["create", "enable", "start", "update", "disable", "enable", "update"], probe.Calls);
    }

    [Fact]
    public void AnObjectActivatedDuringTheUpdatesGetsNoneThatFrame()
    {
        // Made before the scene, because the callback of Early captures it before Late is added.
        Probe late = new();
        using var play = Playthrough.Of(scene =>
        {
            // Only the update call activates Late; the earlier calls of Early ask for inactive,
            // which it already is.
            scene.Root("Early").Add(new Probe { OnCall = (_, call) => late.SceneObject.SetActive(call == "update") });
            scene.Root("Late").Inactive().Add(late);
        });

        play.Frames();
        Assert.Equal(["create", "enable", "start"], late.Calls);
    }

    [Fact]
    public void ASceneIsWholeBeforeItWakesInTheOrderItAsksFor()
    {
        List<string> woken = [];
        using var play = Playthrough.Of(scene =>
        {
            scene
                .Root("A")
                .Add(new Probe { OnCall = Note })
                .SceneObject.AddChild("A1")
                .Add(new Probe { OnCall = Note });
            scene.Root("B").Add(new Probe { OnCall = Note });
            scene.WakeFirst(scene.Root("C").Add(new Probe { OnCall = Note }));
        });

        // Each create call finds all 4 probes, so the scene was complete before the first one
        // woke. C jumps the queue through WakeFirst; the rest follow in order of creation, parent
        // before child.
        Assert.Equal(["C sees 4", "A sees 4", "A1 sees 4", "B sees 4"], woken);

        void Note(Probe probe, string call)
        {
            if (call == "create")
            {
                woken.Add($"{probe.Transform.Name} sees {Scene.FindAll<Probe>().Length}");
            }
        }
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrameAndLeavesAMissingObject()
    {
        using var play = Playthrough.Of(scene => scene.Root("Parent").AddChild("Child").Add<Probe>());
        Probe probe = Scene.Find<Probe>()!;
        HashSet<Probe> known = [probe];

        probe.Transform.Root.SceneObject.Destroy();
        Assert.True(probe.Exists());
        play.Frames(2);

        // The first frame still updates the probe and destroys it at its end; the second adds no
        // call.
        Assert.Equal(["create", "enable", "start", "update", "disable", "destroy"], probe.Calls);
        Assert.Null(probe.OrNull());
        // The set still finds the destroyed probe, so destruction must not change its hash code or
        // equality.
        Assert.Contains(probe, known);
        Assert.Null(Scene.FindByName("Parent"));
    }

    [Fact]
    public void ALoadReplacesAllButTheSurvivors()
    {
        using var play = Playthrough.Of(scene => scene.Root("Local"));
        SceneObject first = Scene.FindByName("Local")!;
        var survivor = new SceneObject("Survivor");
        survivor.KeepAcrossScenes();
        List<string> loaded = [];
        Scene.Loaded += loaded.Add;

        // Loading the scene that is already running still replaces its objects: the old Local goes
        // and a new one takes its name.
        SceneLoad load = Scene.LoadAsync(Scene.Name);
        play.Frames(2);
        Assert.InRange(load.Progress, 0.01f, 0.99f);
        play.Until(() => load.IsDone);

        Assert.Equal([Scene.Name], loaded);
        Assert.False(first.Exists());
        Assert.True(survivor.Exists() && Scene.FindByName("Local").Exists());
    }

    [Fact]
    public void AFailingCallbackIsLoggedWithItsPathAndTheFrameGoesOn()
    {
        Probe after = new();
        using var play = Playthrough.Of(scene =>
        {
            scene
                .Root("Bad")
                .AddChild("Apple")
                .Add(new Probe { OnCall = (_, call) => Assert.NotEqual("update", call) });
            scene.Root("Good").Add(after);
        });

        // The logged error comes back as an exception from Frames, after the rest of the frame has
        // run, as the update of Good shows.
        Assert.Contains("Bad/Apple", Assert.Throws<InvalidOperationException>(() => play.Frames()).Message);
        Assert.Contains("update", after.Calls);
    }

    [Fact]
    public void ReparentingKeepsEitherTheWorldOrTheLocalPose()
    {
        using var play = Playthrough.Of(_ => { });
        Transform parent = new SceneObject("Parent").At(10f, 0f, 0f).Turned(0f, 90f, 0f).Scaled(2f).Transform;
        Transform stays = new SceneObject("Stays").At(0f, 0f, 1f).Transform;
        Transform follows = new SceneObject("Follows").At(0f, 0f, 1f).Transform;

        stays.SetParent(parent);
        follows.SetParent(parent, keepWorldPose: false);

        Assert.True(stays.Position.IsNear(Vec.Forward, 1e-4f) && stays.WorldScale.IsNear(Vector3.One));
        // The local offset (0, 0, 1) is doubled by the scale to (0, 0, 2), turned by 90 degrees to
        // (2, 0, 0) and moved by 10 to x = 12.
        Assert.True(follows.Position.IsNear(new Vector3(12f, 0f, 0f), 1e-4f));
        // A parent cannot go below its own child, as that would close a loop.
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(stays));
    }
}
