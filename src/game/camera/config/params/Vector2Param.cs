/*
 * Holds a pair of numbers as one vector, which is stored as two separate array entries and blended
 * as a whole.
 */
namespace TessarGame.Character.Config;

using TessarGame.Character.Utils;

/// <summary>Two numbers, such as a size or a pair of limits.</summary>
public sealed class Vector2Param : Param
{
    public Vector2 value;

    public override Config.ConfigValue Type => Config.ConfigValue.Vector2;

    public override object?[] Serialize() => [Type.ToString(), value.X, value.Y];

    /// <summary>
    /// Index 0 holds the type name, so X and Y are read from 1 and 2, as Serialize wrote them.
    /// </summary>
    public override void Deserialize(object?[] data) => value = new Vector2(ReadFloat(data[1]), ReadFloat(data[2]));

    public override void Mix(Param p0, Param p1, float t) =>
        value = Vec.Lerp(((Vector2Param)p0).value, ((Vector2Param)p1).value, t);

    public override void Set(Param p) => value = ((Vector2Param)p).value;

    public override void Edit(string label) => GUIUtils.Vector2(label, ref value);
}
