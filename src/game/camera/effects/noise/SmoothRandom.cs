/*
 * Samples one shared noise object, built on first use, at the current game time, so calls at the
 * same moment with the same speed agree.
 */
namespace TessarGame.Character.CameraEffects;

/// <summary>Values that wander smoothly over game time.</summary>
public static class SmoothRandom
{
    private static FractalNoise? s_Noise;

    private static FractalNoise Noise => s_Noise ??= new FractalNoise(h: 1.27f, lacunarity: 2.04f, octaves: 8.36f);

    public static Vector3 GetVector3(float speed)
    {
        // At speed 10 this moves 0.1 cells per second in the first octave; the fixed second
        // coordinates give each axis its own path.
        var time = Clock.Now * 0.01f * speed;
        return new Vector3(
            Noise.HybridMultifractal(time, 15.73f, 0f),
            Noise.HybridMultifractal(time, 63.94f, 0f),
            Noise.HybridMultifractal(time, 0.2f, 0f)
        );
    }

    public static float Get(float speed) => Noise.HybridMultifractal(Clock.Now * 0.01f * speed * 0.01f, 15.7f, 0.65f);
}
