namespace TessarGame.Particles;

/// <summary>Keeps its object's emitter on while the object is on.</summary>
public sealed class EmitOnEnable : Component
{
    private BurstEmitter emitter = null!;

    protected override void OnCreate() => emitter = Require<BurstEmitter>();

    protected override void OnEnable() => emitter.Emitting = true;

    protected override void OnDisable() => emitter.Emitting = false;
}
