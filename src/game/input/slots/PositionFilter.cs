namespace TessarGame.Character.Input;

/// <summary>Smooths a point by a weighted mean of its recent samples, all but the oldest kept.</summary>
/// <param name="coef">Each sample's weight as a share of the next newer one's.</param>
public sealed class PositionFilter(int samplesNum, float coef)
{
    private readonly Vector3[] samples = new Vector3[samplesNum];
    private Vector3 value;

    public void AddSample(Vector3 sample)
    {
        Array.Copy(samples, 0, samples, 1, samples.Length - 1);
        samples[0] = sample;

        Vector3 sum = Vector3.Zero;
        (float weight, float totalWeight) = (1f, 0f);
        for (int i = 0; i < Math.Max(1, samples.Length - 1); i++)
        {
            sum += samples[i] * weight;
            totalWeight += weight;
            weight *= coef;
        }
        value = sum / totalWeight;
    }

    public Vector3 GetValue() => value;

    public Vector3[] GetSamples() => samples;

    /// <summary>Overwrites every sample. The value follows with the next one added.</summary>
    public void Reset(Vector3 resetVal) => Array.Fill(samples, resetVal);
}
