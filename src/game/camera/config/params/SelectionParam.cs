namespace TessarGame.Character.Config;

using TessarGame.Character.Utils;

/// <summary>One of a list of options.</summary>
public sealed class SelectionParam : Param
{
    public int index;

    /// <summary>The options. Clones share the array, so it is never changed in place.</summary>
    public string[] value = [];

    public override Config.ConfigValue Type => Config.ConfigValue.Selection;

    public string? Selected => index >= 0 && index < value.Length ? value[index] : null;

    /// <summary>The index of an option, or -1.</summary>
    public int Find(string val) => Array.IndexOf(value, val);

    public override object?[] Serialize() => [Type.ToString(), index, .. value];

    public override void Deserialize(object?[] data)
    {
        index = Convert.ToInt32(data[1]);
        value = [.. data.Skip(2).Select(option => $"{option}")];
    }

    public override void Set(Param p) => index = ((SelectionParam)p).index;

    public override void Edit(string label) => GUIUtils.Selection(label, value, ref index);
}
