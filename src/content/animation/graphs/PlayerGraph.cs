/*
 * Builds the one animator graph that all player animators share: its parameters, its states and
 * the transitions between them. The constructor creates the three states that other parts link to,
 * then the Add methods hang deaths, vehicles, vaults, powers and locomotion on the base layer.
 * Triggered moves start from any state and hand back to "Grounded" or "Airborne", where the
 * locomotion links take over and pick the state that fits the current parameters. Several
 * transitions overlap in their conditions, so the order in which they are added is part of the
 * behaviour.
 */
namespace Tessar.Content.Animations;

/// <summary>The player's animator graph.</summary>
public sealed partial class PlayerGraph
{
    // Vertical speeds, in m/s, below which a landing bends the knees, and below which it is the hero's own.
    private const float FirmLanding = -5f;
    /// <summary>
    /// Both limits are negative because "Jump" is a vertical speed: -20 passes both, -10 only the
    /// firm one, and -3 neither.
    /// </summary>
    private const float HardLanding = -16f;

    /// <summary>The upward speed, in m/s, that a jump has slowed to when its somersault starts.</summary>
    private const float SomersaultRise = 5f;

    /// <summary>The "Forward" above which a sprint in the air is fast flight.</summary>
    private const float UnderWay = 0.2f;

    /// <summary>
    /// As a field initializer this runs before the constructor's body, so Body is ready when the
    /// first state is made.
    /// </summary>
    private readonly AnimatorGraph graph = Fighting
        .NewGraph("Player")
        .Floats("JumpLeg")
        .EasedFloat("Jump", seconds: 0.04f)
        .Float("GroundedSpeedMultiplier", 1f)
        .Bools("Crouch", "Sprint", "NearWall", "IsOnWater", "Flying", "Gliding", "IsFlying", "UseSuperheroLandings")
        .Bools("JumpOut", "ForceGet", "DeadInCar", "CharacterLeftFromVehicle")
        .Ints("VehicleType")
        .Triggers("Reset", "Die", "ClimbLow", "ClimbMedium", "ClimbHigh", "ShootRopeFly", "ShootRopeDrag", "RopeFail")
        .Triggers("GetIn", "GetOut", "StartInCar", "DoAbility", "DoGroundPunch", "DoElectroShot");

    private readonly AnimatorState grounded;
    private readonly AnimatorState strafing;
    private readonly AnimatorState airborne;

    private PlayerGraph()
    {
        // These three fields must be set before any Add method runs, since those methods use them
        // as link targets: the vehicles, for example, hand over to both airborne and grounded.
        grounded = Body.State("Grounded", GroundClips.HeroMoving).AtSpeed("GroundedSpeedMultiplier");
        strafing = Body.State("Strafe", GroundClips.Strafing).AtSpeed("GroundedSpeedMultiplier");
        airborne = Body.State("Airborne", AirClips.Airborne);
        AddDeath();
        AddVehicles();
        AddVaults();
        AddPowers();
        AddLocomotion();
    }

    /// <summary>
    /// Built on the first read and then kept, so a change to the returned graph reaches every
    /// animator that uses it.
    /// </summary>
    public static AnimatorGraph Shared => field ??= new PlayerGraph().graph;

    private AnimatorLayer Body => graph.Base;

    /// <summary>The animator for the player's root object.</summary>
    public static Animator NewAnimator() =>
        new()
        {
            Graph = Shared,
            Skeleton = HumanSkeleton.Map,
            Timing = AnimatorTiming.PhysicsStep,
        };

    private static Transition OnFoot(Transition transition) => OnDryLand(transition).When("OnGround");

    /// <summary>
    /// "NearWall" is excluded because climbing claims that case: off the ground and near a wall,
    /// only the climbing link fits.
    /// </summary>
    private static Transition InTheAir(Transition transition) =>
        OnDryLand(transition).Unless("OnGround").Unless("NearWall");

    /// <summary>
    /// Flight and water are ruled out here for the three helpers at once, which keeps the ground,
    /// air and climbing links from competing with hovering and swimming.
    /// </summary>
    private static Transition OnDryLand(Transition transition) => transition.Unless("IsFlying").Unless("IsOnWater");

