/*
 * Raises the trunk, neck and head as a stack of twelve-point rings. ShapeTrunk makes the lowest
 * ring, has Grow skin the others onto it and closes only the top, since the legs take up the open
 * base and the arms the two holes. It returns the rings from the bottom up. The limbs pick points
 * from them by ring and index, so adding or moving a section or a bearing means checking those
 * numbers too.
 */
using static Tessar.Content.Characters.HumanSkeleton;

namespace Tessar.Content.Characters;

public sealed partial class BodyShaper
{
    // The armholes take the faces on either side of 90 and 270 degrees, between these rings.
    private const int ArmpitRing = 6;
    /// <summary>
    /// Must stay symmetric about the line from 0 to 180, for Across, and even in number, because
    /// Close takes points two at a time. A face is numbered by its first point, so face 2 spans 58
    /// to 90 degrees.
    /// </summary>
    private static readonly float[] TrunkBearings = [0f, 22f, 58f, 90f, 122f, 158f, 180f, 202f, 238f, 270f, 302f, 338f];

    private List<int[]> ShapeTrunk()
    {
        var (hips, waist, chest, neck) = (physique.Hips, physique.Waist, physique.Chest, physique.Neck);
        var (belly, bust, jaw) = (physique.Belly, physique.Bust, physique.IsFeminine ? 0.88f : 1f);
        // In-between rings take the average of their neighbours, so hips of 1.1 over a waist of
        // 0.9 give a belt of 1.
        var (belt, ribs, span) = ((hips + waist) / 2f, (waist + chest) / 2f, (1f + chest) / 2f);
        var onHips = Influence.Of(Hips);
        var onSpine = Influence.Of(Spine);
        var onChest = Influence.Of(Chest);
        var onHead = Influence.Of(Head);
        // csharpier-ignore
        Section[] sections =
        [
            Trunk(Zone.Pelvis, 0.930f, hips,  0.172f, 0.088f,                0.112f, onHips, legs: 0.45f),
            Trunk(Zone.Pelvis, 0.985f, hips,  0.168f, 0.098f + belly * 0.4f, 0.120f, onHips, legs: 0.12f),
            Trunk(Zone.Hip,    1.030f, belt,  0.156f, 0.098f + belly * 0.6f, 0.102f, onHips),
            Trunk(Zone.Belt,   1.070f, belt,  0.150f, 0.098f + belly * 0.8f, 0.092f, onHips.Sharing(Spine, 0.3f)),
            Trunk(Zone.Belly,  1.170f, waist, 0.144f, 0.100f + belly,        0.086f, onSpine.Sharing(Hips, 0.15f)),
            Trunk(Zone.Ribs,   1.270f, ribs,  0.160f, 0.110f + belly * 0.5f, 0.098f, onSpine.Sharing(Chest, 0.5f)),
            Trunk(Zone.Chest,  1.360f, chest, 0.172f, 0.126f + bust,         0.110f, onChest, arms: 0.1f),
            Trunk(Zone.Yoke,   1.440f, chest, 0.178f, 0.116f + bust * 0.3f,  0.112f, onChest, arms: 0.3f),
            Trunk(Zone.Yoke,   1.510f, span,  0.168f, 0.074f,                0.088f, onChest, arms: 0.6f),
            Trunk(Zone.Collar, 1.568f, neck,  0.066f, 0.052f,                0.064f, onChest.Sharing(Neck, 0.3f), chinDrop: 0.025f),
            Trunk(Zone.Neck,   1.622f, neck,  0.050f, 0.048f,                0.054f, Influence.Of(Neck).Sharing(Head, 0.5f), chinDrop: 0.02f),
            Trunk(Zone.Jaw,    1.642f, 1f,    0.074f * jaw, 0.096f,          0.066f, onHead, chinDrop: 0.036f),
            Trunk(Zone.Jaw,    1.680f, 1f,    0.085f * jaw, 0.104f,          0.084f, onHead, chinDrop: 0.02f),
            Trunk(Zone.Cheek,  1.718f, 1f,    0.092f, 0.104f,                0.100f, onHead),
            Trunk(Zone.Eyes,   1.775f, 1f,    0.094f, 0.105f,                0.108f, onHead),
            Trunk(Zone.Scalp,  1.820f, 1f,    0.084f, 0.092f,                0.098f, onHead),
            Trunk(Zone.Scalp,  1.852f, 1f,    0.054f, 0.058f,                0.064f, onHead),
        ];
        // Grow puts this ring first in its answer, which keeps rings[6] in step with sections[6].
        var start = Ring(sections[0], TrunkBearings, BulkOf(Zone.Pelvis));
        var rings = Grow(
            start,
            TrunkBearings,
            true,
            sections[1..],
            (zone, k) => zone == Zone.Yoke && k is 2 or 3 or 8 or 9
        );
        Close(rings[^1], Zone.Scalp, true, Vec.Up * 0.014f);
        return rings;
    }

    // Near the armholes and the legs, points give a share of themselves to the limb on their side.
    private static Section Trunk(
        Zone zone,
        float y,
        float girth,
        float halfWidth,
        float front,
        float back,
        Influence bones,
        float arms = 0f,
        float legs = 0f,
        float chinDrop = 0f
    ) =>
        new(
            zone,
            (bearing, bulk) =>
            {
                var point = Oval(bearing, halfWidth * girth + bulk, front * girth + bulk, back * girth + bulk, 0.82f);
                var (across, ahead) = MathF.SinCos(bearing * Maths.DegToRad);
                // At the centre front and back either side will do, because outer is then
                // practically 0 and the limbs get no share.
                var side = across < 0f ? Side.Left : Side.Right;
                var outer = across * across;
                // Each sharing also scales down the ones before it. With arms at 0.3 and a bearing
                // of 90, the collar takes 0.3 and the upper arm then 0.09, which leaves the collar
                // 0.273 and the chest 0.637. The thigh's share is nearly full by 22 degrees, where
                // outer is 0.14.
                var influence = bones
                    .Sharing(side.Bone(Collar), arms * outer)
                    .Sharing(side.Bone(UpperArm), arms * outer * outer * 0.3f)
                    .Sharing(side.Bone(Thigh), legs * MathF.Min(outer * 6f, 1f));
                // Tilts the ring: a drop of 0.036 at height 1.642 puts the front at 1.606 and the
                // back at 1.678.
                return new SkinPoint(point.WithY(y - chinDrop * ahead), influence);
            }
        );
}
