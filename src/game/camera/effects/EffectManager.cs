namespace TessarGame.Character.CameraEffects;

/// <summary>Holds one camera effect of each kind, and runs those that play once the camera has been placed.</summary>
public sealed class EffectManager : Component
{
    private readonly List<CameraEffect> effects = [];

    public static EffectManager? Instance
    {
        get => field.OrNull();
        private set;
    }

    public CameraEffect? Create(Type effectType) =>
        effectType switch
        {
            Type.Explosion => Create<ExplosionCFX>(),
            Type.Stomp => Create<Stomp>(),
            Type.Earthquake => Create<Earthquake>(),
            Type.Yes => Create<Yes>(),
            Type.No => Create<No>(),
            Type.FireKick => Create<FireKick>(),
            Type.SprintShake => Create<SprintShake>(),
            _ => null,
        };

    /// <summary>The effect of a class on this object, which is added when it is not there yet.</summary>
    public T Create<T>()
        where T : CameraEffect, new()
    {
        var effect = Get<T>() ?? SceneObject.Add<T>();
        effect.Enlist();
        return effect;
    }

    public void Register(CameraEffect effect) => effects.Add(effect);

    public void Delete(CameraEffect effect) => effects.Remove(effect);

    public void StopAll()
    {
        foreach (var effect in effects)
        {
            effect.Stop();
        }
    }

    public void PostUpdate()
    {
        foreach (var effect in effects)
        {
            if (effect.Playing)
            {
                effect.PostUpdate();
            }
        }
    }

    protected override void OnCreate() => Instance = this;
}
