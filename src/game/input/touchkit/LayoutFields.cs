namespace TessarGame.Character.Input.Mobile;

/// <summary>Carries a control's settings to or from its JSON object, so that each key is named only once.</summary>
/// <remarks>Reading a key that is missing fails, unless the key is said to be optional.</remarks>
public readonly struct LayoutFields(IDictionary<string, object?> json, bool isReading)
{
    public void Map(string key, ref float value) => Map(key, ref value, stored => Convert.ToSingle(stored));

    public void Map(string key, ref int value) => Map(key, ref value, stored => Convert.ToInt32(stored));

    public void Map(string key, ref bool value) => Map(key, ref value, stored => Convert.ToBoolean(stored));

    public void Map(string key, ref string value) => Map(key, ref value, stored => Convert.ToString(stored) ?? "");

    /// <summary>Carries a pair as two numbers, under the key followed by X and by Y.</summary>
    public void Map(string key, ref Vector2 value)
    {
        Map(key + "X", ref value.X);
        Map(key + "Y", ref value.Y);
    }

    public void MapOptional(string key, ref bool value)
    {
        if (!isReading || json.ContainsKey(key))
        {
            Map(key, ref value);
        }
    }

    /// <summary>Carries a texture by its name. One that is not set is not written.</summary>
    public void MapOptional(string key, ref Texture? texture, BaseControl owner)
    {
        if (isReading && json.TryGetValue(key, out object? name))
        {
            texture = owner.FindTexture($"{name}");
        }
        else if (!isReading && texture is not null)
        {
            json[key] = Path.GetFileName(texture.Name);
        }
    }

    private void Map<T>(string key, ref T value, Func<object?, T> convert)
    {
        if (isReading)
        {
            value = convert(json[key]);
        }
        else
        {
            json[key] = value;
        }
    }
}
