namespace TessarGame.Weapon;

/// <summary>A gun whose barrels must spin up before it fires.</summary>
public sealed class MinigunRangedWeapon : RangedWeapon
{
    private const float IdleTimeBeforeSlowing = 1f;

    public SceneObject RotatedObject = null!;

    /// <summary>The barrels turn about this transform's up direction; about their own x axis when unset.</summary>
    public Transform? RotationAxisY;

    /// <summary>Barrel speed needed to fire, in degrees per physics step.</summary>
    public float RotateToShooting = 10f;

    /// <summary>Barrel speed gained or lost per second.</summary>
    public float CrankingCounter = 1f;

    private float currentRotateSpeed;

    public override RangedAttackState GetRangedAttackState()
    {
        if (currentRotateSpeed > RotateToShooting)
        {
            return base.GetRangedAttackState();
        }

        LastGetStateTime = Clock.Now;
        lastAttackTime = Clock.Now;
        currentRotateSpeed += Clock.Delta * CrankingCounter;
        return RangedAttackState.Idle;
    }

    public override void DeInit()
    {
        base.DeInit();
        currentRotateSpeed = 0f;
    }

    protected override void OnPhysicsStep()
    {
        if (currentRotateSpeed <= 0f)
        {
            return;
        }

        if (RotationAxisY is null)
        {
            RotatedObject.Transform.Rotate(Vec.Right, currentRotateSpeed);
        }
        else
        {
            RotatedObject.Transform.Rotate(RotationAxisY.Up, currentRotateSpeed, Space.World);
        }

        if (Clock.Now - lastAttackTime > AttackDelay + IdleTimeBeforeSlowing)
        {
            currentRotateSpeed -= Clock.Delta * CrankingCounter;
        }
    }
}
