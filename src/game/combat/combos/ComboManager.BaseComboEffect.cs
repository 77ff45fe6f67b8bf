namespace TessarGame.Weapon;

public sealed partial class ComboManager
{
    /// <summary>A buff that a combo earns.</summary>
    public class BaseComboEffect : BaseBuff
    {
        /// <summary>The stacks follow the combo's count.</summary>
        public bool MultAsStackCount;

        /// <summary>Ends the other effects and blocks combos while it lasts.</summary>
        public bool IsFinisher;

        protected static Player Player => PlayerInteractionsManager.Instance.Player;

        public virtual void StartEffect(ComboInfo info)
        {
            if (MultAsStackCount)
            {
                currStacks = info.ComboMultiplier;
            }

            StartEffect();
        }

        public virtual void StopEffect(ComboInfo info) => StopEffect();
    }
}
