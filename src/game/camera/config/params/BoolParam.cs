/*
 * Holds an on-off value that keeps the base class's Mix, so it takes the new mode's value at the
 * first Step of a blend instead of easing.
 */
namespace TessarGame.Character.Config;

using TessarGame.Character.Utils;

/// <summary>A switch.</summary>
public sealed class BoolParam : Param
{
    public bool value;

    public override Config.ConfigValue Type => Config.ConfigValue.Bool;

    public override object?[] Serialize() => [Type.ToString(), value];

    public override void Deserialize(object?[] data) => value = Convert.ToBoolean(data[1]);

    public override void Set(Param p) => value = ((BoolParam)p).value;

    public override void Edit(string label) => GUIUtils.Toggle(label, ref value);
}
