namespace TessarGame.Weapon;

/// <summary>Moves its object under the combo manager, so that effects built elsewhere end up in one place.</summary>
public sealed class CombosPlaceholder : Component
{
    protected override void OnStart()
    {
        if (ComboManager.Instance is { } manager)
        {
            Transform.SetParent(manager.Transform);
        }
    }
}
