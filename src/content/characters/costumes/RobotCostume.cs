/*
 * Builds a robot from rigid solids, each placed in one bone's own space through In or InBoth, so
 * parts turn with their bones and do not bend. The paint comes from the constructor, and Tailor
 * does not read the look. Frame, Trim, Lit and Panel set the builder's paint and return it for
 * chaining; that paint lasts until the next one, so each group of solids starts with its own.
 */
namespace Tessar.Content.Characters;

/// <summary>A car stood on end: rigid panels in its paint over a dark frame, with wheels at the shoulders and ankles.</summary>
public sealed class RobotCostume(Color paint) : Costume
{
    /// <summary>
    /// Solids thinner than about twice this pass a smaller bevel or none: the lamps, 0.02 deep, use
    /// 0.005.
    /// </summary>
    private const float Bevel = 0.014f;

    public override void Tailor(SkinBuilder skin, Look look)
    {
        AddTrunk(skin);
        skin.In(HumanSkeleton.Head, AddHead);
        AddArms(skin);
        AddLegs(skin);
    }

    private static MeshBuilder Frame(MeshBuilder part) => part.Paint(Palette.Gunmetal, Surface.Metal);

    private static MeshBuilder Trim(MeshBuilder part) => part.Paint(Palette.Silver, Surface.Metal);

    private static MeshBuilder Lit(MeshBuilder part) => part.Paint(Palette.Electric, Surface.Glow);

    /// <summary>
    /// The wheel's axle lies along x. The hubcap is one cylinder through the whole tyre, 0.003
    /// longer at either end, so it shows on both faces. The builder is left in trim paint
    /// afterwards.
    /// </summary>
    private static void AddWheel(MeshBuilder part, Vector3 hub, float radius)
    {
        part.Paint(Palette.Rubber).Cylinder(hub + Vec.Left * 0.035f, hub + Vec.Right * 0.035f, radius);
        Trim(part).Cylinder(hub + Vec.Left * 0.038f, hub + Vec.Right * 0.038f, radius * 0.55f, sides: 8);
    }

    private MeshBuilder Panel(MeshBuilder part) => part.Paint(paint, Surface.Gloss);

    private void AddTrunk(SkinBuilder skin)
    {
        skin.In(
            HumanSkeleton.Hips,
            hips =>
            {
                Frame(hips).Box(new(0f, 0f, 0f), new(0.3f, 0.13f, 0.19f), Bevel);
                Panel(hips).Taper(new(0f, -0.035f, 0.02f), new(0.07f, 0.18f, 0.21f), new(2f, 1f), bevel: Bevel);
            }
        );
        skin.In(
            HumanSkeleton.Spine,
            spine =>
            {
                // Starts 0.06 below the bone and widens upwards, overlapping the hips so that the
                // waist shows no gap when it bends.
                Frame(spine).Cylinder(Vec.Down * 0.06f, Vec.Up * 0.2f, 0.085f, 0.11f, sides: 8);
                Trim(spine)
                    .Box(new(0f, 0.02f, 0.05f), new(0.15f, 0.05f, 0.11f), Bevel)
                    .Box(new(0f, 0.085f, 0.055f), new(0.19f, 0.05f, 0.12f), Bevel);
            }
        );
        skin.In(
            HumanSkeleton.Chest,
            chest =>
            {
                // The pair after the size scales one end of the block: 0.29 × 1.3 makes it 0.377
                // wide there.
                Panel(chest).Taper(new(0f, 0.1f, 0.015f), new(0.29f, 0.29f, 0.26f), new(1.3f, 1.1f), bevel: 0.03f);
                Frame(chest)
                    .Box(new(0f, 0.05f, 0.145f), new(0.14f, 0.09f, 0.03f), 0.006f)
                    .Cylinder(Vec.Up * 0.2f, Vec.Up * 0.36f, 0.045f, sides: 8);
                Trim(chest).Box(new(0f, -0.02f, 0.135f), new(0.3f, 0.035f, 0.06f), 0.01f);
                chest.Paint(Palette.Glass, Surface.Glass).Box(new(0f, 0.11f, -0.135f), new(0.24f, 0.19f, 0.04f), Bevel);
                Panel(chest).Box(new(0f, 0.405f, -0.235f), new(0.56f, 0.022f, 0.12f), new Vector3(14f, 0f, 0f), 0.008f);
                // Parts above are single and centred; those inside are written once at positive x
                // and repeated on the other side. Each sets its own paint, so the second pass does
                // not depend on what the first left behind.
                chest.Mirrored(() =>
                {
                    chest
                        .Paint(Palette.Lamp, Surface.Glow)
                        .Box(new(0.115f, 0.13f, 0.15f), new(0.085f, 0.04f, 0.02f), new Vector3(0f, 0f, 12f), 0.005f);
                    // Struts for the wing above. Half of 0.22, tilted by 25 degrees, brings their
                    // tops to about height 0.4 and z -0.227, just under the wing at 0.405 and
                    // -0.235, so move the two together.
                    Trim(chest)
                        .Box(new(0.08f, 0.3f, -0.18f), new(0.02f, 0.22f, 0.05f), new Vector3(-25f, 0f, 0f), 0.005f);
                    AddWheel(chest, new(0.15f, 0.25f, -0.09f), 0.105f);
                });
            }
        );
    }

