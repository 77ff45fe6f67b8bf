/*
 * Stages fights with the real game's characters and weapons and photographs them. Five of the
 * views start from Open, which gives an empty street and a protected hero; Territories opens the
 * city itself, with its usual streets. Blasts and Powers share Crowd for their victims and Film
 * for a row of quick frames, and they open a new scene for each row. Factions, Shootout and
 * GettingUp keep one scene, so they clear away or kill each group before the next comes on.
 */
namespace Tessar.Tools;

/// <summary>Factions, fights, super moves and blasts, staged on a street of the real city.</summary>
public sealed class FightPage : IGalleryPage
{
    /// <summary>
    /// Pauses before each frame, not times from the start: the frames fall at 0.05, 0.15, 0.3, 0.5,
    /// 0.9 and 1.7 seconds. They are close together at first, when a blast changes fastest. The
    /// length also sets the columns, so one film fills one row.
    /// </summary>
    private static readonly float[] Waits = [0.05f, 0.1f, 0.15f, 0.2f, 0.4f, 0.8f];

    internal static Place Stage => Landmarks.MainStreet.Moved(-3f, 0f, 42f);

    public void AddTo(Gallery gallery)
    {
        gallery.Add("fights/factions", Factions);
        gallery.Add("fights/blasts", Blasts);
        gallery.Add("fights/powers", Powers);
        gallery.Add("fights/shootout", Shootout);
        gallery.Add("fights/getting-up", GettingUp);
        gallery.Add("fights/territories", Territories);
    }

    /// <summary>Opens empty streets on a hero who cannot be hurt and has every power.</summary>
    internal static Playthrough Open(Shoot shoot, bool showsHud = false)
    {
        var play = shoot.Open(options => Playthrough.InCity(Stage, options, Playthrough.EmptyStreets)).Seconds(1.2f);
        play.Player.Immortal = play.Player.RDFullInvul = true;
        play.Upgrade(3, StatsList.GroundPunch, StatsList.ElectroShot);
        // With showsHud false this turns the canvases off; with true it leaves each as it was, so
        // one that is already hidden stays hidden.
        Array.ForEach(Scene.FindAll<UiCanvas>(), canvas => canvas.Enabled &= showsHud);
        return play;
    }

    /// <summary>
    /// Shows up to four members of each faction in a row, one picture to a faction.
    /// </summary>
    private static void Factions(Shoot shoot)
    {
        var play = Open(shoot.Size(480, 320));
        foreach (var faction in Npcs.All.GroupBy(npc => npc.Faction))
        {
            NpcDesign[] designs = [.. faction.Take(4)];
            // Centres the row on the line ahead: four stand at -1.95, -0.65, 0.65 and 1.95 metres,
            // and a single one at 0.
            var npcs = designs
                .Select(
                    (design, i) => play.Spawn(design, play.Ahead(11f, right: (i - (designs.Length - 1) / 2f) * 1.3f))
                )
                .ToList();
            npcs.ForEach(npc => npc.BaseNPC.TurnAgainst(faction.Key == Faction.Civilian ? null : play.Player));
            play.Seconds(0.7f);
            // The mean position is raised by the first design's scale, which also stretches the
            // camera's offset below, so larger figures are seen from further away.
            var centre =
                npcs.Aggregate(Vector3.Zero, (sum, npc) => sum + npc.Transform.Position) / npcs.Count
                + Vec.Up * designs[0].Look.Scale;
            // The offset is turned with the stage, so the camera keeps its side of the group
            // whichever way the street runs.
            shoot
                .Look(centre + Stage.Rotation * new Vector3(2.5f, 0.5f, -5f) * designs[0].Look.Scale, centre, 35f)
                .Snap(faction.Key.ToString());
            // The scene is kept for the next faction, which will stand in the same spot.
            npcs.ForEach(npc => PoolManager.Instance.ReturnToPool(npc));
        }
    }

    /// <summary>
    /// One row for each gun, filmed from the moment its shot lands.
    /// </summary>
    private static void Blasts(Shoot shoot)
    {
        shoot.Size(320, 220).Columns = Waits.Length;
        foreach (var gun in (WeaponNameList[])[WeaponNameList.Launcher, WeaponNameList.RPG, WeaponNameList.FLASH])
        {
            var play = Open(shoot);
            var target = play.Ahead(16f);
            var crowd = Crowd(play, target);
            Garage.Taxi.Spawn(target.Moved(3f, 0f, -2f));
            play.Arm(gun);
            // The first of the crowd stands exactly on the target, so harm to that one marks the
            // impact. Waiting for it, and not for a fixed time, lets slow and fast projectiles
            // both be filmed from the hit.
            bool hit = false;
            crowd[0].DamageEvent += (_, _) => hit = true;
            play.TakeAim(target.Position).Tap(Key.MouseLeft).Until(() => hit);
            Film(shoot.Look(target.Moved(2f, 3f, 11f), target.Position + Vec.Up * 2.5f), gun.ToString());
        }
    }

    private static void Powers(Shoot shoot)
    {
        shoot.Size(320, 220).Columns = Waits.Length;
        // The first two rows use the same key; they differ in what stands ahead, a crowd or a
        // taxi, and in how far off it is.
        foreach (
            var (name, key, distance) in ((string, Key, float)[])
                [
                    ("Kick", Key.Digit1, 1.5f),
                    ("Car kick", Key.Digit1, 3.6f),
                    ("Ground punch", Key.Digit2, 3f),
                    ("Electric shot", Key.Digit3, 9f),
                ]
        )
        {
            var play = Open(shoot);
            var target = play.Ahead(distance);
            if (name == "Car kick")
            {
                Garage.Taxi.Spawn(target);
            }
            else
            {
                Crowd(play, target);
            }

            // The move runs for 0.38 seconds before filming, and Film waits another 0.05, so the
            // first picture comes about 0.43 seconds after the key.
            play.Seconds(0.3f).AimAt(target.Position + Vec.Up * 0.5f).Tap(key).Seconds(0.38f);
            // Seen from 3 metres behind the hero and 5 to the left, looking at a point 5 metres
            // ahead, so that hero and victims are both in view.
            Film(
                shoot.Look(
                    play.Ahead(-3f, right: -5f).Position + Vec.Up * 2.4f,
                    play.Ahead(5f).Position + Vec.Up * 1.3f
                ),
                name
            );
        }
    }

