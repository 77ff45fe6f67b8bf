/*
 * Sources enter and leave through Hold, and the channel counts as held while one remains. A press
 * also sets two flags that outlast its source until MarkSeen clears them, so a short tap is still
 * seen by a physics step.
 */
namespace Tessar.Engine.Inputs;

/// <summary>All that feeds one virtual name, merged into an axis value and a button state.</summary>
internal sealed class InputChannel
{
    private readonly List<object> holders = [];
    private int pressedFrame = -1;
    private int releasedFrame = -1;
    private bool pressAwaitsStep;
    private bool tapLingers;

    public List<VirtualAxis> Axes { get; } = [];

    public float ScriptedValue { get; set; }

    public float Value
    {
        get
        {
            float strongest = ScriptedValue;
            foreach (VirtualAxis axis in Axes)
            {
                // The value furthest from zero wins with its sign kept: -1 beats 0.4.
                strongest = MathF.MaxMagnitude(strongest, axis.Value);
            }
            return strongest;
        }
    }

    public bool IsHeld => holders.Count > 0 || tapLingers;

    public bool WasPressed => Clock.InPhysicsStep ? pressAwaitsStep : pressedFrame == VirtualInput.Frame;

    public bool WasReleased => releasedFrame == VirtualInput.Frame;

    public void Hold(object source, bool held)
    {
        if (!held)
        {
            if (holders.Remove(source))
            {
                NoteRelease();
            }
            return;
        }
        // A second source joining a hold is no new press.
        if (holders.Count == 0)
        {
            pressedFrame = VirtualInput.Frame;
            pressAwaitsStep = tapLingers = true;
        }
        if (!holders.Contains(source))
        {
            holders.Add(source);
        }
    }

    public void MarkSeen()
    {
        pressAwaitsStep = false;
        // Scripts may copy the state in their update and act on the copy in the next physics step.
        if (tapLingers && pressedFrame < VirtualInput.Frame)
        {
            tapLingers = false;
            // A tap pressed and let go in frame 10 is released here, in frame 11 at the earliest;
            // if a source still holds, no release is noted.
            NoteRelease();
        }
    }

    private void NoteRelease()
    {
        if (!IsHeld)
        {
            releasedFrame = VirtualInput.Frame;
        }
    }
}
