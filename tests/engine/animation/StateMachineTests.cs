/*
 * Checks how an animator runs a graph: transitions, blends, layers, clip events, state behaviours,
 * playback speed, resets and clocks. A test adds states to the graph field, wraps it in an
 * AnimatorFixture, sets parameters, lets time pass and reads the result. A layer starts in the
 * first state added to it, so the order of the State calls matters. Clips from Holding keep a bone
 * at a known x, so the bone's position tells which clips play and with what weight.
 */
using static Tessar.Tests.Engine.AnimatorFixture;

namespace Tessar.Tests.Engine;

public sealed class StateMachineTests
{
    /// <summary>
    /// xUnit creates a new instance for each test, so states added by one test do not reach
    /// another.
    /// </summary>
    private readonly AnimatorGraph graph = new AnimatorGraph("Test")
        .Triggers("Go", "Stop")
        .Bools("Ready")
        .Floats("X", "Y");

    [Fact]
    public void ATriggerWaitsForItsTransitionAndTheTransitionReportsItsSource()
    {
        var idle = graph.Base.State(Holding("Idle", 0f).Build());
        // All three conditions must hold, so with Go and Ready set at once the fade still starts
        // at 2 s, after two one-second laps, and ends at 3 s.
        idle.To(graph.Base.State(Holding("Move", 1f).Build()), seconds: 1f).When("Go").When("Ready").After(2f);
        using var puppet = new AnimatorFixture(graph);

        puppet.Animator.SetTrigger("Go");
        puppet.Animator.SetBool("Ready", true);
        puppet.Play.Seconds(1.5f);
        // The trigger stays set until a transition uses it, here at 2 s.
        Assert.True(puppet.Animator.GetBool("Go"));
        Assert.Equal(1.5f, puppet.Animator.CurrentState().NormalizedTime, 0.05f);

        puppet.Play.Seconds(1f);
        Assert.False(puppet.Animator.GetBool("Go"));
        Assert.Equal(("Idle", "Move"), (puppet.State, puppet.Animator.NextState().Name));
        // At 2.5 s the fade is half done, so the arm is midway between 0 and 1. The source still
        // counts as the current state until the fade ends.
        Assert.Equal(0.5f, puppet.X("arm"), 0.06f);

        puppet.Play.Seconds(0.6f);
        Assert.Equal(("Move", false), (puppet.State, puppet.Animator.IsInTransition()));
    }

