/*
 * Keeps a slider's number beside its two limits, and turns the three into a flat array and back.
 */
namespace TessarGame.Character.Config;

using TessarGame.Character.Utils;

/// <summary>A number, with the range that its slider offers.</summary>
public sealed class RangeParam : Param
{
    public float value;
    public float min;
    public float max;

    public override Config.ConfigValue Type => Config.ConfigValue.Range;

    public override object?[] Serialize() => [Type.ToString(), value, min, max];

    /// <summary>
    /// Reading starts at index 1 because Serialize puts the type name at index 0; both must keep
    /// the order value, min, max.
    /// </summary>
    public override void Deserialize(object?[] data) =>
        (value, min, max) = (ReadFloat(data[1]), ReadFloat(data[2]), ReadFloat(data[3]));

    /// <summary>
    /// The limits are blended too, so halfway between the ranges 0 to 10 and 0 to 20 the slider
    /// offers 0 to 15.
    /// </summary>
    public override void Mix(Param p0, Param p1, float t)
    {
        var (from, to) = ((RangeParam)p0, (RangeParam)p1);
        value = Interpolation.Lerp(from.value, to.value, t);
        min = Interpolation.Lerp(from.min, to.min, t);
        max = Interpolation.Lerp(from.max, to.max, t);
    }

    public override void Set(Param p)
    {
        var source = (RangeParam)p;
        (value, min, max) = (source.value, source.min, source.max);
    }

    public override void Edit(string label) => GUIUtils.SliderEdit(label, min, max, ref value);
}