    /// <summary>
    /// Shows the hero firing each gun at a gang with the HUD on, all in one scene.
    /// </summary>
    private static void Shootout(Shoot shoot)
    {
        var play = Open(shoot.Size(800, 450), showsHud: true);
        shoot.Columns = 2;
        foreach (
            var gun in (WeaponNameList[])
                [
                    WeaponNameList.Ak74,
                    WeaponNameList.SPAS,
                    WeaponNameList.Lasergun,
                    WeaponNameList.TeslaGun,
                    WeaponNameList.Blaster,
                    WeaponNameList.Railgun,
                ]
        )
        {
            // Staggers the gang in depth and width: the first stands 11 metres ahead and 1 to the
            // left, the second 12 ahead and 1 to the right.
            var foes = Npcs
                .Gang.Select((design, i) => play.Spawn(design, play.Ahead(11f + i, right: i * 2f - 1f)))
                .ToList();
            foes.ForEach(foe => foe.BaseNPC.TurnAgainst(play.Player));
            // The cast holds only for ranged weapons; a melee weapon in the list above would throw
            // here.
            var weapon = (RangedWeapon)play.Arm(gun);
            int shots = 0;
            weapon.PerformAttackEvent += _ => shots++;
            // A gun with an attack delay under 0.2 seconds is held until its third shot, a slower
            // one until its first. Two more frames then pass before the snap.
            play.TakeAim(foes[0])
                .Hold(Key.MouseLeft)
                .Until(() => shots > (weapon.AttackDelay < 0.2f ? 2 : 0))
                .Frames(2);
            shoot.Snap(gun.ToString());
            // The trigger is released and the gang killed before the next gun is armed, so that
            // the next round begins with the button up and new foes.
            play.Release(Key.MouseLeft);
            foes.ForEach(foe => foe.Die(play.Player));
            play.Seconds(0.5f);
        }
    }

    /// <summary>
    /// Two rows of eight frames: a civilian thrown forwards, then one thrown backwards, each
    /// getting up again.
    /// </summary>
    private static void GettingUp(Shoot shoot)
    {
        var play = Open(shoot.Size(240, 200));
        shoot.Columns = 8;
        foreach (float side in (float[])[1f, -1f])
        {
            var npc = play.Spawn(Npcs.Civilians[3], play.Ahead(8f));
            play.Seconds(0.2f);
            npc.ReplaceOnRagdoll(true, npc.Transform.Forward * side * 200f);
            var hips = npc.GetRagdollHips()!;
            var wakeUper = hips.GetInChildren<RagdollWakeUper>()!;
            // Waits for the body to leave the ragdolled state, so the frames are spent on getting
            // up and not on lying still.
            play.Until(() => wakeUper.CurrentState != RagdollState.Ragdolled, seconds: 20f);
            // Aimed once for each fall, from where the hips lie now; the camera stays put while
            // the figure rises.
            shoot.Look(hips.Position + new Vector3(3.5f, 1.3f, 0f), hips.Position + Vec.Up * 0.6f, 40f);
            // The column count doubles as the number of frames, which keeps each fall on its own
            // row. The snaps run from 0 to 2.8 seconds.
            for (int frame = 0; frame < shoot.Columns; frame++)
            {
                shoot.Snap().Play.Seconds(0.4f);
            }

            PoolManager.Instance.ReturnToPool(npc);
        }
    }

    /// <summary>
    /// Opens the city anew at each place, 9 metres back from the landmark, without the protection
    /// or the empty streets that Open gives.
    /// </summary>
    private static void Territories(Shoot shoot)
    {
        shoot.Size(640, 360).Columns = 3;
        foreach (
            var place in (Place[])
                [
                    Landmarks.GangTerritory,
                    Landmarks.RedneckTerritory,
                    Landmarks.MafiaTerritory,
                    Landmarks.YakuzaTerritory,
                    Landmarks.MilitaryTerritory,
                    Landmarks.ContainerYard,
                ]
        )
        {
            shoot.Open(options => Playthrough.InCity(place.Moved(0f, 0f, -9f), options)).Seconds(1.5f);
            shoot.Snap();
        }
    }

    /// <summary>
    /// Puts the first person on the centre and the others in a row 2 metres behind, 1.4 apart: the
    /// second at -2.1, the third at -0.7. Blasts relies on element 0 being the one at the centre.
    /// </summary>
    private static HumanoidStatusNPC[] Crowd(Playthrough play, Place centre) =>
        [
            .. Npcs
                .Military.Concat(Npcs.Police)
                .Select(
                    (design, i) =>
                        play.Spawn(design, centre.Moved(i == 0 ? 0f : i * 1.4f - 3.5f, 0f, i == 0 ? 0f : -2f))
                ),
        ];

    /// <summary>
    /// Plays on before each snap, so the camera must already be aimed and the action under way when
    /// this is called.
    /// </summary>
    private static void Film(Shoot shoot, string label)
    {
        foreach (float wait in Waits)
        {
            shoot.Play.Seconds(wait);
            shoot.Snap(label);
        }
    }
}
