namespace TessarGame.Character.Input;

/// <summary>One typed input slot.</summary>
public sealed class Input(InputType type)
{
    public readonly InputType Type = type;

    /// <summary>Whether a value has been written since the last reset.</summary>
    public bool Valid;

    public InputValue Value;

    /// <summary>Whether presets may write it.</summary>
    public bool Enabled;

    public void Write(InputValue value) => (Value, Valid) = (value, true);
}
