namespace TessarGame.Enemy;

/// <summary>Starts the blow of an NPC's melee state, once per entry.</summary>
public sealed class NPCMeleeHitAssistant : MeleeHitAssistant
{
    protected override IWeaponWielder? WielderOf(Animator animator) =>
        (animator.Get<BaseNPC>()?.CurrentController as SmartHumanoidController)?.WeaponController;
}
