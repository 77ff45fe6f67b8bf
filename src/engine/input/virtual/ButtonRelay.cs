namespace Tessar.Engine.Inputs;

/// <summary>Holds a virtual button while its object is pressed, and lets go of all it holds when it is hidden.</summary>
public sealed class ButtonRelay : Component, IPointerDownHandler, IPointerUpHandler
{
    private readonly List<string> held = [];

    /// <summary>The button that a press holds; none for a relay that only scripts work.</summary>
    public string? Button;

    public void Press(string name)
    {
        held.Add(name);
        VirtualInput.Hold(name, this, true);
    }

    public void Release(string name)
    {
        held.Remove(name);
        VirtualInput.Hold(name, this, held.Contains(name));
    }

    public void OnPointerDown(PointerEvent e)
    {
        if (Button is not null)
        {
            Press(Button);
        }
    }

    public void OnPointerUp(PointerEvent e)
    {
        if (Button is not null)
        {
            Release(Button);
        }
    }

    protected internal override void OnDisable()
    {
        while (held.Count > 0)
        {
            Release(held[^1]);
        }
    }
}
