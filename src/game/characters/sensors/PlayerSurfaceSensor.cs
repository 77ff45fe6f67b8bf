namespace TessarGame.Character;

/// <summary>The player's surface sensor, which also drowns a seated driver and informs the underwater effect.</summary>
[UpdateOrder(-10)]
public sealed class PlayerSurfaceSensor : SurfaceSensor
{
    public Player player = null!;

    private UnderwaterEffect? underwaterEffect;

    protected override void OnCreate()
    {
        base.OnCreate();
        underwaterEffect = UnderwaterEffect.Instance;
    }

    protected override void OnPhysicsStep()
    {
        CheckSurface();
        if (PlayerInteractionsManager.Instance.sitInVehicle)
        {
            player.CheckDrowning();
        }
        if (underwaterEffect.Exists() && (AboveWater || InWater))
        {
            underwaterEffect.SetDepth(waterHeight);
        }
    }
}
