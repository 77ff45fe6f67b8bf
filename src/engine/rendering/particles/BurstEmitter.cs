namespace Tessar.Engine.Rendering;

/// <summary>Throws out a handful of particles on request, or a stream while it is switched on. It ignores scale.</summary>
public sealed class BurstEmitter : ParticleEmitter
{
    /// <summary>The fewest particles in a burst, or in a second of streaming.</summary>
    public float MinEmission = 10f;

    /// <summary>The most particles in a burst, or in a second of streaming.</summary>
    public float MaxEmission = 10f;

    public bool Emitting;

    public void Emit() => Emit(Maths.RoundToInt(DrawEmission()));

    private protected override float RateAfter(float seconds) => Emitting ? DrawEmission() : 0f;

    private float DrawEmission() => new FloatRange(MinEmission, MaxEmission).Draw();
}
