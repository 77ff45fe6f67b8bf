namespace TessarGame.Character.Stats;

/// <summary>The tabs of the upgrade screen.</summary>
public enum PanelsList
{
    none = -1,
    MeleeWeapon,
    RangeWeapon,
    Fly,
    Personage,
    Car,
    Defence,
    Special,
}
