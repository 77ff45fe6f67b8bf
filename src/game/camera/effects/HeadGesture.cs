namespace TessarGame.Character.CameraEffects;

using TessarGame.Character.Utils;

/// <summary>Base of the effects that hold the camera in place and swing it about one axis.</summary>
public abstract class HeadGesture : CameraEffect
{
    /// <summary>The swing to either side, in degrees.</summary>
    public float Angle = 1f;

    /// <summary>The pace of the swing, in radians per second.</summary>
    public float Speed = 10f;

    private Vector3 origPos;

    protected abstract Vector3 Axis { get; }

    protected override void OnPlay() => origPos = View.Position;

    protected override void Disturb()
    {
        View.Position =
            fadeState == FadeState.FadeOut ? Interpolation.LerpS2(origPos, View.Position, fadeOutNormalized) : origPos;
        TurnView(Axis * MathF.Sin(timeout * Speed) * Angle * FadeWeight);
    }
}
