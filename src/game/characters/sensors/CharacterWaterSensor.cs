namespace TessarGame.Character;

/// <summary>Drowns an NPC or a ragdoll that is too far below the water surface, and splashes around it.</summary>
public sealed class CharacterWaterSensor : WaterSensor
{
    /// <summary>Seconds between checks.</summary>
    private const float slowUpdateTime = 0.25f;

    /// <summary>Depth from which wading splashes, in metres.</summary>
    private const float SplashDepth = 0.2f;

    public BurstEmitter? WaterEffect;

    /// <summary>Depth of the feet at which drowning starts, in metres.</summary>
    public float DepthForDrowning = 1.6f;

    public int DrowningDamageMult = 1;

    private HitEntity? currentHitEntity;
    private SlowUpdateProc slowUpdateProc = null!;

    public void Init(HitEntity hitEntity)
    {
        Init();
        currentHitEntity = hitEntity;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        WaterEffect?.Emitting = false;
        slowUpdateProc = new SlowUpdateProc(CheckDepth, slowUpdateTime);
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        slowUpdateProc.ProceedOnFixedUpdate();
    }

    private void CheckDepth()
    {
        if (!currentHitEntity.Exists())
        {
            return;
        }
        var height = currentHitEntity.Transform.Position.Y;
        if (height + DepthForDrowning <= waterHeight)
        {
            currentHitEntity.Drowning(waterHeight - DepthForDrowning, DrowningDamageMult);
        }
        else
        {
            currentHitEntity.IsInWater = false;
        }
        Splash(height + SplashDepth <= waterHeight);
    }

    private void Splash(bool wading)
    {
        if (!WaterEffect.Exists())
        {
            return;
        }
        WaterEffect.Emitting = wading;
        if (wading)
        {
            WaterEffect.Transform.Position = Transform.Position.WithY(waterHeight);
        }
    }
}
