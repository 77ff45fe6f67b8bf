/*
 * Describes a wheel by a few measurements and models it from them. Model picks a solid or an open
 * wheel, draws it standing on the y axis, where lathing is simple, and turns the whole of it onto
 * the x axis. Both kinds take the rim's radius as Radius times RimShare, and outlines are pairs of
 * distance from the axle and position along it.
 */
namespace Tessar.Content.Vehicles;

/// <summary>The look of a wheel. Its mesh turns about x, and shows its face on the right.</summary>
/// <param name="RimShare">How much of the radius is rim rather than tyre.</param>
/// <param name="Spokes">0 for a plain dish.</param>
public sealed record WheelStyle(float Radius, float Width, float RimShare, int Spokes, Color Rim)
{
    private const int Sides = 14;

    /// <summary>Whether blocks of tread stand out from the tyre.</summary>
    public bool Knobbly { get; init; }

    /// <summary>Whether it is a two-wheeler's: a round tyre, with daylight between the spokes.</summary>
    public bool Open { get; init; }

    public MeshBuilder Model()
    {
        var model = new MeshBuilder("Wheel");
        // Turning by -90 degrees about z takes +y to +x, so whatever is drawn at +face ends up on
        // the right.
        using (model.At(Vector3.Zero, Rot.Euler(0f, 0f, -90f)))
        {
            (Open ? DrawOpen : (Action<MeshBuilder>)DrawSolid)(model);
            if (Knobbly)
            {
                // Blocks are centred 0.016 inside the radius and are 0.04 deep, so they stand
                // 0.004 beyond it.
                var block = new Vector3(0.04f, Width * 0.9f, Radius * 0.2f);
                model.Trim(Palette.Rubber).Around(Sides, () => model.Box(new(Radius - 0.016f, 0f, 0f), block));
            }
        }
        return model;
    }

    private void DrawSolid(MeshBuilder model)
    {
        float rim = Radius * RimShare;
        float face = Width / 2f;
        // The bevel takes 0.04 off the radius, so the rim has to be smaller than that: with a
        // radius of 0.4, RimShare must stay below 0.9.
        var tyre = Outlines.Of(Radius, -face, Radius, face - 0.04f, Radius - 0.04f, face, rim, face);
        model.Trim(Palette.Rubber).Lathe(tyre, Sides, crease: 60f);
        if (Spokes == 0)
        {
            model.Metal(Rim).Lathe(Outlines.Of(rim, face, rim * 0.8f, face + 0.02f, rim * 0.3f, face + 0.035f), Sides);
            model
                .Trim(Palette.Ink)
                .Around(5, () => model.Box(new(rim * 0.6f, face + 0.02f, 0f), new(0.04f, 0.02f, 0.06f)));
            // Leaving here also keeps a count of 0 away from the division by Spokes below.
            return;
        }

        var lip = Outlines.Of(rim, face - 0.02f, rim, face + 0.012f, rim - 0.03f, face + 0.012f, rim - 0.03f, face);
        model.Metal(Rim).Lathe(lip, Sides, capped: false);
        // Spokes share a total width of 0.27, so five are 0.054 wide each. They run from 0.01 to
        // 0.95 of the rim's radius.
        model.Around(Spokes, () => model.Box(new(rim * 0.48f, face, 0f), new(rim * 0.94f, 0.03f, 0.27f / Spokes)));
    }

    private void DrawOpen(MeshBuilder model)
    {
        float rim = Radius * RimShare;
        float face = Width / 2f;
        float shoulder = Maths.Lerp(rim, Radius, 0.6f);
        var tyre = Outlines.Of(
            rim,
            -face * 0.7f,
            shoulder,
            -face,
            Radius,
            -face * 0.4f,
            Radius,
            face * 0.4f,
            shoulder,
            face,
            rim,
            face * 0.7f
        );
        // Left uncapped, because caps would close the hole that the spokes are seen through.
        model.Trim(Palette.Rubber).Lathe(tyre, Sides + 6, MeshBuilder.Smooth, capped: false);
        var band = Outlines.Of(rim, -face * 0.7f, rim, face * 0.7f, rim - 0.03f, 0f, rim, -face * 0.7f);
        model.Metal(Rim).Lathe(band, Sides + 6, capped: false);
        // More than eight spokes are drawn as thin wires, fewer as thick bars.
        float spoke = Spokes > 8 ? 0.007f : 0.035f;
        // Ends 0.02 short of the rim, which is 0.01 inside the band's inner ridge at 0.03, so no
        // gap shows.
        model.Around(Spokes, () => model.Beam(Vector3.Zero, new(rim - 0.02f, 0f, 0f), spoke));
        model.Metal(Palette.Steel).Cylinder(Vec.Down * face, Vec.Up * face, Width * 0.7f, sides: 10);
    }
}
