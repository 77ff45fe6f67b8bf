namespace TessarGame.Effects;

/// <summary>Particle systems scaled to the radius of an area.</summary>
public sealed class AreaVFX : BaseFX
{
    /// <summary>The objects that carry the particle systems.</summary>
    public SceneObject[] Objects = [];

    /// <summary>Scale per metre of radius; an axis of zero is not scaled.</summary>
    public Vector3 ScaleMultiplier = Vector3.One;

    /// <summary>The sphere whose radius to follow; without one the visual grows by itself.</summary>
    public SphereCollider? SampleCollider;

    /// <summary>The smallest radius, in metres.</summary>
    public float MinRadius = 1f;

    /// <summary>The largest radius, in metres.</summary>
    public float MaxRadius = 1f;

    /// <summary>Metres of radius gained per second.</summary>
    public float GrowPerSecond;
    public bool StartFromMin = true;

    private ParticleSystem[] systems = [];
    private float defaultRadius;
    private float currRadius;

    public override void ActivateFX() => Rescale(defaultRadius);

    public override void DeactivateFX() => StopParticleSystems();

    public void StopParticleSystems() => Array.ForEach(systems, particles => particles.Stop());

    public void StopAndClearParticleSystems()
    {
        StopParticleSystems();
        Array.ForEach(systems, particles => particles.Clear());
    }

    protected override void OnStart()
    {
        defaultRadius = SampleCollider?.Radius ?? (StartFromMin ? MinRadius : MaxRadius);
        systems = [.. Objects.Select(holder => holder.Get<ParticleSystem>()).OfType<ParticleSystem>()];
        if (DebugLog)
        {
            Log.Info($"AreaVFX {SceneObject.Name} started");
        }

        Rescale(defaultRadius);
        IsActive = true;
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        if (!IsActive)
        {
            return;
        }

        if (SampleCollider is not null)
        {
            Rescale(SampleCollider.Radius);
        }
        else if (GrowPerSecond != 0f && currRadius >= MinRadius && currRadius <= MaxRadius)
        {
            Rescale(currRadius + GrowPerSecond * Clock.Delta);
        }
    }

    private void Rescale(float radius)
    {
        currRadius = radius;
        var scale = new Vector3(Scaled(ScaleMultiplier.X), Scaled(ScaleMultiplier.Y), Scaled(ScaleMultiplier.Z));
        foreach (var particles in systems)
        {
            particles.Transform.LocalScale = scale;
        }

        float Scaled(float multiplier) => multiplier == 0f ? 1f : multiplier * radius;
    }
}
