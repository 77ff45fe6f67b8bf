namespace TessarGame.Character.Extras;

/// <summary>Particles that jump to a hit point and burst there.</summary>
public abstract class BaseHitEffect : EmitterGroup
{
    public virtual void Emit(Vector3 position)
    {
        Transform.Position = position;
        Emit();
    }
}
