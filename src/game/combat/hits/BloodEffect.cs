namespace TessarGame.Character.Extras;

/// <summary>Blood at a hit point: one of several pooled splashes, or else the object's own emitters.</summary>
public abstract class BloodEffect : BaseHitEffect
{
    private const float DestructPrefabTime = 5f;

    public SceneObject[] BloodSFXPrefabs = [];

    public override void Emit(Vector3 position)
    {
        if (BloodSFXPrefabs.Length == 0)
        {
            base.Emit(position);
            return;
        }

        Transform.Position = position;
        PooledEffects.Show(Rng.Pick(BloodSFXPrefabs), position, Quaternion.Identity, DestructPrefabTime);
    }
}
