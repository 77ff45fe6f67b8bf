namespace TessarGame.Character.CameraEffects;

using TessarGame.Character.Utils;

/// <summary>The recoil of a shot: the view kicks up and sinks back.</summary>
public sealed class FireKick : CameraEffect
{
    /// <summary>Seconds that the way up takes.</summary>
    public float KickTime;

    /// <summary>The height of the kick, in degrees.</summary>
    public float KickAngle;

    private float Lift =>
        timeout < KickTime ? Interpolation.LerpS2(0f, KickAngle, timeout / KickTime)
        : KickTime < Length ? Interpolation.LerpS(KickAngle, 0f, Maths.InverseLerp(KickTime, Length, timeout))
        : 0f;

    protected override void OnPlay() => KickTime = Maths.Clamp(KickTime, 0f, Length);

    protected override void Disturb() => TurnView(Vec.Right * -Lift);
}
