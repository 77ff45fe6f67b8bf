namespace TessarGame.Character.Config;

/// <summary>The parameters of one configuration mode by key, in the order in which they were added.</summary>
public sealed class ModeTable : OrderedDictionary<string, Param>
{
    public void Add(string key, float value, float min, float max) =>
        Add(
            key,
            new RangeParam
            {
                value = value,
                min = min,
                max = max,
            }
        );

    public void Add(string key, bool value) => Add(key, new BoolParam { value = value });

    public void Add(string key, Vector2 value) => Add(key, new Vector2Param { value = value });

    public void Add(string key, Vector3 value) => Add(key, new Vector3Param { value = value });

    public void Add(string key, string value) => Add(key, new StringParam { value = value });

    /// <summary>Appends a group of parameters that several cameras share.</summary>
    public void Add(ModeTable group) => Config.CopyParams(group, this);
}
