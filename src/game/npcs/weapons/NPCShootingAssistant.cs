namespace TessarGame.Enemy;

/// <summary>Fires the weapon of the NPC's smart brain while its shooting state plays.</summary>
public sealed class NPCShootingAssistant : ShootingAssistant
{
    protected override IWeaponWielder? WielderOf(Animator animator) =>
        (animator.Get<BaseNPC>()?.CurrentController as SmartHumanoidController)?.WeaponController;
}
