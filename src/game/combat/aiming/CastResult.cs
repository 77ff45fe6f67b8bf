namespace TessarGame.Character.CharacterController;

/// <summary>The answer to a shot ray. There is one, which the next cast overwrites.</summary>
public sealed class CastResult
{
    public SceneObject? TargetObject;
    public Vector3 HitPosition;
    public TargetType TargetType;
    public HitEntity? HitEntity;
    public Vector3 HitVector;
    public float RayLength;
}
