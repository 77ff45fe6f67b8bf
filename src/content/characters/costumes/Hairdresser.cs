/*
 * Builds hair on the head bone, at heights measured on the standing figure. The public Cut sets
 * the paint and opens the head, and the private one picks a shell for the style and adds any extra
 * parts; a style without a case adds nothing. Shell takes its colour from the caller's paint and
 * is also used by Hatter for caps and the helmet, so changing it reshapes those as well.
 */
namespace Tessar.Content.Characters;

/// <summary>Models hair as a shell over the skull, with tufts, tails and buns on top.</summary>
public static class Hairdresser
{
    private const int ShellSides = 14;
    /// <summary>
    /// The height of the shell's top ring. It is also a key in the girth table and must stay
    /// between its neighbours, 1.85 and 1.87, to keep the keys in order.
    /// </summary>
    private const float Crown = 1.862f;

    public static void Cut(SkinBuilder skin, Hair style, Color color, bool isUnderHat = false) =>
        skin.On(HumanSkeleton.Head, head => Cut(head.Paint(color), style, isUnderHat));

    /// <summary>A shell from a hairline, given at the brow, the ear and the nape, up over the crown.</summary>
    public static void Shell(MeshBuilder head, float brow, float ear, float nape, float thickness)
    {
        (float Rise, float Lift)[] rows = [(0f, -0.3f), (0.06f, 1f), (0.4f, 1f), (0.7f, 1f), (0.92f, 1f), (1f, 1f)];
        // Lift scales the thickness for each row. The first row's -0.3 tucks the hem in: a
        // thickness of 0.014 puts it at 0.014 × -0.3 + 0.003 = -0.0012, just under the skull's
        // surface, and the next row at 0.017.
        var rings = rows.Select(row =>
            Enumerable.Range(0, ShellSides).Select(k => Point(360f * k / ShellSides, row.Rise, row.Lift)).ToArray()
        );
        head.Loft([.. rings], MeshBuilder.Smooth);

        Vector3 Point(float bearing, float rise, float lift)
        {
            // Folds the circle so that both sides share one hairline: a bearing of 300 reads as
            // 60.
            var round = MathF.Abs(Maths.DeltaAngle(0f, bearing));
            var edge = Spline.Through(round, (25f, brow), (52f, brow - 0.012f), (78f, ear), (103f, ear), (145f, nape));
            // The sine crowds the rings towards the crown, where the girth shrinks fastest: a rise
            // of 0.4 is already 0.59 of the way up, and 0.7 is 0.89.
            var y = Maths.Lerp(edge, Crown, MathF.Sin(rise * MathF.PI / 2f));
            var girth = Spline.Through(
                y,
                (1.66f, 0.92f),
                (1.77f, 1.04f),
                (1.82f, 0.94f),
                (1.85f, 0.66f),
                (Crown, 0.36f),
                (1.87f, 0f)
            );
            var (x, z) = MathF.SinCos(bearing * Maths.DegToRad);
            var onSkull = new Vector3(x * 0.096f * girth, y, z * 0.108f * girth - 0.002f);
            // Up to height 1.77 the shell is pushed straight sideways; above that it is pushed
            // away from the point at 1.77 on the axis, so the top thickens upwards too.
            return onSkull + (onSkull - Vec.Up * MathF.Min(y, 1.77f)).Normalized() * (thickness * lift + 0.003f);
        }
    }

    private static void Cut(MeshBuilder head, Hair style, bool isUnderHat)
    {
        // Hatter's cap has a shell 0.017 thick, so hair of 0.004 stays within it.
        var body = isUnderHat ? 0.004f : 0.014f;
        switch (style)
        {
            case Hair.Cropped:
                Shell(head, 1.805f, 1.75f, 1.685f, 0.004f);
                break;
            case Hair.Short:
                Shell(head, 1.8f, 1.745f, 1.675f, body);
                break;
            case Hair.Quiff:
                Shell(head, 1.805f, 1.745f, 1.68f, body);
                head.Ellipsoid(new(0.012f, 1.85f, 0.06f), new(0.07f, 0.04f, 0.066f), 8);
                break;
            case Hair.Swept:
                Shell(head, 1.8f, 1.75f, 1.68f, 0.005f);
                AddLocks(head);
                break;
            case Hair.Mohawk:
                AddCrest(head);
                break;
            case Hair.Afro:
                Shell(head, 1.8f, 1.745f, 1.68f, 0.045f);
                break;
            case Hair.Bob:
                Shell(head, 1.785f, 1.645f, 1.635f, body + 0.008f);
                break;
            case Hair.Long:
                Shell(head, 1.8f, 1.66f, 1.63f, body);
                head.Ellipsoid(new(0f, 1.62f, -0.078f), new(0.1f, 0.17f, 0.052f), 8);
                break;
            case Hair.Ponytail:
                Shell(head, 1.8f, 1.745f, 1.68f, 0.007f);
                head.Tube(
                    [new(0f, 1.81f, -0.09f), new(0f, 1.81f, -0.15f), new(0f, 1.73f, -0.185f), new(0f, 1.58f, -0.16f)],
                    [0.018f, 0.034f, 0.036f, 0.006f],
                    6
                );
                break;
            case Hair.Bun:
                Shell(head, 1.8f, 1.745f, 1.68f, 0.007f);
                // Under a hat the bun drops by 0.1, below the cap's lowest edge at 1.76.
                head.Sphere(new(0f, isUnderHat ? 1.72f : 1.82f, -0.125f), 0.05f, 8);
                break;
        }
    }

    /// <summary>One thick lock, combed back from the brow; <paramref name="roll"/> is its angle from the crown towards an ear.</summary>
    private static void AddLock(MeshBuilder head, float roll, float length)
    {
        // Points below are measured from a pivot inside the skull, so roll swings the whole lock
        // about it. The placement ends with the method.
        using var _ = head.At(new Vector3(0f, 1.765f, 0f), Rot.Euler(0f, 0f, roll));
        head.Tube(
            [
                new(0f, 0.045f, 0.085f),
                new(0f, 0.08f, 0.06f),
                new(0f, 0.095f, -0.01f),
                new(0f, 0.085f, -0.02f - length * 0.55f),
                new(0f, 0.1f, -0.02f - length),
            ],
            [0.016f, 0.034f, 0.034f, 0.025f, 0.002f],
            sides: 6
        );
    }

    private static void AddLocks(MeshBuilder head) =>
        head.Mirrored(() =>
        {
            AddLock(head, roll: 13f, length: 0.16f);
            // Shifts only the second lock; the block must close before the tube below, which is
            // given in the head's own coordinates.
            using (head.At(new Vector3(-0.012f, -0.006f, -0.014f)))
            {
                AddLock(head, roll: -42f, length: 0.135f);
            }

            head.Tube(
                [new(0.03f, 1.8f, -0.06f), new(0.035f, 1.775f, -0.115f), new(0.04f, 1.775f, -0.16f)],
                [0.045f, 0.03f, 0.002f],
                sides: 6
            );
        });

    private static void AddCrest(MeshBuilder head)
    {
        // Makes six spikes, at 37, 10, -17, -44, -71 and -98 degrees; the next, -125, is past the
        // limit.
        for (var tilt = 37f; tilt > -105f; tilt -= 27f)
        {
            var outwards = Rot.Euler(tilt, 0f, 0f).Up();
            var root = Vec.Up * 1.77f + outwards * 0.085f;
            head.Cylinder(
                root,
                root + outwards * 0.1f + Vec.Back * 0.02f,
                0.034f,
                endRadius: 0.003f,
                sides: 5,
                smooth: false
            );
        }
    }
}
