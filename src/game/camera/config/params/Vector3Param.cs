/*
 * Holds three numbers as one vector, which is stored as separate array entries and blended as a
 * whole.
 */
namespace TessarGame.Character.Config;

using TessarGame.Character.Utils;

/// <summary>Three numbers, such as an offset.</summary>
public sealed class Vector3Param : Param
{
    public Vector3 value;

    public override Config.ConfigValue Type => Config.ConfigValue.Vector3;

    public override object?[] Serialize() => [Type.ToString(), value.X, value.Y, value.Z];

    /// <summary>
    /// The components follow the type name, so the array needs at least four entries; a shorter one
    /// fails on the index.
    /// </summary>
    public override void Deserialize(object?[] data) =>
        value = new Vector3(ReadFloat(data[1]), ReadFloat(data[2]), ReadFloat(data[3]));

    public override void Mix(Param p0, Param p1, float t) =>
        value = Vec.Lerp(((Vector3Param)p0).value, ((Vector3Param)p1).value, t);

    public override void Set(Param p) => value = ((Vector3Param)p).value;

    public override void Edit(string label) => GUIUtils.Vector3(label, ref value);
}