    private void AddHead(MeshBuilder head)
    {
        Panel(head).Taper(new(0f, 0.08f, 0f), new(0.21f, 0.18f, 0.19f), new(0.85f, 0.8f), bevel: 0.022f);
        Frame(head).Cylinder(new(0f, 0.09f, 0.04f), new(0f, 0.09f, 0.1f), 0.062f);
        // Overlaps the dark housing and ends 0.005 in front of it, so the eye is not buried.
        Lit(head).Cylinder(new(0f, 0.09f, 0.09f), new(0f, 0.09f, 0.105f), 0.04f);
        // Outside any Mirrored call, so there is one aerial, on one side only.
        Trim(head).Cylinder(new(0.06f, 0.15f, -0.05f), new(0.07f, 0.33f, -0.1f), 0.005f, sides: 4);
    }

    private void AddArms(SkinBuilder skin)
    {
        skin.InBoth(
            HumanSkeleton.UpperArm,
            arm =>
            {
                Panel(arm).Taper(new(0.045f, -0.015f, 0f), new(0.16f, 0.16f, 0.19f), new(0.8f, 0.8f), bevel: 0.025f);
                Frame(arm).Box(new(0.01f, -0.17f, 0f), new(0.08f, 0.22f, 0.085f), Bevel);
            }
        );
        skin.InBoth(
            HumanSkeleton.Forearm,
            forearm =>
            {
                // The elbow is a cylinder across the bone's origin, so it stays put as the arm
                // bends. The panel starts at 0.04 below the origin, just inside the joint's radius
                // of 0.048, which hides the seam.
                Trim(forearm).Cylinder(Vec.Left * 0.05f, Vec.Right * 0.06f, 0.048f, sides: 8);
                Panel(forearm)
                    .Taper(new(0.008f, -0.145f, 0f), new(0.1f, 0.21f, 0.11f), new(1.25f, 1.25f), bevel: 0.02f);
                Lit(forearm).Box(new(0.066f, -0.14f, 0f), new(0.012f, 0.1f, 0.02f));
            }
        );
        skin.InBoth(
            HumanSkeleton.Hand,
            hand =>
                Frame(hand)
                    .Box(new(0f, -0.045f, 0f), new(0.055f, 0.11f, 0.105f), 0.01f)
                    .Box(new(-0.035f, -0.06f, 0.055f), new(0.035f, 0.08f, 0.03f), 0.008f)
        );
        // Centred 0.022 down and 0.055 tall, the block reaches 0.0055 above its joint and laps
        // over the hand; the fingertips lap over the fingers by the same means.
        skin.InBoth(
            HumanSkeleton.Fingers,
            fingers => Trim(fingers).Box(Vec.Down * 0.022f, new(0.04f, 0.055f, 0.1f), 0.008f)
        );
        skin.InBoth(
            HumanSkeleton.Fingertips,
            tips => Frame(tips).Box(Vec.Down * 0.02f, new(0.032f, 0.05f, 0.095f), 0.008f)
        );
    }

    private void AddLegs(SkinBuilder skin)
    {
        skin.InBoth(
            HumanSkeleton.Thigh,
            thigh =>
            {
                Frame(thigh).Box(new(0.01f, -0.2f, 0f), new(0.1f, 0.44f, 0.11f), Bevel);
                // Covers the frame from 0.065 to 0.335 down and leaves its ends bare at hip and
                // knee.
                Trim(thigh).Taper(new(0.02f, -0.2f, 0.01f), new(0.115f, 0.27f, 0.13f), new(1.2f, 1.25f), bevel: 0.02f);
            }
        );
        skin.InBoth(
            HumanSkeleton.Shin,
            shin =>
            {
                Frame(shin).Cylinder(Vec.Left * 0.055f, Vec.Right * 0.075f, 0.06f, sides: 8);
                Panel(shin)
                    .Taper(new(0.015f, -0.215f, 0f), new(0.17f, 0.35f, 0.19f), new(0.8f, 0.8f), bevel: 0.025f)
                    .Box(new(0.012f, -0.01f, 0.075f), new(0.1f, 0.15f, 0.045f), new Vector3(10f, 0f, 0f), Bevel);
                shin.Paint(Palette.Red, Surface.Glow).Box(new(0.015f, -0.3f, -0.092f), new(0.09f, 0.035f, 0.016f));
                // The wheel spans x 0.08 to 0.15, while the shin panel reaches 0.1 at its widest,
                // so its inner face is sunk into the panel and looks attached.
                AddWheel(shin, new(0.115f, -0.27f, -0.02f), 0.105f);
            }
        );
        skin.InBoth(
            HumanSkeleton.Foot,
            foot =>
                Frame(foot).Taper(new(0.012f, -0.03f, 0.02f), new(0.15f, 0.1f, 0.23f), new(0.8f, 0.6f), bevel: Bevel)
        );
        // A separate solid on the toe bone, so the painted cap can bend away from the dark foot.
        skin.InBoth(
            HumanSkeleton.Toes,
            toes =>
                Panel(toes)
                    .Taper(
                        new(0.012f, 0.012f, 0.04f),
                        new(0.15f, 0.064f, 0.11f),
                        new(0.85f, 0.6f),
                        new(0f, -0.02f),
                        Bevel
                    )
        );
    }
}
