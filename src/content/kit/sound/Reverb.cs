namespace Tessar.Content.Kit;

/// <summary>A stereo room: eight delay lines that feed each other, behind two diffusers.</summary>
public sealed class Reverb
{
    /// <summary>Keeps dying tails out of the tiny numbers that processors are slow with.</summary>
    internal const float AntiDenormal = 1e-12f;

    /// <summary>The share of the treble that survives each trip round the room.</summary>
    private const float Brightness = 0.55f;

    private static readonly int[] Lengths = [1153, 1399, 1667, 1913, 2213, 2549, 2897, 3259, 211, 557];

    private readonly float[][] lines = [.. Lengths.Select(length => new float[length])];
    private readonly int[] cursors = new int[Lengths.Length];
    private readonly float[] outputs = new float[8];
    private readonly float[] feedback;

    /// <param name="seconds">How long the wash takes to die away.</param>
    public Reverb(float seconds) =>
        feedback = [.. Lengths.Select(length => MathF.Pow(0.001f, length / (seconds * Wave.Rate)))];

    public Vector2 Next(float input)
    {
        input = Diffuse(9, Diffuse(8, input + AntiDenormal));
        float sum = 0f;
        for (int i = 0; i < outputs.Length; i++)
        {
            outputs[i] += (lines[i][cursors[i]] * feedback[i] - outputs[i]) * Brightness;
            sum += outputs[i];
        }
        for (int i = 0; i < outputs.Length; i++)
        {
            Write(i, input + outputs[(i + 3) & 7] - sum / 4f);
        }
        return new Vector2(
                outputs[0] - outputs[2] + outputs[4] - outputs[6],
                outputs[1] - outputs[3] + outputs[5] - outputs[7]
            ) / 2f;
    }

    private float Diffuse(int line, float input)
    {
        float delayed = lines[line][cursors[line]];
        float stored = input + delayed * 0.6f;
        Write(line, stored);
        return delayed - stored * 0.6f;
    }

    private void Write(int line, float value)
    {
        lines[line][cursors[line]] = value;
        cursors[line] = cursors[line] + 1 < lines[line].Length ? cursors[line] + 1 : 0;
    }
}
