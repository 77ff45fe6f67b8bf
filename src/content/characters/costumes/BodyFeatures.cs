/*
 * Adds the small parts of the hands and head, in metres. Both costumes that use it call SetBody
 * first. AddFace makes an everyday face whole, while the hero calls AddNoseAndEars and AddMouth
 * alone and prints its own eyes. The nose and eyes take their places from skin.Front, given an x
 * and a height, whereas the ears have fixed ones.
 */
namespace Tessar.Content.Characters;

/// <summary>The small parts that stand proud of the body: thumbs, nose, ears, eyes, brows and mouth.</summary>
public static class BodyFeatures
{
    /// <summary>
    /// Glasses hang at this height too, so a change moves eyes and lenses together, but not the
    /// brows, whose heights are written out in AddFace.
    /// </summary>
    public const float EyeHeight = 1.742f;

    private const float EyeSpacing = 0.038f;

    public static void AddThumbs(SkinBuilder skin, Cloth cloth, Physique physique)
    {
        // Averaging with 1 halves the effect of the arms: Arms of 1.2 gives thumbs of 1.1.
        var size = (1f + physique.Arms) / 2f;
        skin.InBoth(
            HumanSkeleton.Hand,
            hand =>
                hand.Paint(cloth.Color, cloth.Finish)
                    .Tube(
                        [
                            new(-0.004f, -0.015f, 0.018f),
                            new(-0.022f, -0.052f, 0.042f * size),
                            new(-0.042f, -0.085f, 0.04f * size),
                            new(-0.05f, -0.102f, 0.028f),
                        ],
                        [0.02f * size, 0.018f * size, 0.014f * size, 0.008f],
                        sides: 6
                    )
        );
    }

    public static void AddFace(SkinBuilder skin, Look look)
    {
        // A face scarf covers jaw and cheeks, so the nose takes its colour and the ears stay bare.
        AddNoseAndEars(
            skin,
            look.Has(Extras.FaceScarf) ? look.Accent : look.Skin,
            look.Skin,
            look.Physique.IsFeminine ? 0.8f : 1f
        );
        if (!look.Has(Extras.FaceScarf))
        {
            AddMouth(skin, look.Skin.Mixed(Palette.Crimson, look.Physique.IsFeminine ? 0.6f : 0.3f).Shaded(0.8f));
        }

        // Raises only the upper edge: the inner end is 0.007 thick on a feminine face and 0.011
        // otherwise.
        var brow = look.Physique.IsFeminine ? 0.006f : 0.01f;
        skin.PrintPair(
            new(look.Hair.Color.Shaded(0.7f), 0.003f),
            1f,
            0.017f,
            1.762f,
            0.06f,
            1.765f,
            0.06f,
            1.764f + brow,
            0.017f,
            1.763f + brow
        );
        // Dark lenses hide the eyes, so they are left out. The brows are already printed; anything
        // added below this return would be missing behind sunglasses.
        if (look.Has(Extras.Sunglasses))
        {
            return;
        }

        var (eye, pupil) = (skin.Front(EyeSpacing, EyeHeight), look.Has(Extras.Wounds) ? Palette.Red : Palette.Ink);
        skin.On(
            HumanSkeleton.Head,
            head =>
                head.Mirrored(() =>
                {
                    using var _ = head.At(eye, yaw: 14f);
                    head.Paint(Palette.White).Face(Outlines.Ellipse(new(0.018f, 0.0105f), 8).AtZ(0.003f));
                    // The pupil lies 0.0012 in front of the white, so that the two faces do not
                    // share a plane.
                    head.Paint(pupil).Face(Outlines.Ellipse(new(0.009f, 0.0105f), 6).AtZ(0.0042f, Vec.Left * 0.002f));
                })
        );
    }

    public static void AddNoseAndEars(SkinBuilder skin, Color nose, Color ears, float size = 1f)
    {
        var (bridge, tip) = (skin.Front(0f, 1.745f, -0.004f), skin.Front(0f, 1.694f));
        skin.On(
            HumanSkeleton.Head,
            head =>
                head.Paint(nose.Shaded(0.97f))
                    .Tube(
                        [bridge, tip + new Vector3(0f, 0.008f, 0.005f), tip + Vec.Down * 0.004f],
                        [0.006f, 0.017f * size, 0.011f * size],
                        sides: 5
                    )
                    .Paint(ears.Shaded(0.94f))
                    .Mirrored(() => head.Ellipsoid(new(0.093f, 1.725f, -0.008f), new(0.011f, 0.026f, 0.017f), 6))
        );
    }

    public static void AddMouth(SkinBuilder skin, Color lips) =>
        skin.PrintPair(new(lips, 0.002f), 1f, 0f, 1.657f, 0.024f, 1.663f, 0.025f, 1.667f, 0f, 1.666f);
}
