/*
 * Models a worm as nine separate rings and bakes its movement into clips. Every clip comes from a
 * function that maps a place along the body and a phase to an offset from the rest position; Clip
 * samples it for each ring and turns the ring to follow its neighbour. Build creates the children
 * under the names from NameOf, and the clips address them by those same names. Shape and motion
 * both start from RestOf, so a change there carries over to the two.
 */
namespace Tessar.Content.Demos;

/// <summary>The cave worm: a row of armoured rings behind a toothed mouth, and the four clips that move them.</summary>
public static class WormModel
{
    private const int Rings = 9;

    /// <summary>From one ring to the next, in metres.</summary>
    private const float Spacing = 0.26f;

    public static readonly AnimationClip Idle = Clip(
            "Idle",
            2.4f,
            (along, phase) => Reared(along, 0.55f + 0.08f * Spline.Sin(phase)) + Wave(along, phase, 0.04f)
        )
        .Looping()
        .Build();

    public static readonly AnimationClip Move = Clip(
            "Move",
            0.7f,
            (along, phase) => Reared(along, 0.25f) + Wave(along, phase, 0.16f)
        )
        .Looping()
        .Build();

    /// <summary>
    /// Striking ends with the height and lunge it began with, 0.55 and 0, so the loop closes
    /// without a jump.
    /// </summary>
    public static readonly AnimationClip Attack = Clip("Attack", 1f, Striking).Looping().Build();

    /// <summary>
    /// Not looped, so the worm does not rise again. The rearing height goes from 0.9 through 0.675
    /// at half time to 0, while the body slides into a sideways curve and sinks by 0.08.
    /// </summary>
    public static readonly AnimationClip Dead = Clip(
            "Dead",
            0.8f,
            (along, phase) =>
                Reared(along, 0.9f * (1f - phase * phase))
                + Vec.Right * (phase * 0.5f * Spline.Cos(along * 0.8f))
                + Vec.Down * (0.08f * phase)
        )
        .Build();

    private static readonly Mesh Ring = BuildRing().Build();
    private static readonly Mesh Head = BuildHead().Build();

    public static SceneObject Build(SceneObject worm)
    {
        for (int i = 0; i < Rings; i++)
        {
            worm.AddChild(NameOf(i)).At(RestOf(i)).Scaled(GirthOf(i)).Showing(i == 0 ? Head : Ring, Materials.Glossy);
        }
        return worm.With(new ClipPlayer { Clips = [Idle, Move, Attack, Dead], PlayOnEnable = true });
    }

    private static string NameOf(int ring) => $"Ring{ring}";

    /// <summary>
    /// Thins the body slowly at first and faster towards the tail: 1 at the head, about 0.53 at
    /// ring 8.
    /// </summary>
    private static float GirthOf(int ring) => 1f - 0.6f * MathF.Pow((float)ring / Rings, 2f);

    /// <summary>
    /// The height shrinks with the girth, which keeps the underside of every ring just above the
    /// ground. The head is at z = 0.6 and the last ring at 0.6 - 8 * 0.26 = -1.48.
    /// </summary>
    private static Vector3 RestOf(int ring) => new(0f, 0.27f * GirthOf(ring), 0.6f - ring * Spacing);

    /// <summary>Bakes a displacement, given by the place along the body (0 at the head) and the phase of the clip.</summary>
    private static ClipBuilder Clip(string name, float seconds, Func<float, float, Vector3> displace)
    {
        var clip = new ClipBuilder(name, seconds);
        foreach (int ring in Enumerable.Range(0, Rings))
        {
            clip.Move(NameOf(ring), time => PlaceOf(ring, time));
            // Each ring looks from the one behind it to itself. The last ring asks for ring 9,
            // which has no object, but the formulas still give it a place. For the head the
            // vertical part is cut to a fifth, so the mouth stays nearly level when the worm rears
            // up.
            clip.Turn(
                NameOf(ring),
                time =>
                    Rot.Look(
                        (PlaceOf(ring, time) - PlaceOf(ring + 1, time)) * new Vector3(1f, ring == 0 ? 0.2f : 1f, 1f)
                    )
            );
        }
        return clip;

        Vector3 PlaceOf(int ring, float time) => RestOf(ring) + displace((float)ring / Rings, time / seconds);
    }

    /// <summary>
    /// Lifts the front of the body and leans it back. The lean carries share twice, so it fades
    /// faster than the lift: with height 1 and share 0.5 a ring rises 0.5 and moves back 0.0875.
    /// </summary>
    private static Vector3 Reared(float along, float height)
    {
        float share = 1f - Spline.Ramp(along, -0.1f, 0.6f);
        return new Vector3(0f, 1f, -0.35f * share) * (height * share);
    }

    /// <summary>
    /// Subtracting the phase makes the sideways wave run from the head to the tail as time passes.
    /// </summary>
    private static Vector3 Wave(float along, float phase, float size) =>
        Vec.Right * (size * Spline.Sin(along * 1.2f - phase));

    /// <summary>
    /// Rears up and draws back until phase 0.55, then drops and shoots forward by 0.7 at phase 0.7.
    /// The factor 1 - along gives the head the full lunge and ring 8 only a ninth, so the tail
    /// stays put.
    /// </summary>
    private static Vector3 Striking(float along, float phase)
    {
        float height = Spline.Through(phase, (0f, 0.55f), (0.55f, 1f), (0.7f, 0.45f), (1f, 0.55f));
        float lunge = Spline.Through(phase, (0f, 0f), (0.55f, -0.2f), (0.7f, 0.7f), (1f, 0f));
        return Reared(along, height) + Vec.Forward * (lunge * (1f - along));
    }

    /// <summary>
    /// Returns the builder unfinished, because BuildHead goes on adding the mouth to the same
    /// shape.
    /// </summary>
    private static MeshBuilder BuildRing()
    {
        var model = new MeshBuilder("Worm ring");
        model.Paint(Palette.Peach).Ellipsoid(Vector3.Zero, new(0.28f, 0.26f, 0.26f));
        model.Paint(Palette.Plum).Ellipsoid(new(0f, 0.06f, 0f), new(0.31f, 0.25f, 0.19f));
        return model
            .Paint(Palette.Cream)
            .Capsule(new(0f, 0.26f, 0f), new(0f, 0.45f, -0.12f), 0.05f, endRadius: 0.008f, sides: 5);
    }

    private static MeshBuilder BuildHead()
    {
        MeshBuilder model = BuildRing();
        model.Paint(Palette.Crimson).Torus(new(0f, 0f, 0.22f), 0.19f, 0.07f, Vec.Forward);
        model.Paint(Palette.Ink).Ellipsoid(new(0f, 0f, 0.22f), new(0.18f, 0.18f, 0.06f));
        // The callback adds one tooth to the same builder, and Around repeats it eight times about
        // the forward axis. Each tooth leans inwards, from 0.2 off the axis at its root to 0.09 at
        // its tip.
        return model
            .Paint(Palette.White)
            .Around(
                8,
                () => model.Capsule(new(0f, 0.2f, 0.26f), new(0f, 0.09f, 0.42f), 0.03f, endRadius: 0.004f, sides: 5),
                Vec.Forward
            );
    }
}
