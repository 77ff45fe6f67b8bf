/*
 * Gives typed access to parameters by key. GetFloat, GetVector3 and GetVector2 with a key alone
 * read currParams, which Step blends, and throw when the key is missing. The accessors that go
 * through Find read a mode's table in Params, and give a fallback or do nothing when the mode or
 * key is missing. On both paths a parameter of another kind fails the cast. Setters write to a
 * mode's table, so a change reaches the values in force through Step, while that mode is current.
 */
namespace TessarGame.Character.Config;

// Typed access. Numbers asked for by key alone follow the blend; everything else reads a mode's own table.
public abstract partial class Config
{
    /// <summary>
    /// Returned when a number or bound is looked up in a mode that lacks it, in place of an
    /// exception.
    /// </summary>
    private const float Absent = -1f;

    /// <summary>The kinds of parameter. The names are their tags in the JSON form.</summary>
    public enum ConfigValue
    {
        /// <summary>
        /// Serialize writes these names and ReadParam matches them, so renaming one makes texts
        /// with the old name fail, and a new kind needs a case in ReadParam.
        /// </summary>
        Bool,
        Range,
        Vector3,
        Vector2,
        String,
        Selection,
    }

    /// <summary>
    /// Tells whether the current mode has the key, whatever the parameter's kind.
    /// </summary>
    public bool IsBool(string key) => Find<Param>(currentMode, key) is not null;

    public bool GetBool(string key) => GetBool(currentMode, key);

    public bool GetBool(string mode, string key) => Find<BoolParam>(mode, key)?.value ?? false;

    public void SetBool(string mode, string key, bool inputValue) => Find<BoolParam>(mode, key)?.value = inputValue;

    public bool IsFloat(string key) => currParams.ContainsKey(key);

    /// <summary>
    /// LoadDefault fills currParams from "Default", so a key that only another mode holds throws
    /// here.
    /// </summary>
    public float GetFloat(string key) => ((RangeParam)currParams[key]).value;

    public float GetFloat(string mode, string key) => Find<RangeParam>(mode, key)?.value ?? Absent;

    public float GetFloatMin(string key) => GetFloatMin(currentMode, key);

    public float GetFloatMin(string mode, string key) => Find<RangeParam>(mode, key)?.min ?? Absent;

    public float GetFloatMax(string key) => GetFloatMax(currentMode, key);

    public float GetFloatMax(string mode, string key) => Find<RangeParam>(mode, key)?.max ?? Absent;

    /// <summary>Stores the value even when it lies outside the parameter's range.</summary>
    public void SetFloat(string mode, string key, float inputValue) => Find<RangeParam>(mode, key)?.value = inputValue;

    public bool IsVector3(string key) => currParams.ContainsKey(key);

    public Vector3 GetVector3(string key) => ((Vector3Param)currParams[key]).value;

    public Vector3 GetVector3(string mode, string key) => Find<Vector3Param>(mode, key)?.value ?? Vector3.Zero;

    /// <summary>The value that the blend is heading for.</summary>
    public Vector3 GetVector3Direct(string key) => ((Vector3Param)Params[currentMode][key]).value;

    public void SetVector3(string mode, string key, Vector3 inputValue) =>
        Find<Vector3Param>(mode, key)?.value = inputValue;

    public Vector2 GetVector2(string key) => ((Vector2Param)currParams[key]).value;

    public Vector2 GetVector2(string mode, string key) => Find<Vector2Param>(mode, key)?.value ?? Vector2.Zero;

    public void SetVector2(string mode, string key, Vector2 inputValue) =>
        Find<Vector2Param>(mode, key)?.value = inputValue;

    /// <summary>
    /// Text comes from the current mode's own table, so it changes at the switch itself, while
    /// GetFloat is still blending.
    /// </summary>
    public string? GetString(string key) => GetString(currentMode, key);

    public string? GetString(string mode, string key) => Find<StringParam>(mode, key)?.value;

    public void SetString(string mode, string key, string? inputValue) =>
        Find<StringParam>(mode, key)?.value = inputValue;

    public string? GetSelection(string key) => GetSelection(currentMode, key);

    public string? GetSelection(string mode, string key) => Find<SelectionParam>(mode, key)?.Selected;

    public void SetSelection(string mode, string key, int inputValue) =>
        Find<SelectionParam>(mode, key)?.index = inputValue;

    /// <summary>Selects an option by name; one that does not exist changes nothing.</summary>
    public void SetSelection(string mode, string key, string inputValue)
    {
        // A missing parameter gives null, which fails the pattern just as a negative index does.
        if (Find<SelectionParam>(mode, key)?.Find(inputValue) is >= 0 and var index)
        {
            SetSelection(mode, key, index);
        }
    }

    private T? Find<T>(string mode, string key)
        where T : Param =>
        Params.TryGetValue(mode, out var table) && table.TryGetValue(key, out var param) ? (T)param : null;
}
