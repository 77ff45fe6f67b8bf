/*
 * Registers two pages made straight from the Armoury, the models and the icons, and two that are
 * played. InHand and PickUps both start from FightPage.Open and place their camera by the hero's
 * position through Ahead, so the view goes with him.
 */
namespace Tessar.Tools;

/// <summary>Every weapon alone, as an icon and in the hero's hands, and the pick-ups.</summary>
public sealed class WeaponPage : IGalleryPage
{
    public void AddTo(Gallery gallery)
    {
        gallery.Sheet(
            "weapons/models",
            Armoury.All.Select(design => design.Shape).OfType<WeaponShape>(),
            Display,
            shape => shape.Name,
            yaw: 65f
        );
        gallery.Pictures("weapons/icons", () => Armoury.All.Select(design => design.Icon.Texture));
        gallery.Add("weapons/in-hand", InHand);
        gallery.Add("weapons/loot", PickUps);
    }

    private static SceneObject Display(SceneBuilder scene, WeaponShape shape)
    {
        var stand = scene.Root(shape.Name).At(Vec.Up);
        shape.ShowOn(stand);
        return stand;
    }

    private static void InHand(Shoot shoot)
    {
        var play = FightPage.Open(shoot.Size(320, 240));
        foreach (var design in Armoury.All)
        {
            // Each weapon starts from the same spot with its stamina set up anew, whatever the one
            // before used up or wherever it led him.
            play.Teleport(Landmarks.TankYard).Player.stats.stamina.Setup();
            var weapon = play.Arm(design.Id);
            int attacks = 0;
            weapon.PerformAttackEvent += _ => attacks++;
            play.Hold(Key.MouseRight)
                .Seconds(0.5f)
                .Hold(Key.MouseLeft)
                .Until(() => attacks > 0)
                .Seconds(design is GunDesign ? 0.1f : 0.3f);
            shoot
                .Look(
                    play.Ahead(1.5f, right: 2.1f).Position + Vec.Up * 1.6f,
                    play.Ahead(0.5f).Position + Vec.Up * 1.25f,
                    36f
                )
                .Snap(design.Id.ToString());
            // Both buttons must be up before the next weapon, whose turn begins by pressing them
            // again.
            play.Release(Key.MouseLeft, Key.MouseRight).Seconds(0.6f);
        }
    }

    private static void PickUps(Shoot shoot)
    {
        var play = FightPage.Open(shoot.Size(1280, 400));
        SceneObject[] loot =
        [
            .. PickUpManager.Instance.Pickups.Take(6),
            Loot.Weapon(WeaponNameList.Uzi),
            Loot.Weapon(WeaponNameList.Guitar),
        ];
        foreach (var (i, template) in loot.Index())
        {
            // The 3.5 centres a row of eight: the offsets run from -3.85 to 3.85 in steps of 1.1.
            // Another number of items needs half of one less than that number.
            PoolManager.Instance.GetFromPool(template, play.Ahead(10f, right: (i - 3.5f) * 1.1f), Quaternion.Identity);
        }

        play.Seconds(1f);
        shoot.Look(play.Ahead(5f).Position + Vec.Up * 1.7f, play.Ahead(10f).Position + Vec.Up * 0.5f, 32f);
    }
}
