/*
 * Grows the arms, legs and shoes in the cage that the trunk has begun. An arm starts from the rim
 * of a hole in the trunk's side and a leg from half of the trunk's lowest ring, both by reusing
 * point indices, so ShapeTrunk must run first. Limb places their sections in a bone's space,
 * listed from root to tip, and Grow and Close turn them into faces. A shoe is a closed shell of
 * its own, placed directly in the figure's space.
 */
using static Tessar.Content.Characters.HumanSkeleton;

namespace Tessar.Content.Characters;

public sealed partial class BodyShaper
{
    private const float CrotchHeight = 0.87f;
    /// <summary>
    /// Matches the rim in ShapeArm entry for entry, from the top (90) through the front (0) and the
    /// underside (-90) to the back (180). A mismatch would twist the shoulder.
    /// </summary>
    private static readonly float[] ArmBearings = [90f, 45f, 0f, -45f, -90f, -135f, 180f, 135f];
    /// <summary>
    /// Matches trunk points 0 to 6 and then the crotch, so 90 is the outside of the leg and 270 the
    /// inside.
    /// </summary>
    private static readonly float[] LegBearings = [-45f, 0f, 45f, 90f, 135f, 180f, 225f, 270f];

    /// <summary>
    /// Mirrors a trunk point's index for the left side, which works because TrunkBearings is
    /// symmetric: point 2 at 58 degrees becomes point 10 at 302. The remainder keeps point 0 at 0
    /// instead of 12.
    /// </summary>
    private static int Across(Side side, int point) =>
        side == Side.Right ? point : (TrunkBearings.Length - point) % TrunkBearings.Length;

    private void ShapeArm(Side side, List<int[]> trunk)
    {
        (int Ring, int Point)[] hole = [(2, 3), (2, 2), (1, 2), (0, 2), (0, 3), (0, 4), (1, 4), (2, 4)];
        // Sections given lean take only half of the physique's departure from 1: arms of 1.2 give
        // a lean of 1.1.
        var (thick, lean) = (physique.Arms, (1f + physique.Arms) / 2f);
        var (upper, fore, hand) = (side.Bone(UpperArm), side.Bone(Forearm), side.Bone(Hand));
        // Draws the shoulder in towards a narrower chest: 0.006 at a chest of 1, 0.021 at 0.9, and
        // nothing from 1.04 up.
        var inset = MathF.Max(0.006f + (1f - physique.Chest) * 0.15f, 0f);
        var (fingers, tips) = (side.Bone(Fingers), side.Bone(Fingertips));
        // csharpier-ignore
        Section[] sections =
        [
            Limb(side, Zone.Shoulder, upper,   0.032f, lean,  0.056f, 0.064f, side.Bone(Collar), 0.25f, slant: 16f, shift: new(-inset, 0f)),
            Limb(side, Zone.Shoulder, upper,   0.100f, thick, 0.054f, 0.057f, side.Bone(Collar), 0.04f, slant: 4f, shift: new(-inset, 0f)),
            Limb(side, Zone.UpperArm, upper,   0.170f, thick, 0.047f, 0.054f, shift: new(-inset * 0.6f, 0f)),
            Limb(side, Zone.Elbow,    upper,   0.250f, lean,  0.042f, 0.044f, fore, 0.12f),
            Limb(side, Zone.Elbow,    fore,    0.000f, lean,  0.041f, 0.043f, upper, 0.5f),
            Limb(side, Zone.Elbow,    fore,    0.060f, thick, 0.043f, 0.046f, upper, 0.05f),
            Limb(side, Zone.Forearm,  fore,    0.180f, lean,  0.033f, 0.038f),
            Limb(side, Zone.Wrist,    fore,    0.245f, lean,  0.025f, 0.031f, hand, 0.35f),
            Limb(side, Zone.Hand,     hand,    0.030f, lean,  0.027f, 0.046f),
            Limb(side, Zone.Hand,     fingers, 0.000f, lean,  0.027f, 0.051f, hand, 0.5f),
            Limb(side, Zone.Hand,     tips,    0.000f, lean,  0.023f, 0.048f, fingers, 0.5f),
            Limb(side, Zone.Hand,     tips,    0.040f, lean,  0.015f, 0.040f),
        ];
        // These are the trunk's own points, not copies, so the shoulder has no seam and its
        // shading runs on into the chest.
        int[] start = [.. hole.Select(at => trunk[ArmpitRing + at.Ring][Across(side, at.Point)])];
        var rings = Grow(start, ArmBearings, side == Side.Right, sections);
        Close(rings[^1], Zone.Hand, side == Side.Right, side.Of(0.007f, -0.007f, 0f));
    }

