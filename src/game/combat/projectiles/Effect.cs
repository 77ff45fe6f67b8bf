namespace TessarGame.Effects;

/// <summary>The base of pooled effects.</summary>
public class Effect : Component
{
    public virtual void Init() { }

    public virtual void DeInit() { }
}
