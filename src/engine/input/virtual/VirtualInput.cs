namespace Tessar.Engine.Inputs;

/// <summary>
/// Named axes and buttons, which on-screen controls and the keys bound to them feed side by side. Unknown names read 0
/// and false.
/// </summary>
public static class VirtualInput
{
    private static readonly Dictionary<string, InputChannel> channels = [];

    /// <summary>Whether the player last used a bound key, rather than a pointer on the interface.</summary>
    public static bool KeysInUse { get; internal set; }

    internal static int Frame { get; private set; }

    internal static int StepsRun { get; private set; }

    /// <summary>The strongest of the values that the name's sources hold.</summary>
    public static float Axis(string name) => channels.GetValueOrDefault(name)?.Value ?? 0f;

    /// <summary>Whether the button is down. The shortest tap lasts until a physics step of a later frame has seen it.</summary>
    public static bool IsHeld(string name) => channels.GetValueOrDefault(name)?.IsHeld ?? false;

    /// <summary>Whether the button went down this frame; inside a physics step, since the step before.</summary>
    public static bool WasPressed(string name) => channels.GetValueOrDefault(name)?.WasPressed ?? false;

    public static bool WasReleased(string name) => channels.GetValueOrDefault(name)?.WasReleased ?? false;

    /// <summary>Sets an axis from a script, beside whatever controls feed it.</summary>
    public static void SetAxis(string name, float value) => Channel(name).ScriptedValue = value;

    /// <summary>Holds a button down from a script, until <see cref="Release"/>.</summary>
    public static void Press(string name) => Hold(name, channels, true);

    public static void Release(string name) => Hold(name, channels, false);

    /// <summary>Says whether one source holds a button. The button is down while any does.</summary>
    internal static void Hold(string name, object source, bool held) => Channel(name).Hold(source, held);

    internal static InputChannel Channel(string name)
    {
        if (!channels.TryGetValue(name, out InputChannel? channel))
        {
            channels[name] = channel = new InputChannel();
        }
        return channel;
    }

    /// <summary>Turns this frame's device state into axes and buttons, before any script runs.</summary>
    internal static void BeginFrame()
    {
        Frame++;
        if (Clock.Scale == 0f)
        {
            // No physics step is coming, and a tap must not wait for the end of the pause.
            LetTapsEnd();
        }
        UiPointer.Dispatch();
        InputBinding.PollAll();
    }

    internal static void EndPhysicsStep()
    {
        StepsRun++;
        LetTapsEnd();
    }

    private static void LetTapsEnd()
    {
        foreach (InputChannel channel in channels.Values)
        {
            channel.MarkSeen();
        }
    }
}
