namespace Tessar.Content.Animations;

/// <summary>The part of a graph that the player and armed NPCs share: an upper-body layer for guns and blows, and the legs that follow them.</summary>
/// <param name="graph">Gets the parameters and the layer.</param>
/// <param name="shoots">Makes the behaviour that fires the weapon.</param>
/// <param name="strikes">Makes the behaviour that starts a blow's damage.</param>
public sealed class Fighting(AnimatorGraph graph, Func<StateBehaviour> shoots, Func<StateBehaviour> strikes)
{
    /// <summary>True while the base layer needs the arms for itself.</summary>
    public const string ArmsBusy = "ArmsBusy";

    /// <summary>A shooting state fires again by itself once it is 90% through, so it has to end before that.</summary>
    private const float ShotOver = 0.85f;

    private readonly AnimatorLayer arms = graph
        .AddLayer("Arms", HumanSkeleton.UpperBody)
        .Steadying(HumanSkeleton.Spine, HumanSkeleton.Hips);

    /// <summary>Declares the parameters of moving on the ground and of fighting.</summary>
    public static AnimatorGraph NewGraph(string name) =>
        new AnimatorGraph(name)
            .Floats("Forward", "Turn")
            .EasedFloat("StrafeDir", seconds: 0.07f)
            .Bool("OnGround", true)
            .Bools("Strafe", "IsMoving", "DoMelee", "DoSmash", "RangedWeaponShoot", "RangedWeaponRecharge", ArmsBusy)
            .Int("Melee", (int)MeleeAttackState.Idle)
            .Int("RangedWeaponType", (int)RangedWeaponType.None)
            .Ints("MeleeWeaponType")
            .Float("ShootSpeed", 1f)
            .Float("MeleeWeaponAttackSpeed", 1f);

    /// <summary>Adds a base state during which the arms let go of their weapon poses.</summary>
    public static AnimatorState WholeBody(AnimatorLayer layer, string name, Motion motion) =>
        layer.State(name, motion).With(() => new HoldsFlag(ArmsBusy));

    /// <summary>Fills the upper-body layer, and lets the base layer join in from the given states and return to <paramref name="stance"/>.</summary>
    public void Build(AnimatorState stance, params AnimatorState[] footing)
    {
        var free = arms.State("Free");
        var guard = arms.State("Guard", MeleeClips.Guarding);
        var blows = Array.ConvertAll(MeleeClips.Moves, AddBlow);
        var guns = Array.ConvertAll(GunClips.Holds, AddGun);
        var stare = AddShot(arms.State(GunClips.Stare), [RangedWeaponType.None]);
        AnimatorState[] atEase = [free, guard, .. guns.SelectMany(gun => new[] { gun.Carry, gun.Aim })];

        stare.To(free, 0.3f).After(ShotOver);
        arms.Link(blows, guard).After(0.88f);
        arms.Link(atEase, free).When(ArmsBusy);
        arms.Link(atEase, guard).When("DoMelee").Unless(ArmsBusy);
        guard.To(free, 0.3f).Unless("DoMelee").After(0.7f);
        arms.Link(atEase[2..], free, 0.2f).Is("RangedWeaponType", (int)RangedWeaponType.None);
        foreach (var gun in guns)
        {
            LinkGun(gun, atEase);
        }

        AddFootwork(stance, footing);
    }

    private static Transition OnBlow(Transition transition, MeleeMove move) =>
        transition.When("DoMelee").Is("Melee", (int)move.State).Unless("DoSmash").Restarting();

    private AnimatorState AddBlow(MeleeMove move)
    {
        var state = arms.State(move.Clip)
            .AtSpeed("MeleeWeaponAttackSpeed")
            .With(strikes)
            .With(() => new PlaySoundTypeOnAnimation { soundType = TypeOfSound.hit });
        OnBlow(arms.AnyTo(state, 0.06f), move);
        return state;
    }

    private GunStates AddGun(GunHold hold)
    {
        var gun = new GunStates(hold, arms.State(hold.Carry), arms.State(hold.Aim), arms.State(hold.Reload));
        AddShot(arms.State(hold.Shoot), hold.Kinds).To(gun.Aim, 0.08f).After(ShotOver);
        gun.Reload.To(gun.Aim).After(0.9f);
        gun.Aim.To(gun.Reload).When("RangedWeaponRecharge");
        return gun;
    }

    private AnimatorState AddShot(AnimatorState shot, RangedWeaponType[] kinds)
    {
        shot.AtSpeed("ShootSpeed").With(shoots).To(shot, 0.03f).When("RangedWeaponShoot").After(ShotOver).Restarting();
        foreach (var kind in kinds)
        {
            arms.AnyTo(shot, 0.05f).When("RangedWeaponShoot").Is("RangedWeaponType", (int)kind).Unless("DoMelee");
        }

        return shot;
    }

    // A gun stays up for a moment after the trigger is let go.
    private void LinkGun(GunStates gun, AnimatorState[] atEase)
    {
        gun.Aim.To(gun.Carry, 0.3f).Unless("Strafe").After(0.3f);
        foreach (var kind in gun.Hold.Kinds)
        {
            arms.Link(atEase, gun.Aim, 0.1f)
                .Is("RangedWeaponType", (int)kind)
                .When("Strafe")
                .Unless("DoMelee")
                .Unless(ArmsBusy);
            arms.Link(atEase.Except([gun.Aim]), gun.Carry, 0.2f)
                .Is("RangedWeaponType", (int)kind)
                .Unless("DoMelee")
                .Unless(ArmsBusy);
        }
    }

    // Standing still, the whole body throws a punch; on the move the legs keep running. Kicks always take the legs.
    private void AddFootwork(AnimatorState stance, AnimatorState[] footing)
    {
        var body = graph.Base;
        var states = Array.ConvertAll(
            MeleeClips.Moves,
            move => body.State(move.Clip).AtSpeed("MeleeWeaponAttackSpeed")
        );
        foreach (var (move, state) in MeleeClips.Moves.Zip(states))
        {
            var entry = OnBlow(body.Link([.. footing, .. states], state, 0.06f), move);
            if (!move.UsesLegs)
            {
                entry.Unless("IsMoving").When("OnGround");
                state.To(stance).When("IsMoving");
            }
        }

        body.Link(states, stance).After(0.88f);
    }

    private sealed record GunStates(GunHold Hold, AnimatorState Carry, AnimatorState Aim, AnimatorState Reload);
}