    [Fact]
    public void AnAnyStateTransitionWaitsForAnUninterruptibleState()
    {
        var vault = graph.Base.State(Holding("Vault", 0f).Build()).Uninterruptible();
        vault.To(graph.Base.State("Idle"), 0f).After();
        graph.Base.AnyTo(graph.Base.State("Dead"), 0f).When("Stop");
        using var puppet = new AnimatorFixture(graph);

        // The trigger is kept while Vault plays its one-second clip: 0.9 s is still inside it, 1.1
        // s is past its end.
        puppet.Animator.SetTrigger("Stop");
        puppet.Play.Seconds(0.9f);
        Assert.Equal("Vault", puppet.State);
        puppet.Play.Seconds(0.2f);
        Assert.Equal("Dead", puppet.State);
    }

    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(0.5f, 0f, 1f)]
    [InlineData(0f, 0.25f, 2f)]
    [InlineData(3f, 0f, 2f)]
    [InlineData(0f, -1f, 0f)]
    public void ABlendIsExactAtItsPointsLinearBetweenThemAndClampedOutside(float x, float y, float expected)
    {
        // The points hold the arm at 0, 2 and 8. Halfway to B gives 1 and a quarter of the way to
        // C gives 2. Outside the triangle the nearest point counts: (3, 0) gives B's 2 and (0, -1)
        // gives A's 0.
        var blend = new Blend2D(
            "X",
            "Y",
            (0f, 0f, Holding("A", 0f).Build()),
            (1f, 0f, Holding("B", 2f).Build()),
            (0f, 1f, Holding("C", 8f).Build())
        );
        graph.Base.State("Blend", blend);
        using var puppet = new AnimatorFixture(graph);

        puppet.Animator.SetFloat("X", x);
        puppet.Animator.SetFloat("Y", y);
        puppet.Play.Frames();
        Assert.Equal(expected, puppet.X("arm"), 1e-3f);
    }

    [Fact]
    public void AMaskedLayerOverridesOnlyItsBonesAndOnlyWhileItHasAMotion()
    {
        graph.Base.State(Holding("Base", 1f).Move("leg", _ => Vec.Right).Build());
        var upper = graph.AddLayer("Upper", ["arm"]);
        // Free has no motion, so the base layer shows through on the arm. Aim moves both bones to
        // 5, but the mask lets only the arm through and the leg stays at 1.
        upper.State("Free").To(upper.State(Holding("Aim", 5f).Move("leg", _ => Vec.Right * 5f).Build()), 0f).When("Go");
        using var puppet = new AnimatorFixture(graph);

        puppet.Play.Frames();
        Assert.Equal((1f, 1f), (puppet.X("arm"), puppet.X("leg")));
        puppet.Animator.SetTrigger("Go");
        puppet.Play.Frames();
        Assert.Equal((5f, 1f), (puppet.X("arm"), puppet.X("leg")));
    }

    [Fact]
    public void AnEventFiresOnceALapFromABlendAlsoWhileFadingAndOnADisabledScript()
    {
        var walk = Holding("Walk", 0f).Event(0f, "Footfall").Event(0.5f, "Footfall").Build();
        var run = Holding("Run", 0f).Event(0f, "Footfall").Event(0.5f, "Footfall").Build();
        // X stays at 0, midway between the two clips, so both play at equal weight.
        graph
            .Base.State("Gait", new Blend1D("X", (-1f, walk), (1f, run)))
            .To(graph.Base.State("Still"), 0.6f)
            .After(2.2f);
        using var puppet = new AnimatorFixture(graph);

        puppet.Witness.Enabled = false;
        puppet.Play.Seconds(4f);
        // Footfalls come at 0, 0.5, 1, 1.5, 2 and 2.5 s. The last falls within the fade, which
        // runs from 2.2 to 2.8 s, so the one due at 3 s never comes. Counting each blended clip by
        // itself would give 12.
        Assert.Equal(6, puppet.Witness.Footfalls);
    }

    [Fact]
    public void EachAnimatorHasItsOwnBehavioursWhichHearARestartAsAnExitAndAnEntry()
    {
        List<Diary> diaries = [];
        var state = graph
            .Base.State("Swing")
            .With(() =>
            {
                // The factory runs once for each animator, so two animators on one graph leave two
                // diaries.
                diaries.Add(new Diary());
                return diaries[^1];
            });
        // Restarting lets the transition lead from Swing back into Swing.
        graph.Base.AnyTo(state).When("Go").Restarting();
        using var puppet = new AnimatorFixture(
            graph,
            root => root.AddChild("Twin").Add(new Animator { Graph = graph })
        );

        puppet.Play.Frames(2);
        puppet.Animator.SetTrigger("Go");
        puppet.Play.Frames();
        // The twin gets no trigger and logs an entry and three updates. The other logs two
        // updates, an exit, a new entry and one update. Sorting makes the order in which the
        // animators were set up irrelevant.
        Assert.Equal(["<...", "<..><."], diaries.Select(diary => diary.Calls).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void ANegativeSpeedPlaysAClipFromItsEnd()
    {
        var slide = new ClipBuilder("Slide", 1f).Move("arm", time => Vec.Right * time).Build();
        graph.Base.State("Idle").To(graph.Base.State(slide).AtSpeed("X"), 0f).When("Go");
        using var puppet = new AnimatorFixture(graph);

        puppet.Animator.SetFloat("X", -1f);
        puppet.Animator.SetTrigger("Go");
        puppet.Play.Seconds(0.25f);
        // Starting from x = 1 at the clip's end, a quarter second backwards gives 0.75. The clip
        // does not loop, so it then stops at 0.
        Assert.Equal(0.75f, puppet.X("arm"), 0.03f);
        puppet.Play.Seconds(2f);
        Assert.Equal(0f, puppet.X("arm"));
    }

    [Fact]
    public void DisablingKeepsStateAndPoseWhileDeactivatingAndRebindingStartAfresh()
    {
        graph
            .Base.State(Holding("Idle", 0f).Build())
            .To(graph.Base.State(Holding("Move", 1f).Build()), 0f)
            .When("Ready");
        using var puppet = new AnimatorFixture(graph);
        var animator = puppet.Animator;
        animator.SetBool("Ready", true);
        puppet.Play.Frames();

        animator.Enabled = false;
        puppet.Play.Seconds(0.5f);
        Assert.Equal(("Move", 1f, true), (puppet.State, puppet.X("arm"), animator.IsInitialized));

        animator.Rebind();
        // Rebinding resets the state at once, but the bone keeps its old position because the
        // disabled animator writes no pose.
        Assert.Equal(("Idle", 1f), (puppet.State, puppet.X("arm")));

        animator.Enabled = true;
        animator.SetBool("Ready", true);
        puppet.Play.Frames();
        animator.SceneObject.SetActive(false);
        Assert.False(animator.IsInitialized);
        animator.SceneObject.SetActive(true);
        // Checked without a frame in between: switching the object on again is enough to be back
        // in the first state with parameters cleared.
        Assert.Equal(("Idle", false), (puppet.State, animator.GetBool("Ready")));
    }

    [Fact]
    public void OnlyUnscaledAnimatorsRunWhilePausedAndAStandAloneClipEnds()
    {
        graph.Base.State(Holding("Idle", 0f).Build());
        var slide = new ClipBuilder("Slide", 0.5f).Move("leg", time => Vec.Right * time).Build();
        var player = new ClipPlayer
        {
            Clips = [slide],
            PlayOnEnable = true,
            UsesUnscaledTime = true,
        };
        var panel = new Animator { Graph = graph, Timing = AnimatorTiming.Unscaled };
        using var puppet = new AnimatorFixture(graph, root => root.With(player).AddChild("Panel").With(panel));

        // Scaled time stops here, so the puppet's own animator stays at the start, while the panel
        // and the clip player go on.
        Clock.Scale = 0f;
        Assert.True(player.IsPlaying("Slide"));
        puppet.Play.Seconds(1f);
        Assert.Equal(0f, puppet.Animator.CurrentState().NormalizedTime, 0.03f);
        Assert.Equal(1f, panel.CurrentState().NormalizedTime, 0.03f);
        // The half-second clip has ended after one second, and it leaves the leg at its last
        // position.
        Assert.Equal((false, 0.5f), (player.IsPlaying("Slide"), puppet.X("leg")));
    }

    private sealed class Diary : StateBehaviour
    {
        /// <summary>
        /// One character per call, so the string shows the order as well as the number of calls.
        /// </summary>
        public string Calls { get; private set; } = "";

        public override void OnEnter(Animator animator, StateInfo state, int layer) => Calls += "<";

        public override void OnUpdate(Animator animator, StateInfo state, int layer) => Calls += ".";

        public override void OnExit(Animator animator, StateInfo state, int layer) => Calls += ">";
    }
}
