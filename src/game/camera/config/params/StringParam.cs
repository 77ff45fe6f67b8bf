/*
 * Holds a text that may be null, and stores it after its type name in a flat array.
 */
namespace TessarGame.Character.Config;

using TessarGame.Character.Utils;

/// <summary>A text, such as a tag.</summary>
public sealed class StringParam : Param
{
    public string? value;

    public override Config.ConfigValue Type => Config.ConfigValue.String;

    public override object?[] Serialize() => [Type.ToString(), value];

    public override void Deserialize(object?[] data) => value = data[1]?.ToString();

    public override void Set(Param p) => value = ((StringParam)p).value;

    public override void Edit(string label)
    {
        // Null is edited as an empty text, and stays null unless the editor returns true.
        var text = value ?? "";
        if (GUIUtils.String(label, ref text))
        {
            value = text;
        }
    }
}
