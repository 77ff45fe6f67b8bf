/*
 * Adds what the body's bands of cloth cannot show: glasses, moustache, skirt, hood, bags and flat
 * prints. Tailor calls AddFaceExtras, AddGarments and AddTrimmings in that order, once body, hair
 * and hat are done. Extras are tested one by one, so a figure can wear several together. Solid
 * parts are built with a MeshBuilder, while prints take a Cloth whose bulk decides which of two
 * overlapping ones lies on top.
 */
namespace Tessar.Content.Characters;

public sealed partial class EverydayCostume
{
    private static void AddFaceExtras(SkinBuilder skin, Look look)
    {
        var bridge = skin.Front(0f, BodyFeatures.EyeHeight, 0.012f);
        skin.On(
            HumanSkeleton.Head,
            head =>
            {
                if (look.Has(Extras.Moustache))
                {
                    head.Paint(look.Hair.Color)
                        .Box(skin.Front(0f, 1.679f, 0.003f), new(0.058f, 0.013f, 0.016f), 0.005f);
                }

                if (look.Has(Extras.Glasses | Extras.Sunglasses))
                {
                    // A look with both kinds of glasses gets the dark pair, as only Sunglasses is
                    // asked about here.
                    head.Paint(Palette.Ink).Mirrored(() => AddLens(head, bridge, look.Has(Extras.Sunglasses)));
                }
            }
        );
    }

    /// <summary>
    /// Builds the lens at positive x; the caller's Mirrored makes the other, so the two frames meet
    /// at the bridge, where x is 0.
    /// </summary>
    private static void AddLens(MeshBuilder head, Vector3 bridge, bool isDark)
    {
        var (centre, hinge) = (
            bridge + new Vector3(0.037f, 0f, -0.005f),
            bridge + new Vector3(0.076f, 0.008f, -0.024f)
        );
        // The rim and hinge follow the bridge, but the arm ends at a fixed x of 0.099 and z of 0,
        // just outside the ear at 0.093.
        head.Tube(
            [bridge + Vec.Up * 0.008f, centre + Vec.Up * 0.016f, hinge, new(0.099f, bridge.Y + 0.006f, 0f)],
            0.004f,
            sides: 4
        );
        if (isDark)
        {
            head.Box(centre, new(0.06f, 0.038f, 0.008f), new Vector3(0f, 14f, 0f), 0.003f);
            return;
        }

        head.Torus(centre, 0.024f, 0.0032f, new Vector3(0.25f, 0f, 1f), sides: 8);
    }

    private static void AddGarments(SkinBuilder skin, Look look)
    {
        if (look.Bottom.Style == Bottom.Skirt)
        {
            AddSkirt(skin, look);
        }

        if (look.Has(Extras.Hood))
        {
            skin.On(
                HumanSkeleton.Chest,
                chest =>
                    chest
                        .Paint(look.Top.Color.Shaded(0.85f))
                        .Ellipsoid(new(0f, 1.545f, -0.075f), new(0.125f, 0.06f, 0.1f), 8)
            );
        }

        if (look.Has(Extras.Backpack))
        {
            // The pack is 0.15 deep and centred 0.06 behind the back, so it sinks 0.015 into the
            // body and leaves no gap.
            var back = skin.Back(0f, 1.33f, 0.06f);
            skin.On(
                HumanSkeleton.Chest,
                chest =>
                    chest
                        .Paint(look.Accent)
                        .Box(back, new(0.27f, 0.36f, 0.15f), 0.04f)
                        .Paint(look.Accent.Shaded(0.75f))
                        .Box(back + new Vector3(0f, -0.06f, -0.08f), new(0.19f, 0.15f, 0.05f), 0.015f)
            );
            // csharpier-ignore
            skin.PrintPair(
                new(look.Accent.Shaded(0.75f), 0.006f),
                1f,
                0.09f, 1.28f,   0.125f, 1.28f,   0.125f, 1.51f,   0.09f, 1.51f
            );
        }

        if (look.Has(Extras.Vest))
        {
            var pouch = skin.Front(0.075f, 1.2f, 0.008f);
            skin.Hugging(vest =>
                vest.Paint(look.Accent.Shaded(0.78f)).Mirrored(() => vest.Box(pouch, new(0.085f, 0.1f, 0.05f), 0.01f))
            );
        }

        // Each panel's inner edge runs from x 0 at height 1.16 to 0.058 at 1.5, so the pair meets
        // at the bottom and leaves a V where the inner cloth shows.
        if (look.Top.Style == Top.Jacket)
        {
            // csharpier-ignore
            skin.PrintPair(
                new(look.Top.Color.Shaded(0.9f), 0.008f),
                1f,
                0f, 1.16f,   0.085f, 1.16f,   0.115f, 1.45f,   0.058f, 1.5f
            );
        }
    }

