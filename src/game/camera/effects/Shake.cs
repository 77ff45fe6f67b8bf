namespace TessarGame.Character.CameraEffects;

/// <summary>Base of the effects that rock the view with smooth noise.</summary>
public abstract class Shake : CameraEffect
{
    /// <summary>Degrees of turn per unit of noise.</summary>
    public float Size = 1f;

    /// <summary>How fast the noise is travelled, in hundredths of a cell per second.</summary>
    public float Speed = 10f;

    protected override void Disturb() => TurnView(SmoothRandom.GetVector3(Speed) * Size * FadeWeight);
}
