namespace TessarGame.Weapon;

/// <summary>Keeps the player standing through collisions or explosions.</summary>
public sealed class ImuneToFallCombo : ComboManager.BaseComboEffect
{
    public bool CollisionInvul;
    public bool ExplosionInvul;

    private int holds;

    protected override void AddStackEffect()
    {
        holds++;
        SetImmunity(true);
    }

    protected override void ClearStacksEffects()
    {
        for (; holds > 0; holds--)
        {
            SetImmunity(false);
        }
    }

    // The player counts these: true takes a hold and false releases one.
    private void SetImmunity(bool hold)
    {
        if (CollisionInvul)
        {
            Player.RDCollInvul = hold;
        }
        if (ExplosionInvul)
        {
            Player.RDExpInvul = hold;
        }
    }
}