    private static PunchEffect Charging(PunchEffect.EFFECTS hands) =>
        new()
        {
            StartTime = 0.08f,
            EndTime = 0.6f,
            Effect = hands,
        };

    /// <summary>The splash of going into the water, heard once; the strokes splash by themselves.</summary>
    private static AudioClip Splash => BodySounds.Splashes[0];

    /// <summary>
    /// Answers a factory, so each call makes a new behaviour instead of handing one instance to a
    /// shared graph.
    /// </summary>
    private static Func<StateBehaviour> Sounds(TypeOfSound kind) =>
        () => new PlaySoundTypeOnAnimation { soundType = kind };

    private AnimatorState WholeBody(string name, Motion motion) => Fighting.WholeBody(Body, name, motion);

    /// <summary>A move that a trigger starts from anywhere, and that ends by itself.</summary>
    private AnimatorState AddMove(string trigger, AnimationClip clip, float exitTime = 0.85f)
    {
        var state = WholeBody(clip.Name, clip);
        Body.AnyTo(state, 0.08f).When(trigger).Restarting();
        state.To(grounded).After(exitTime);
        // The state goes back to the caller, which can still attach effects or make it
        // uninterruptible.
        return state;
    }

    private void AddDeath()
    {
        var dead = WholeBody("Dead", GroundClips.Die).Uninterruptible();
        Body.AnyTo(dead).When("Die");
        // Death has no timed exit; "Reset" is the only way out given here.
        dead.To(grounded, 0.3f).When("Reset");
    }

    // Only the clip's last event gives the collider back, so nothing may cut a vault short.
    private void AddVaults()
    {
        AddMove("ClimbLow", ClimbClips.VaultLow, exitTime: 0.88f).Uninterruptible();
        AddMove("ClimbMedium", ClimbClips.VaultMedium, exitTime: 0.88f).Uninterruptible();
    }

    private void AddPowers()
    {
        AddMove("DoAbility", PowerClips.SuperKick);
        AddMove("DoGroundPunch", PowerClips.GroundPunch).With(() => Charging(PunchEffect.EFFECTS.OneHand));
        AddMove("DoElectroShot", PowerClips.ElectroShot).With(() => Charging(PunchEffect.EFFECTS.TwoHand));
        AddMove("ShootRopeDrag", PowerClips.RopeDrag);
        AddMove("RopeFail", PowerClips.RopeFail, exitTime: 0.7f);

        var shooting = WholeBody("RopeShoot", PowerClips.RopeShoot);
        var hauled = WholeBody("RopeFlight", PowerClips.RopeFlight);
        Body.AnyTo(shooting, 0.08f).When("ShootRopeFly").Restarting();
        // "Flying" belongs to the rope and is not the "IsFlying" that drives hovering. Losing it
        // ends the shot or the haul early, and as neither state is among the locomotion sources,
        // airborne is their way back.
        Body.Link([shooting, hauled], airborne).Unless("Flying");
        shooting.To(hauled).After(0.9f);
    }

