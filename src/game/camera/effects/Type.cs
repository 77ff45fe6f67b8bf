namespace TessarGame.Character.CameraEffects;

/// <summary>The camera effects that can be asked for by kind.</summary>
public enum Type
{
    Explosion,
    Stomp,
    Earthquake,
    Yes,
    No,
    FireKick,
    SprintShake,
}
