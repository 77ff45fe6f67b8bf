namespace Tessar.Content.Weapons;

/// <summary>
/// The managers that every fight needs: aiming, gunfire, hit effects, blasts, combos, factions and loot.
/// </summary>
public static class CombatRig
{
    public static void Place(SceneBuilder scene)
    {
        var root = scene.Root("Combat");
        AddAiming(root.AddChild("Aiming"));
        AddGunfire(root.AddChild("Gunfire"));
        HitEffects.AddTo(root);
        root.AddChild("Combos").Add(new ComboManager { ComboMeterUpdateCooldown = 0f });
        root.AddChild("Factions").Add(Allegiances.NewManager());
        root.AddChild("PickUps").Add(Loot.NewManager());
    }

    // The mouse does the aiming, so the crosshair only changes colour and never drifts.
    private static void AddAiming(SceneObject holder)
    {
        var shootable = Layer.Solid | Layer.Bodies | LayerMask.Of(Layer.BodyPart);
        holder.Add(
            new TargetManager
            {
                ShootingLayerMask = shootable,
                AimingLayerMask = shootable | LayerMask.Of(Layer.AutoAim),
                MoveCrosshair = false,
            }
        );
    }

    private static void AddGunfire(SceneObject holder) =>
        holder.Add(
            new WeaponManager
            {
                FlashLight = holder.AddChild("FlashLight").Add(new PointLight { Color = Palette.Spark, Range = 4f }),
                GunSfx = Gunfire.AddFlash(holder.AddChild("Flash"), 0.6f, Palette.Spark),
                FlashDuration = 0.05f,
            }
        );
}
