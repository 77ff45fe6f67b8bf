namespace TessarGame.Character.CameraEffects;

/// <summary>The dip of a landing.</summary>
public sealed class Fall : Bounce
{
    /// <summary>The deepest dip, in metres.</summary>
    private const float DistanceMax = 2f;

    /// <summary>The landing speed that allows all of it, in metres per second.</summary>
    private const float FullImpactVelocity = 10f;

    /// <summary>Speed given to the spring in each of the first frames, in metres per second.</summary>
    public float Force;

    public int ForceFrames;

    /// <summary>The speed of the landing, in metres per second.</summary>
    public float ImpactVelocity;

    private int frameCounter;

    protected override void OnPlay()
    {
        base.OnPlay();
        frameCounter = ForceFrames;
    }

    protected override void BeforeStep()
    {
        if (frameCounter > 0)
        {
            spring.AddForce(Force);
            frameCounter--;
        }
    }

    protected override Vector3 Push(float displacement) =>
        Vec.Down * MathF.Min(displacement, DistanceMax * Maths.Clamp01(ImpactVelocity / FullImpactVelocity));
}
