/*
 * Adds the hurt rim and the boss's health card to the HUD, then wires them to the player's damage
 * event and to BossRespawner.
 */
namespace Tessar.Content.Screens;

/// <summary>What the HUD shows of a fight: the boss's health, and a red rim when the player is hurt.</summary>
public static class FightHud
{
    /// <summary>
    /// Painted once and kept. Alpha depends on the distance from the centre: 0 up to 0.85, about
    /// 0.16 in the middle of an edge (1.0) and 0.99 in a corner (1.41).
    /// </summary>
    private static Sprite Rim =>
        field ??= new Painter(96, 54, new Rect(-1f, -1f, 2f, 2f))
            .Fill(
                new Brush(point =>
                    Color.White.WithAlpha(Maths.SmoothStep(0f, 1f, Maths.InverseLerp(0.85f, 1.45f, point.Length())))
                )
            )
            .ToSprite("HurtRim");

    public static void Build(GameScreens screens)
    {
        var rim = screens.Hud.Image("Hurt", Rim, Theme.Danger.WithAlpha(0f)).SceneObject;
        // First among its siblings, so the rest of the HUD is drawn over the rim.
        rim.Transform.SiblingIndex = 0;
        var splash = rim.Add(new BloodScreenSplash { FadeoutTimer = 0.7f, MaxAlpha = 0.6f });
        screens.Scene.Wire<Player>(player => player.DamageEvent += (_, _) => splash.Hit());

        var card = screens.Hud.Image("Boss", Skins.Card, Theme.Glass).Pinned(Align.Top, 0f, 130f, 560f, 60f).Hidden();
        card.Image("Icon", Icons.Skull.Plain, Theme.Danger).Centred(Align.Left, 36f, 0f, 38f);
        Hud.Blinker(card.Bar("Health", Theme.Danger).Band(18f, 24f, 68f, 20f), Theme.Danger);
        screens.Scene.Wire<BossRespawner>(respawner => respawner.BossHPBar = card.SceneObject);
    }
}
