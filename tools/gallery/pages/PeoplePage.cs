/*
 * Builds human figures in a bare studio and pictures them as turnarounds, line-ups, portraits, gun
 * holds and strips of animation frames. AddTo registers the fixed entries, then walks the animator
 * graphs and adds sheets for the clips found there, so a clip new to one of those graphs appears
 * without a change here. Perform is the shared step for the animated figures: it builds the look,
 * lets Arm put a fitting weapon in the hand and attaches an animator that plays one clip.
 */
namespace Tessar.Tools;

/// <summary>The hero, the cast, and a strip of frames for every human clip.</summary>
public sealed class PeoplePage : IGalleryPage
{
    /// <summary>
    /// Serves as both the number of pictures and the number of columns in Strip, so that one clip
    /// fills exactly one row.
    /// </summary>
    private const int FramesPerClip = 9;
    private const int ClipsPerSheet = 6;

    public void AddTo(Gallery gallery)
    {
        gallery.Add("people/hero", shoot => Turnaround(shoot, Looks.Hero));
        gallery.Add("people/robot", shoot => Turnaround(shoot, Looks.Robot));
        gallery.Add("people/civilians", shoot => LineUp(shoot, Looks.Civilians));
        gallery.Add(
            "people/forces",
            shoot => LineUp(shoot, [.. Looks.Police, .. Looks.Military, Looks.Boss, Looks.Zombie])
        );
        gallery.Add(
            "people/gangs",
            shoot => LineUp(shoot, [.. Looks.Gang, .. Looks.Rednecks, .. Looks.Mafia, .. Looks.Yakuza])
        );
        gallery.Add("people/faces", Portraits);
        gallery.Add("people/gun-holds", GunHolds);
        gallery.Strip(
            "people/ragdoll",
            scene => RagdollRig.Build(scene.Root("Ragdoll").At(0f, 0.4f, 0f).Turned(-25f, 0f, 10f), Looks.Hero).Model,
            seconds: 2f
        );

        // A clip is pictured only if a state in one of these graphs uses it.
        AnimatorGraph[] graphs =
        [
            PlayerGraph.Shared,
            NpcGraphs.Smart,
            NpcGraphs.Simple,
            NpcGraphs.GetUp,
            NpcGraphs.Zombie,
        ];
        var states = graphs.SelectMany(graph => graph.Layers).SelectMany(layer => layer.States);
        // States without a motion add nothing. Clips are told apart by name alone, so of two with
        // the same name only the first gets a strip.
        var clips = states.SelectMany(state => state.Motion?.Clips ?? []).DistinctBy(clip => clip.Name);
        // The last sheet may be shorter: 14 clips give sheets of 6, 6 and 2, numbered 00, 01 and
        // 02. An entry is named after the first clip of its sheet, so adding a clip to a graph can
        // rename the entries after it.
        foreach (var (index, sheet) in clips.Chunk(ClipsPerSheet).Index())
        {
            gallery.Add(
                $"people/clips/{index:00}-{sheet[0].Name}",
                shoot => Array.ForEach(sheet, clip => Strip(shoot, clip))
            );
        }
    }

    /// <summary>
    /// Returns the root with its animator, so callers can place the figure or fetch the Animator
    /// from it. The figure is built and armed under the root first.
    /// </summary>
    private static SceneObject Perform(SceneObject root, Look look, AnimationClip clip)
    {
        Arm(Figure.Build(root, look), clip);
        return root.With(NpcGraphs.NewAnimator(AnimatorGraph.Playing(clip)));
    }

    /// <summary>
    /// Chooses the weapon from the clip: a gun if the clip's name begins with the name of a gun
    /// hold, otherwise a melee weapon if the clip is one of the melee moves.
    /// </summary>
    private static void Arm(Figure figure, AnimationClip clip)
    {
        var gun = GunClips.Holds.FirstOrDefault(hold => clip.Name.StartsWith(hold.Name));
        var blow = MeleeClips.Moves.FirstOrDefault(move => move.Clip == clip)?.State;
        // The arms are tried from the top, so a gun hold wins over a melee move. Pistols,
        // launchers and miniguns have their own shapes and any other gun kind gets the Ak74. With
        // no gun, StabRight2 falls in the stab range and gives the knife; a clip that matches
        // nothing, such as a walk, gives null.
        var shape = (gun?.Kinds[0], blow) switch
        {
            (RangedWeaponType.Pistol, _) => GunShapes.Glock,
            (RangedWeaponType.RocketLauncher, _) => GunShapes.Rpg,
            (RangedWeaponType.Minigun, _) => GunShapes.Minigun,
            (not null, _) => GunShapes.Ak74,
            (_, >= MeleeAttackState.StabRight1 and <= MeleeAttackState.StabRight3) => MeleeShapes.Knife,
            (_, >= MeleeAttackState.DoubleArmHit1 and <= MeleeAttackState.DoubleArmHit3) => MeleeShapes.Bat,
            (_, MeleeAttackState.BattleAxeHit1 or MeleeAttackState.BattleAxeHit2) => MeleeShapes.Axe,
            _ => null,
        };
        // With a null shape the whole call is skipped, arguments included, so an unarmed figure
        // gets no empty Weapon child either. Blades need a turn in the hand that guns don't.
        shape?.ShowOn(figure.RightHand.AddChild("Weapon").Turned(gun is null ? Grips.Blade : Quaternion.Identity));
    }

