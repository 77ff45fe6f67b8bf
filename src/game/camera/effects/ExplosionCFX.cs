namespace TessarGame.Character.CameraEffects;

/// <summary>A shake, with a bounce along the line to the blast.</summary>
public sealed class ExplosionCFX : Bounce
{
    /// <summary>Where the blast is.</summary>
    public Vector3 position;

    /// <summary>Degrees of turn per unit of noise.</summary>
    public float Size = 1f;

    /// <summary>How fast the noise is travelled, in hundredths of a cell per second.</summary>
    public float Speed = 10f;

    private Vector3 direction;

    protected override void OnPlay()
    {
        base.OnPlay();
        direction = (position - View.Position).Normalized();
    }

    protected override void BeforeStep() => TurnView(SmoothRandom.GetVector3(Speed) * Size * FadeWeight);

    protected override Vector3 Push(float displacement) => direction * displacement;
}
