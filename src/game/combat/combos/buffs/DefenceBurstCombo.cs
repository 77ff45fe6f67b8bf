/*
 * Keeps the defence from before the first stack, builds each boost on it and puts it back on
 * stopping.
 */
namespace TessarGame.Weapon;

/// <summary>Raises the player's defence.</summary>
public sealed class DefenceBurstCombo : ComboManager.BaseComboEffect
{
    public Defence DefencePerStack = new();

    private Defence? savedDefence;

    protected override void AddStackEffect()
    {
        // Later stacks must not save the already boosted value.
        savedDefence ??= Player.Defence;
        Player.Defence = savedDefence + DefencePerStack * currStacks;
    }

    protected override void ClearStacksEffects()
    {
        if (savedDefence is not null)
        {
            Player.Defence = savedDefence;
        }

        savedDefence = null;
    }
}