    /// <summary>
    /// Makes one row per gun hold. The takes run in order on the same animator, so each one blends
    /// on from the pose before it.
    /// </summary>
    private static void GunHolds(Shoot shoot)
    {
        (bool Aims, float Forward, float Yaw)[] takes =
        [
            (false, 0f, 30f),
            (false, 1f, 75f),
            (true, 0f, 90f),
            (true, 0f, 320f),
            (true, 0.8f, 165f),
        ];
        shoot.Columns = takes.Length;
        foreach (var hold in GunClips.Holds)
        {
            var fighter = shoot.Size(380, 330).Studio(scene => Perform(scene.Root("Fighter"), Looks.Hero, hold.Aim));
            var animator = fighter.Require<Animator>();
            // Replaces the single-clip graph that Perform attached; the parameters set below are
            // meant for this graph.
            animator.Graph = NpcGraphs.Smart;
            animator.SetInt("RangedWeaponType", (int)hold.Kinds[0]);
            foreach (var (aims, forward, yaw) in takes)
            {
                animator.SetBool("Strafe", aims);
                animator.SetFloat("Forward", forward);
                // Gives the animator time to blend into the new parameters before the picture.
                shoot.Play.Seconds(0.8f);
                shoot
                    .Frame(
                        new Bounds(
                            fighter.Transform.Position + new Vector3(0f, 1.3f, 0.2f),
                            new Vector3(0.2f, 1.15f, 0.2f)
                        ),
                        yaw,
                        pitch: 10f
                    )
                    .Snap();
            }
        }
    }

    private static void Turnaround(Shoot shoot, Look look)
    {
        shoot.Size(480, 860).Studio(scene => Perform(scene.Root(look.Name), look, GroundClips.HeroIdle));
        shoot.Columns = 4;
        shoot.Play.Seconds(0.5f);
        foreach (var yaw in (float[])[15f, 90f, 180f, 310f])
        {
            // The box is centred at 0.95 and is 1.9 high, so it reaches from the floor to just
            // above the head. Both numbers grow with the look's scale, which keeps a larger figure
            // filling the picture equally.
            shoot
                .Frame(
                    new Bounds(Vec.Up * 0.95f * look.Scale, new Vector3(0.3f, 1.9f, 0.3f) * look.Scale),
                    yaw,
                    pitch: 6f
                )
                .Snap();
        }
    }

    /// <summary>
    /// Takes two pictures of the same row, standing and strolling, and builds the scene anew for
    /// each.
    /// </summary>
    private static void LineUp(Shoot shoot, Look[] looks)
    {
        const float spacing = 0.8f;
        foreach (var (clip, yaw) in new[] { (GroundClips.Idle, 15f), (GroundClips.Stroll, 150f) })
        {
            shoot
                .Size(1900, 480)
                .Fixture(scene =>
                {
                    StudioFloor.Place(scene);
                    foreach (var (index, look) in looks.Index())
                    {
                        // Spreads the row evenly about the centre, with the first look at the
                        // largest X. Four looks stand at 1.2, 0.4, -0.4 and -1.2; three stand at
                        // 0.8, 0 and -0.8.
                        Perform(
                            scene
                                .Root(look.Name)
                                .At((looks.Length / 2f - index - 0.5f) * spacing, 0f, 0f)
                                .Turned(0f, yaw, 0f),
                            look,
                            clip
                        );
                    }
                });
            shoot.Columns = 1;
            shoot.Look(new Vector3(0f, 2f, 12f), Vec.Up * 1.1f, fieldOfView: 12f).Snap();
        }
    }

    private static void Portraits(Shoot shoot)
    {
        shoot.Columns = 7;
        foreach (
            var look in (Look[])
                [Looks.Hero, .. Looks.Civilians, .. Looks.Police, Looks.Soldier, .. Looks.Gang, Looks.Boss]
        )
        {
            // Builds the bare figure without Perform, so portraits have no clip and no weapon.
            shoot.Size(270, 300).Studio(scene => Figure.Build(scene.Root(look.Name), look).Model);
            shoot
                .Frame(new Bounds(Vec.Up * 1.68f * look.Scale, new Vector3(0.2f, 0.46f, 0.2f)), yaw: 25f, pitch: 3f)
                .Snap(look.Name);
        }
    }

    private static void Strip(Shoot shoot, AnimationClip clip)
    {
        var figure = shoot.Size(216, 220).Studio(scene => Perform(scene.Root("Figure"), Looks.Hero, clip));
        var animator = figure.Require<Animator>();
        // Stops the animator from advancing by itself, as the loop below sets the time of every
        // frame by hand.
        animator.Enabled = false;
        shoot.Columns = FramesPerClip;
        for (var frame = 0; frame < FramesPerClip; frame++)
        {
            // A looping clip is divided by 9, so it ends at 8/9 and doesn't show its first pose
            // twice. Other clips are divided by 8, so the last picture is the true end at 1.
            animator.Play(clip.Name, normalizedTime: frame / (FramesPerClip - (clip.Loops ? 0f : 1f)));
            // A step of zero time applies the chosen pose without moving past it. The hips are
            // read below, so this must come first.
            animator.Evaluate(0f);
            shoot.Play.Frames(6);
            // The camera follows only half of the hips' travel. A clip that moves the body by 1
            // keeps it in view, yet still shows it shifting by 0.5 across the strip.
            var centre = animator.Bone(HumanBone.Hips)!.Position.Flat() / 2f + Vec.Up * 1.08f;
            shoot
                .Look(centre + new Vector3(7.6f, 0.7f, 2.4f), centre, fieldOfView: 17f)
                .Snap(frame == 0 ? clip.Name : null);
        }
    }
}
