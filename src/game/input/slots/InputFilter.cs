namespace TessarGame.Character.Input;

/// <summary>Smooths a stick or a pointer by a weighted mean of its recent samples, all but the oldest kept.</summary>
/// <param name="coef">Each sample's weight as a share of the next newer one's.</param>
public sealed class InputFilter(int samplesNum, float coef)
{
    private readonly Vector2[] samples = new Vector2[samplesNum];
    private Vector2 value;

    public void AddSample(Vector2 sample)
    {
        Array.Copy(samples, 0, samples, 1, samples.Length - 1);
        samples[0] = sample;

        Vector2 sum = Vector2.Zero;
        (float weight, float totalWeight) = (1f, 0f);
        for (int i = 0; i < Math.Max(1, samples.Length - 1); i++)
        {
            sum += samples[i] * weight;
            totalWeight += weight;
            weight *= coef;
        }
        value = sum / totalWeight;
    }

    public Vector2 GetValue() => value;

    /// <summary>The samples themselves, newest first, not a copy.</summary>
    public Vector2[] GetSamples() => samples;

    /// <summary>Overwrites every sample. The value follows with the next one added.</summary>
    public void Reset(Vector2 resetVal) => Array.Fill(samples, resetVal);
}
