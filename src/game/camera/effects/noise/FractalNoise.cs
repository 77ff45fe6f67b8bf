namespace TessarGame.Character.CameraEffects;

/// <summary>Octaves of gradient noise, combined in three ways.</summary>
/// <param name="h">Roughness: every octave is weighted by the lacunarity to the power of minus this.</param>
/// <param name="lacunarity">Ratio of the frequencies of neighbouring octaves.</param>
/// <param name="octaves">How many there are; a fraction adds that share of one more.</param>
/// <param name="noise">The noise to draw on, when it is not to be a new one.</param>
public sealed class FractalNoise(float h, float lacunarity, float octaves, Perlin? noise = null)
{
    private readonly Perlin perlin = noise ?? new Perlin();
    private readonly float exponent = MathF.Pow(lacunarity, -h);
    private readonly int wholeOctaves = (int)octaves;

    /// <summary>Each octave is scaled by those before it, so that calm stretches stay calm.</summary>
    public float HybridMultifractal(float x, float y, float offset)
    {
        var result = 0f;
        var weight = 1f;
        for (var i = 0; i < wholeOctaves; i++)
        {
            weight = MathF.Min(weight, 1f) * (Octave(i, x, y) + offset) * exponent;
            result += weight;
        }
        return result + PartialOctave(x, y);
    }

    public float RidgedMultifractal(float x, float y, float offset, float gain)
    {
        var signal = Ridge(0);
        var result = signal;
        for (var i = 1; i < wholeOctaves; i++)
        {
            signal = Ridge(i) * Maths.Clamp01(signal * gain);
            result += signal * exponent;
        }
        return result;

        float Ridge(int octave) => MathF.Pow(offset - MathF.Abs(Octave(octave, x, y)), 2f);
    }

    public float BrownianMotion(float x, float y)
    {
        var result = 0f;
        for (var i = 0; i < wholeOctaves; i++)
        {
            result += Octave(i, x, y) * exponent;
        }
        return result + PartialOctave(x, y);
    }

    private float PartialOctave(float x, float y) => (octaves - wholeOctaves) * Octave(wholeOctaves, x, y) * exponent;

    private float Octave(int index, float x, float y)
    {
        var frequency = MathF.Pow(lacunarity, index);
        return perlin.Noise(x * frequency, y * frequency);
    }
}
