namespace Tessar.Engine.Inputs;

/// <summary>Ties keys or the mouse to the on-screen control it sits on, so that they act only while that is shown.</summary>
public abstract class InputBinding : Component
{
    private static readonly List<InputBinding> shown = [];

    internal static void PollAll()
    {
        // A control that a key brings up must not answer the same press.
        using var _ = Scratch.List(out List<InputBinding> polled);
        polled.AddRange(shown);
        foreach (InputBinding binding in polled)
        {
            if (binding.IsRunning)
            {
                binding.Poll(keysReach: !Gui.IsTyping && UiModal.LetsKeysReach(binding.Transform));
            }
        }
    }

    protected internal override void OnEnable() => shown.Add(this);

    protected internal override void OnDisable() => shown.Remove(this);

    /// <param name="keysReach">False while a panel or a text field has taken the keys.</param>
    private protected abstract void Poll(bool keysReach);

    private protected static bool AnyPressed(Key[] keys)
    {
        foreach (Key key in keys)
        {
            if (Devices.WasPressed(key))
            {
                return VirtualInput.KeysInUse = true;
            }
        }
        return false;
    }

    private protected static bool AnyDown(Key[] keys)
    {
        foreach (Key key in keys)
        {
            if (Devices.IsHeld(key))
            {
                return VirtualInput.KeysInUse = true;
            }
        }
        return false;
    }
}
