/*
 * Builds headgear on the head bone, either as a thicker Hairdresser.Shell or as a profile spun by
 * Turn, with AddPeak for a peak. The public Fit sets the hat's colour, and a later Paint holds for
 * whatever follows it, so the order of parts decides their colours. Hat.None matches no case and
 * adds nothing.
 */
namespace Tessar.Content.Characters;

/// <summary>Models headgear.</summary>
public static class Hatter
{
    public static void Fit(SkinBuilder skin, Hat style, Color color) =>
        skin.On(HumanSkeleton.Head, head => Fit(head.Paint(color), style, color));

    private static void Fit(MeshBuilder head, Hat style, Color color)
    {
        switch (style)
        {
            case Hat.Cap or Hat.BackwardsCap:
                Hairdresser.Shell(head, 1.785f, 1.77f, 1.76f, 0.017f);
                AddPeak(head.Paint(color.Shaded(0.8f)), style == Hat.Cap ? 0f : 180f, 0.085f);
                break;
            case Hat.PeakedCap:
                Turn(head, 0.107f, 1.785f, 0.107f, 1.83f, 0.135f, 1.875f, 0.125f, 1.89f, 0f, 1.9f);
                AddPeak(head.Paint(Palette.Ink), 0f, 0.06f);
                head.Paint(Palette.Gold).Box(new(0f, 1.845f, 0.132f), new(0.034f, 0.036f, 0.014f), 0.005f);
                break;
            case Hat.Helmet:
                Hairdresser.Shell(head, 1.778f, 1.715f, 1.69f, 0.028f);
                break;
            case Hat.HardHat:
                Turn(head, 0.135f, 1.785f, 0.112f, 1.8f, 0.104f, 1.85f, 0.066f, 1.893f, 0f, 1.905f);
                AddPeak(head, 0f, 0.06f);
                break;
            case Hat.Beanie:
                Turn(head, 0.11f, 1.775f, 0.112f, 1.815f, 0.102f, 1.817f, 0.088f, 1.87f, 0.05f, 1.903f, 0f, 1.91f);
                break;
            case Hat.Brimmed:
                Turn(head, 0.1f, 1.795f, 0.18f, 1.792f, 0.18f, 1.802f, 0.104f, 1.808f, 0.092f, 1.9f, 0f, 1.892f);
                // The band stands about 0.003 outside the crown's wall, enough to show over it.
                Turn(head.Paint(Palette.Charcoal), 0.107f, 1.808f, 0.103f, 1.836f);
                break;
            case Hat.Cowboy:
                // Must be read before Turn, so that the bending below starts at the hat's first
                // vertex and leaves earlier ones alone.
                var brim = head.VertexCount;
                // csharpier-ignore
                Turn(
                    head,
                    0.1f, 1.79f,   0.16f, 1.787f,   0.215f, 1.787f,   0.215f, 1.797f,
                    0.104f, 1.803f,   0.085f, 1.93f,   0f, 1.91f
                );
                // The cube lifts the sides and hardly touches the crown: 9 × 0.215³ is 0.089 at
                // the brim's edge, but 0.009 at x 0.1.
                head.Rework(
                    vertex =>
                        vertex with
                        {
                            Position = vertex.Position + Vec.Up * 9f * MathF.Pow(MathF.Abs(vertex.Position.X), 3f),
                        },
                    brim
                );
                break;
            case Hat.Headband:
                Turn(head, 0.116f, 1.782f, 0.109f, 1.812f);
                break;
        }
    }

    /// <summary>Spins a profile of radius and height pairs, stretched to the oval of the skull.</summary>
    private static void Turn(MeshBuilder head, params float[] profile)
    {
        // Matches the skull in Hairdresser.Shell, where 0.108 / 0.096 is about 1.13.
        using var _ = head.At(Vector3.Zero, Quaternion.Identity, new Vector3(1f, 1f, 1.13f));
        head.Lathe(Outlines.Of(profile));
    }

    private static void AddPeak(MeshBuilder head, float yaw, float length)
    {
        using var _ = head.At(new Vector3(0f, 1.803f, 0f), Rot.Euler(8f, yaw, 0f));
        // A cap's length of 0.085 gives a half-depth of 0.1, so the peak runs from the head's axis
        // to 0.2 in front and its rear is buried in the hat.
        head.Ellipsoid(Vec.Forward * 0.1f, new(0.088f, 0.008f, length + 0.015f), 8);
    }
}
