namespace TessarGame.Effects;

/// <summary>The visible side of a buff or an area.</summary>
public class BaseFX : TimedEffect
{
    public virtual void ActivateFX() { }

    public virtual void DeactivateFX() { }
}
