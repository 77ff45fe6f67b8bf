namespace TessarGame.Character.CameraEffects;

/// <summary>Base of the effects that push the camera out of place on a spring.</summary>
public abstract class Bounce : CameraEffect
{
    /// <summary>A longer step than this, in seconds, could make a stiff spring blow up; a long frame takes several.</summary>
    private const float LongestStep = 0.05f;

    /// <summary>The spring's mass; at 0 it does not move.</summary>
    public float Mass;

    /// <summary>The displacement that the spring starts from, in metres.</summary>
    public float Distance;

    public float Strength;
    public float Damping;

    protected readonly Spring spring = new();

    protected override void OnPlay() => spring.Setup(Mass, Distance, Strength, Damping);

    protected sealed override void Disturb()
    {
        // While paused nobody puts the camera back, so the pushes would add up.
        if (Clock.Delta <= 0f)
        {
            return;
        }
        BeforeStep();
        var steps = MathF.Ceiling(Clock.Delta / LongestStep);
        var displacement = 0f;
        for (var step = 0; step < steps; step++)
        {
            displacement = spring.Calculate(Clock.Delta / steps);
        }
        View.Position += Push(displacement) * (fadeState == FadeState.Full ? 1f : displacement * FadeWeight);
    }

    protected virtual void BeforeStep() { }

    /// <summary>The camera's offset for a displacement of the spring.</summary>
    protected abstract Vector3 Push(float displacement);
}