    private void AddLocomotion()
    {
        var crouching = Body.State("Crouch", GroundClips.Crouching);
        var hovering = Body.State("Hover", AirClips.Hover);
        var flyingFast = WholeBody("FastFlight", AirClips.FastFlight);
        var gliding = WholeBody("Glide", AirClips.Gliding);
        var swimming = WholeBody("Swim", WaterClips.Swimming).With(() => new PlaySoundOnAnimation { sound = Splash });
        var climbing = WholeBody("Climb", ClimbClips.Climbing);
        new Fighting(graph, () => new ShootingAssistant(), () => new MeleeHitAssistant()).Build(
            strafing,
            grounded,
            strafing,
            crouching,
            hovering
        );
        NpcGraphs.AddSmash(Body, grounded, strafing, crouching, hovering);

        var tumbling = AddSomersault();
        AnimatorState[] lasting =
        [
            grounded,
            strafing,
            crouching,
            airborne,
            hovering,
            flyingFast,
            gliding,
            swimming,
            climbing,
            tumbling,
        ];
        // AddLandings runs here, ahead of the links below, because a fast touchdown also meets the
        // conditions of the plain link to grounded.
        AnimatorState[] all = [.. lasting, .. AddLandings(airborne, gliding)];
        hovering.To(flyingFast, 0.25f).When("IsFlying").When("Sprint").Above("Forward", UnderWay).Unless("Strafe");
        // Fast flight starts above a "Forward" of 0.2 but ends only below 0.1, so a value wavering
        // around 0.15 doesn't flip between the two states.
        flyingFast.To(hovering, 0.35f).Unless("Sprint");
        flyingFast.To(hovering, 0.35f).Below("Forward", UnderWay / 2f);
        flyingFast.To(hovering).When("Strafe");
        // Fast flight is left out because "IsFlying" holds there too, and this link would pull it
        // straight back to hovering.
        Body.Link(all.Except([flyingFast]), hovering, 0.3f).When("IsFlying");
        Body.Link(all, swimming, 0.3f).When("IsOnWater").Unless("IsFlying");
        OnDryLand(Body.Link(all, climbing, 0.12f)).When("NearWall").Unless("OnGround");
        InTheAir(Body.Link(all, gliding, 0.45f)).When("Gliding");
        // A somersault meets these conditions all the way through, so it is left out and returns
        // to airborne by its own timed exit.
        InTheAir(Body.Link(all.Except([tumbling]), airborne, 0.14f)).Unless("Gliding");
        // With "Crouch" and "Strafe" both set, only the strafing link passes.
        OnFoot(Body.Link(all, crouching, 0.2f)).When("Crouch").Unless("Strafe");
        OnFoot(Body.Link(all, strafing, 0.12f)).When("Strafe");
        // Starts from the lasting states only: a landing is already on foot, so this link would
        // cut it off at once. Landings reach grounded by their own timed exits.
        OnFoot(Body.Link(lasting, grounded, 0.18f)).Unless("Crouch").Unless("Strafe");
    }

    // A sprinting jump turns over at the top of its arc.
    private AnimatorState AddSomersault()
    {
        var state = WholeBody("Somersault", AirClips.Somersault);
        // Passes only while "Jump" lies between 4 and 5, so a faster jump turns over as it slows
        // through that band, while a fall, with its negative speed, never does.
        InTheAir(airborne.To(state, 0.12f))
            .When("Sprint")
            .When("IsMoving")
            .Unless("Strafe")
            .Above("Jump", SomersaultRise - 1f)
            .Below("Jump", SomersaultRise);
        state.To(airborne, 0.2f).After(0.92f);
        return state;
    }

    // A jump is refused outside "Grounded", so landings hand over early and finish as they fade.
    private AnimatorState[] AddLandings(params AnimatorState[] falling)
    {
        var heroic = WholeBody("HeroLanding", AirClips.HeroLanding).With(Sounds(TypeOfSound.HardLanding));
        // Plays at the same multiplier as "Grounded", so the pace carries over when it hands on.
        var running = Body.State(AirClips.LandRunning)
            .AtSpeed("GroundedSpeedMultiplier")
            .With(Sounds(TypeOfSound.NormalLanding));
        var standing = Body.State(AirClips.Land).With(Sounds(TypeOfSound.NormalLanding));
        // From the strictest to the loosest, since their conditions overlap. At -20 with
        // "UseSuperheroLandings" the heroic one fits, without it the running one if moving,
        // otherwise the standing one. At -3 none fits and the plain link to grounded takes over.
        OnFoot(Body.Link(falling, heroic, 0.04f)).Below("Jump", HardLanding).When("UseSuperheroLandings");
        OnFoot(Body.Link(falling, running, 0.05f)).Below("Jump", FirmLanding).When("IsMoving");
        OnFoot(Body.Link(falling, standing, 0.05f)).Below("Jump", FirmLanding);
        // A moving player gets away at 0.38; one who stands still sees the landing through to 0.8.
        heroic.To(grounded, 0.25f).When("IsMoving").After(0.38f);
        heroic.To(grounded, 0.2f).After(0.8f);
        // The exit point and the entry point into grounded are both 0.28; change them together.
        running.To(grounded, 0.12f).After(0.28f).StartingAt(0.28f);
        standing.To(grounded, 0.22f).After(0.3f);
        return [heroic, running, standing];
    }
}
