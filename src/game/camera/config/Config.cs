namespace TessarGame.Character.Config;

/// <summary>A camera's tuning: named tables of parameters, between which the values in force blend.</summary>
public abstract partial class Config : Component
{
    public const string DefaultMode = "Default";

    /// <summary>Seconds that the blend to a mode takes unless the data says otherwise.</summary>
    private const float DefaultTransition = 0.25f;

    /// <summary>Told the progress of a running transition.</summary>
    public OnTransitMode? TransitCallback;

    public OnTransitionStart? TransitionStartCallback;

    /// <summary>The values in force.</summary>
    private readonly ModeTable currParams = [];

    /// <summary>The values that were in force at the last switch.</summary>
    private readonly ModeTable oldParams = [];

    private string currentMode = DefaultMode;
    private float transitionTime;

    public delegate void OnTransitionStart(string oldMode, string newMode);

    public delegate void OnTransitMode(string newMode, float t);

    /// <summary>The modes by name. All hold the keys of the first, which is "Default".</summary>
    [NotCopied]
    public OrderedDictionary<string, ModeTable> Params { get; } = [];

    /// <summary>Seconds that the blend to each mode takes.</summary>
    [NotCopied]
    public OrderedDictionary<string, float> Transitions { get; } = [];

    /// <summary>Copies values into the parameters that a table already has, and clones the rest.</summary>
    public static void CopyParams(ModeTable src, ModeTable dst)
    {
        foreach (var (key, param) in src)
        {
            if (dst.TryGetValue(key, out var existing))
            {
                existing.Set(param);
            }
            else
            {
                dst.Add(key, param.Clone());
            }
        }
    }

    /// <summary>Builds the built-in tables, lays the JSON text over them and makes "Default" current.</summary>
    public virtual void LoadDefault()
    {
        LoadBuiltIn();
        Deserialize(DefaultConfigPath);
        currentMode = DefaultMode;
        CopyParams(Params[DefaultMode], currParams);
        CopyParams(Params[DefaultMode], oldParams);
    }

    /// <summary>Replaces all modes with the built-in ones.</summary>
    public void LoadBuiltIn()
    {
        Params.Clear();
        Transitions.Clear();
        Params.Add(DefaultMode, BuildDefaultTable());
        Transitions.Add(DefaultMode, DefaultTransition);
        AddBuiltInModes();
    }

    /// <summary>A mode is set up before its object is first activated, and needs its tuning then.</summary>
    public void EnsureLoaded()
    {
        if (currParams.Count == 0)
        {
            LoadDefault();
        }
    }

    public string GetCurrentMode() => currentMode;

    /// <summary>Starts the blend to another mode, and tells whether there was another of that name.</summary>
    public bool SetCameraMode(string mode)
    {
        if (mode == currentMode || !Params.ContainsKey(mode))
        {
            return false;
        }
        TransitionStartCallback?.Invoke(currentMode, mode);
        currentMode = mode;
        transitionTime = 0f;
        CopyParams(currParams, oldParams);
        return true;
    }

    /// <summary>How far a blend to the mode would have come since the last switch, from 0 to 1.</summary>
    public float GetTransitionTime(string key) =>
        Transitions[key] > 0f ? MathF.Min(transitionTime / Transitions[key], 1f) : 1f;

    /// <summary>Adds a mode that starts as a copy of "Default".</summary>
    public void AddMode(string cfgName)
    {
        ModeTable table = [];
        CopyParams(Params[DefaultMode], table);
        Params.Add(cfgName, table);
        Transitions[cfgName] = DefaultTransition;
    }

    public void DeleteMode(string cfgName)
    {
        Params.Remove(cfgName);
        Transitions.Remove(cfgName);
    }

    /// <summary>Advances the blend by a frame. The active camera mode calls it; the engine does not.</summary>
    public void Step()
    {
        transitionTime += Clock.Delta;
        var progress = GetTransitionTime(currentMode);
        if (progress is > 0f and < 1f)
        {
            TransitCallback?.Invoke(currentMode, progress);
        }
        var target = Params[currentMode];
        foreach (var (key, param) in currParams)
        {
            param.Interpolate(oldParams[key], target[key], progress);
        }
    }

    protected abstract ModeTable BuildDefaultTable();

    protected virtual void AddBuiltInModes() { }

    /// <summary>Adds a mode that differs from "Default" in the given numbers.</summary>
    protected void AddMode(string cfgName, params ReadOnlySpan<(string Key, float Value)> differences)
    {
        AddMode(cfgName);
        foreach (var (key, value) in differences)
        {
            SetFloat(cfgName, key, value);
        }
    }

    protected override void OnCreate() => EnsureLoaded();
}
