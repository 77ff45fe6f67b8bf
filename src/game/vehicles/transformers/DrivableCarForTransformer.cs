namespace TessarGame.Vehicle;

/// <summary>A transformer's car form: entered at once at any speed, and keeping the health it is given.</summary>
public sealed class DrivableCarForTransformer : DrivableCar
{
    /// <summary>The damage a drowning robot takes each second.</summary>
    private const float DamagePerDrow = 10f;

    /// <summary>The world height below which the robot drowns, in metres.</summary>
    private const float waterDepth = -14f;

    public override void Init() => SetUp(setUpHealth: false);

    public override bool HasExitAnimation() => false;

    public override bool HasEnterAnimation() => false;

    public override bool IsControlsPlayerAnimations() => true;

    public override bool IsAbleToEnter() => true;

    protected override void OnPhysicsStep()
    {
        float height = Transform.Position.Y + VehicleSpecificPrefab.MaxHeight * 0.5f;
        if (CurrentDriver is { IsPlayer: true } && height < waterDepth)
        {
            CurrentDriver.OnHit(DamageType.Water, null, DamagePerDrow * Clock.Delta, Vector3.Zero, Vector3.Zero, 0f);
        }
        base.OnPhysicsStep();
    }
}
