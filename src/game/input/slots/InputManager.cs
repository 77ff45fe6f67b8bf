using TessarGame.Character.Utils;

namespace TessarGame.Character.Input;

/// <summary>Has the running preset fill the typed input slots once a frame, for the character and the cameras to read.</summary>
public sealed class InputManager : Component
{
    /// <summary>The longest gap between the two presses of a double click, in seconds.</summary>
    public static float DoubleClickTimeout = 0.25f;

    private static InputManager? instance;

    private readonly Input[] inputs = [.. Enum.GetValues<InputType>().Select(type => new Input(type))];

    /// <summary>Whether the overhead presets smooth the pointer.</summary>
    public bool FilterInput = true;

    /// <summary>The preset to run. A change takes effect in the next frame.</summary>
    public InputPreset InputPreset;

    /// <summary>Whether the presets read the touch-control kit instead of the named input.</summary>
    public bool MobileInput;

    private GameInput? currInput;

    public static InputManager Instance =>
        instance = instance.OrNull() ?? CameraInstance.CreateInstance<InputManager>("CameraInput");

    /// <summary>The presets on this object.</summary>
    public GameInput[] GameInputs { get; private set; } = [];

    public void GameUpdate()
    {
        InputWrapper.Mobile = MobileInput;
        if (currInput is { ResetInputArray: true })
        {
            ResetInputArray();
        }
        if (currInput?.PresetType != InputPreset)
        {
            SetInputPreset(InputPreset);
        }
        currInput?.UpdateInput(inputs);
    }

    public Input GetInput(InputType type) => inputs[(int)type];

    public bool GetInput(InputType type, bool defaultValue) => ValueOr(type, defaultValue).Bool;

    public float GetInput(InputType type, float defaultValue) => ValueOr(type, defaultValue).Float;

    public Vector2 GetInput(InputType type, Vector2 defaultValue) => ValueOr(type, defaultValue).Vector2;

    public Vector3 GetInput(InputType type, Vector3 defaultValue) => ValueOr(type, defaultValue).Vector3;

    public Input[] GetInputArray() => inputs;

    public GameInput? GetInputPresetCurrent() => currInput;

    /// <summary>Runs the first preset of a kind. When there is none, nothing changes.</summary>
    public void SetInputPreset(InputPreset preset)
    {
        foreach (GameInput candidate in GameInputs)
        {
            if (candidate.PresetType == preset)
            {
                (currInput, InputPreset) = (candidate, preset);
                return;
            }
        }
    }

    public void EnableInputGroup(InputGroup group, bool status)
    {
        foreach (Input input in inputs)
        {
            if (IsInGroup(input.Type, group))
            {
                input.Enabled = status;
            }
        }
    }

    public void ResetInputArray()
    {
        foreach (Input input in inputs)
        {
            input.Valid = false;
        }
    }

    protected override void OnCreate()
    {
        instance = this;
        GameInputs = GetAll<GameInput>();
        SetInputPreset(InputPreset);
        EnableInputGroup(InputGroup.All, true);
    }

    // The touch kit is switched on only where a scene asks for it. Switched on everywhere, it would answer every read
    // of the demo presets, and with no layout loaded their keys and mouse clicks would do nothing.
    protected override void OnStart()
    {
        if (MobileInput)
        {
            Mobile.MobileControls host = Mobile.MobileControls.Instance;
            host.SceneObject.SetActive(true);
            host.Enabled = true;
        }
    }

    private static bool IsInGroup(InputType type, InputGroup group) =>
        group switch
        {
            InputGroup.CameraMove => type <= InputType.Aim,
            InputGroup.Character => type is >= InputType.Fire and <= InputType.Fly,
            _ => group == InputGroup.All,
        };

    private InputValue ValueOr(InputType type, InputValue fallback) =>
        GetInput(type) is { Valid: true } slot ? slot.Value : fallback;
}
