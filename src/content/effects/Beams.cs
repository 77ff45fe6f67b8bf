/*
 * Builds laser lines and lightning bolts, all drawn with the white Beam material and coloured
 * here. Arc and Thunderbolt are templates made by AddBolt, which AddArcs also calls to surround an
 * object with bolts. Laser hands back the line renderer itself, not the object that carries it.
 */
namespace Tessar.Content.Effects;

/// <summary>Lasers and lightning.</summary>
public static class Beams
{
    /// <summary>The arc of a lightning gun, which shows when it is struck.</summary>
    public static SceneObject Arc => Templates.Get("Arc", root => AddBolt(root, width: 0.13f, seconds: 0.12f));

    /// <summary>The thick, writhing bolt of the electric shot.</summary>
    public static SceneObject Thunderbolt =>
        Templates.Get("Thunderbolt", root => AddBolt(root, width: 0.55f, seconds: 0.04f).Manual = false);

    /// <summary>
    /// Only the name is given to Templates as identity, while colour and width are captured by the
    /// builder, so each look needs a name of its own. A width of 0.11 starts at 0.0385.
    /// </summary>
    public static LineRenderer Laser(string name, Color color, float width) =>
        Templates
            .Get(
                name,
                root =>
                    root.Add(
                        new LineRenderer
                        {
                            Material = EffectMaterials.Beam,
                            StartColor = color.Mixed(Color.White, 0.25f),
                            EndColor = color,
                            StartWidth = width * 0.35f,
                            EndWidth = width,
                        }
                    )
            )
            .Require<LineRenderer>();

    /// <summary>
    /// The bolt starts out manual; Thunderbolt and AddArcs change its settings through the returned
    /// component. Its ends are children of the holder, so each can be moved alone.
    /// </summary>
    public static LightningBolt AddBolt(SceneObject holder, float width, float seconds) =>
        holder.Add(
            new LightningBolt
            {
                Start = holder.AddChild("Start").Transform,
                End = holder.AddChild("End").Transform,
                Manual = true,
                Duration = seconds,
                Chaos = 0.08f,
                Material = EffectMaterials.Beam,
                StartColor = Palette.Electric,
                EndColor = Palette.Blue.Shaded(1.3f),
                StartWidth = width * 0.3f,
                EndWidth = width,
            }
        );

    /// <summary>Adds bolts that crackle out from the object for a moment whenever it is switched on.</summary>
    public static void AddArcs(SceneObject holder, int count, float reach, float seconds)
    {
        for (int i = 0; i < count; i++)
        {
            var bolt = AddBolt(holder.AddChild("Arc"), width: 0.2f, seconds);
            bolt.StrikesOnEnable = true;
            bolt.Chaos = 0.2f;
            // Pitch cycles through -10, -35 and -60 while yaw shares out the full turn. With a
            // count of 7, the second bolt gets -35 and about 51.4.
            bolt.End.LocalPosition = Rot.Euler(-10f - 25f * (i % 3), 360f * i / count, 0f) * Vec.Forward * reach;
        }
    }
}
