/*
 * Draws the meshes of pick-ups in code, each on its first read, and keeps it in the property's
 * backing field. All objects that show a model therefore share one mesh, as the health pick-ups
 * and the med kits do. Details are boxes slightly larger than the body they sit in, so that their
 * faces stand proud and do not flicker against it.
 */
namespace Tessar.Content.Quests;

/// <summary>The models of pick-ups, centred on the origin.</summary>
public static class LootModels
{
    public static Mesh Money =>
        field ??= Models.Draw(model =>
        {
            for (int i = -1; i <= 1; i++)
            {
                // Three bundles, turned by -18, 0 and 18 degrees, make an untidy stack. The
                // placement ends with each pass, so the turns do not add up.
                using var _ = model.At(new Vector3(0f, i * 0.085f, 0f), Rot.Euler(22f, i * 18f, 0f));
                model.Paint(Palette.Green).Box(Vector3.Zero, new(0.46f, 0.075f, 0.22f), 0.008f);
                model.Paint(Palette.Mint).Box(Vector3.Zero, new(0.38f, 0.078f, 0.15f));
                model.Paint(Palette.Cream).Box(Vector3.Zero, new(0.09f, 0.084f, 0.228f));
            }
        });

    /// <summary>
    /// The cross is 0.17 deep in a case of 0.16, so it shows on front and back. The handle starts
    /// at 0.16, just inside the top at 0.17.
    /// </summary>
    public static Mesh Health =>
        field ??= Models.Draw(model =>
            model
                .Paint(Palette.White, Surface.Gloss)
                .Box(Vector3.Zero, new(0.44f, 0.34f, 0.16f), 0.03f)
                .Paint(Palette.Green, Surface.Glow)
                .Box(Vector3.Zero, new(0.24f, 0.08f, 0.17f))
                .Box(Vector3.Zero, new(0.08f, 0.24f, 0.17f))
                .Paint(Palette.Charcoal)
                .Tube(
                    [new(-0.08f, 0.16f, 0f), new(-0.07f, 0.22f, 0f), new(0.07f, 0.22f, 0f), new(0.08f, 0.16f, 0f)],
                    0.014f
                )
        );

    public static Mesh Bullets =>
        field ??= Models.Draw(model =>
        {
            model.Paint(Palette.Olive, Surface.Gloss).Box(new(0f, -0.08f, 0f), new(0.4f, 0.2f, 0.16f), 0.015f);
            model.Paint(Palette.Yellow).Box(new(0f, -0.08f, 0f), new(0.405f, 0.04f, 0.165f));
            // Gives four rounds, at -0.135, -0.045, 0.045 and 0.135. The limit lies a little past
            // the last one, so that rounding in the sum cannot drop it.
            for (float x = -0.135f; x < 0.14f; x += 0.09f)
            {
                // The box's top is at 0.02, so the cases, which start at 0, stand in it without a
                // gap.
                model.Paint(Palette.Gold, Surface.Gloss).Cylinder(new(x, 0f, 0f), new(x, 0.13f, 0f), 0.035f, sides: 8);
                model
                    .Paint(Palette.Terracotta, Surface.Gloss)
                    .Cylinder(new(x, 0.13f, 0f), new(x, 0.22f, 0f), 0.03f, 0.006f, sides: 8);
            }
        });

    // csharpier-ignore
    public static Mesh Energy =>
        field ??= Models.Draw(model =>
            model
                .Paint(Palette.Cyan, Surface.Glow)
                .ExtrudeFront(
                    Outlines.Of(
                        0.08f, 0.3f,   -0.17f, -0.04f,   -0.02f, -0.04f,
                        -0.08f, -0.3f,   0.17f, 0.05f,   0.02f, 0.05f
                    ),
                    -0.04f,
                    0.04f
                )
        );
}