    // The hem follows each thigh on its own side, so that a stride does not break through it.
    private static void AddSkirt(SkinBuilder skin, Look look)
    {
        // Scales the width and depth of the rings, not their heights, so wide hips do not lengthen
        // the skirt.
        var girth = look.Physique.Hips;
        (float Y, float Width, float Depth)[] rings =
        [
            (1.02f, 0.14f, 0.09f),
            (0.95f, 0.183f, 0.131f),
            (0.82f, 0.205f, 0.145f),
            (0.6f, 0.225f, 0.165f),
        ];
        skin.Weighted(
            point =>
            {
                // Legs is the thighs' share, 0 at the waist and 0.92 at height 0.75; at 0.885 it
                // is 0.46, leaving 0.54 to the hips. Right divides that share between the thighs,
                // evenly at x 0.
                var (legs, right) = (
                    Maths.InverseLerp(1.02f, 0.75f, point.Y) * 0.92f,
                    Spline.Ramp(point.X, -0.09f, 0.09f)
                );
                var thighs = Influence
                    .Of(Side.Left.Bone(HumanSkeleton.Thigh))
                    .Sharing(Side.Right.Bone(HumanSkeleton.Thigh), right);
                return thighs.Sharing(HumanSkeleton.Hips, 1f - legs);
            },
            skirt =>
                skirt
                    .Paint(look.Bottom.Color)
                    .Loft([
                        .. rings.Select(ring =>
                            Outlines.Ellipse(new Vector2(ring.Width, ring.Depth) * girth).AtY(ring.Y, Vec.Back * 0.008f)
                        ),
                    ])
        );
    }

    private static void AddTrimmings(SkinBuilder skin, Look look)
    {
        if (look.Has(Extras.Tie))
        {
            // The number after the cloth picks the side, 1 for the front and -1 for the back; x
            // and y pairs follow. The tie narrows from 0.048 at the bottom to 0.024 at the collar.
            skin.Print(new(look.Accent, 0.005f), 1f, -0.024f, 1.22f, 0.024f, 1.22f, 0.012f, 1.53f, -0.012f, 1.53f);
        }

        if (look.Has(Extras.Badge))
        {
            skin.PrintDiamond(new(Palette.Gold, 0.006f), 1f, -0.09f, 1.41f, 0.028f);
        }

        if (look.Has(Extras.Chain))
        {
            skin.PrintPair(new(Palette.Gold, 0.01f), 1f, 0f, 1.39f, 0f, 1.41f, 0.062f, 1.52f, 0.078f, 1.52f);
            // Has 0.002 more bulk than the strands, so the pendant covers the place where they
            // meet.
            skin.PrintDiamond(new(Palette.Gold, 0.012f), 1f, 0f, 1.375f, 0.028f);
        }

        if (look.Has(Extras.BackPatch))
        {
            skin.PrintDiamond(new(look.Accent, 0.004f), -1f, 0f, 1.34f, 0.085f);
        }

        if (look.Has(Extras.Wounds))
        {
            // Blood goes on the front, and a patch in the skin's colour on the back makes the
            // clothes look torn. The same flag reddens the pupils in AddFace.
            skin.Print(new(Palette.Blood, 0.004f), 1f, -0.02f, 1.16f, 0.06f, 1.22f, 0.09f, 1.42f, -0.04f, 1.5f);
            skin.Print(new(look.Skin, 0.004f), -1f, -0.1f, 1.14f, 0.02f, 1.2f, 0.06f, 1.4f, -0.05f, 1.3f);
        }
    }
}