    private void ShapeLeg(Side side, int[] trunkBase)
    {
        var (thick, lean) = (physique.Legs, (1f + physique.Legs) / 2f);
        var (thigh, shin) = (side.Bone(Thigh), side.Bone(Shin));
        // csharpier-ignore
        Section[] sections =
        [
            Limb(side, Zone.Thigh, thigh, 0.120f, thick, 0.082f, 0.096f, Hips, 0.1f),
            Limb(side, Zone.Thigh, thigh, 0.270f, thick, 0.074f, 0.084f),
            Limb(side, Zone.Knee,  thigh, 0.385f, lean,  0.060f, 0.065f, shin, 0.1f),
            Limb(side, Zone.Knee,  shin,  0.000f, lean,  0.055f, 0.060f, thigh, 0.5f),
            Limb(side, Zone.Knee,  shin,  0.060f, lean,  0.054f, 0.058f, thigh, 0.08f),
            Limb(side, Zone.Calf,  shin,  0.160f, thick, 0.055f, 0.064f, shift: new(0f, -0.01f)),
            Limb(side, Zone.Ankle, shin,  0.300f, lean,  0.042f, 0.047f, shift: new(0f, -0.004f)),
            Limb(side, Zone.Ankle, shin,  0.415f, 1f,    0.029f, 0.036f, side.Bone(Foot), 0.4f),
        ];
        // Made for the first leg and reused for the second, so that both close on the same point
        // between them.
        crotch ??= cage.Add(Vec.Up * CrotchHeight, Influence.Of(Hips));
        int[] start = [.. Enumerable.Range(0, 7).Select(point => trunkBase[Across(side, point)]), crotch.Value];
        // The winding is the reverse of the arm's. This ring runs the same way round as the
        // trunk's, but grows down instead of up.
        var rings = Grow(start, LegBearings, side == Side.Left, sections);
        Close(rings[^1], Zone.Ankle, side == Side.Left, Vec.Down * 0.02f);
    }

    private void ShapeShoe(Side side)
    {
        var (foot, width) = (Influence.Of(side.Bone(Foot)), physique.IsFeminine ? 0.88f : 1f);
        // csharpier-ignore
        Section[] sections =
        [
            Shoe(-0.064f, 0.038f, 0.115f, 0f),
            Shoe(-0.035f, 0.050f, 0.140f, 0f),
            Shoe(0.045f,  0.052f, 0.130f, 0f),
            Shoe(0.130f,  0.056f, 0.070f, 0.5f),
            Shoe(0.195f,  0.042f, 0.052f, 1f),
        ];
        float[] bearings = [0f, 50f, 110f, 150f, 180f, 210f, 250f, 310f];
        var heel = Ring(sections[0], bearings, 0f);
        var rings = Grow(heel, bearings, false, sections[1..]);
        // The two ends face opposite ways, so their caps need opposite windings. A shoe is moved
        // to its side but not mirrored, so both feet use the same ones.
        Close(heel, Zone.Shoe, true, Vec.Back * 0.008f);
        Close(rings[^1], Zone.Shoe, false, Vec.Forward * 0.02f);

        // A shoe's bearings run from its top round to its sole.
        Section Shoe(float z, float halfWidth, float height, float toes) =>
            new(
                Zone.Shoe,
                (bearing, _) =>
                {
                    // Folds both halves of the outline onto 0 to 180, so 250 is read as 110; the
                    // sign of x is put back below.
                    var round = MathF.Abs(Maths.DeltaAngle(0f, bearing));
                    var y = Spline.Through(round, (0f, height), (50f, height * 0.85f), (110f, 0.024f), (150f, 0f));
                    var x =
                        Spline.Through(round, (0f, 0f), (50f, 0.75f), (110f, 1f), (150f, 1f), (180f, 0f))
                        * halfWidth
                        * width;
                    var point = new Vector3(side.Sign * ThighOffset.X + (bearing > 180f ? -x : x), y, z);
                    return new SkinPoint(point, foot.Sharing(side.Bone(Toes), toes));
                }
            );
    }

    private static Section Limb(
        Side side,
        Zone zone,
        string bone,
        float down,
        float girth,
        float halfWidth,
        float halfDepth,
        string? neighbour = null,
        float share = 0f,
        float slant = 0f,
        Vector2 shift = default
    ) =>
        new(
            zone,
            (bearing, bulk) =>
            {
                // Cloth is added after the girth is applied, so it is as thick on a thin limb as
                // on a stout one.
                var depth = halfDepth * girth + bulk;
                var point = Rot.Euler(0f, 0f, slant) * Oval(bearing, halfWidth * girth + bulk, depth, depth, 0.9f);
                var position = Vector3.Transform(
                    side.Of(point + new Vector3(shift.X, -down, shift.Y)),
                    BindPose.Of(bone)
                );
                // With no neighbour the share is 0 and goes to the bone itself, which changes
                // nothing.
                return new SkinPoint(position, Influence.Of(bone).Sharing(neighbour ?? bone, share));
            }
        );
}
