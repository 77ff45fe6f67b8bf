namespace TessarGame.Character.Input.Mobile;

/// <summary>Tracks the fingers with the lowest few ids.</summary>
public sealed class TouchProcessor(int fingers)
{
    private readonly SimTouch[] touches = [.. Enumerable.Range(0, fingers).Select(id => new SimTouch(id))];

    public SimTouch GetTouch(int index) => touches[index];

    public SimTouch[] GetTouches() => touches;

    public int GetTouchCount() => touches.Length;

    public int GetActiveTouchCount()
    {
        int count = 0;
        foreach (SimTouch touch in touches)
        {
            count += touch.IsActive ? 1 : 0;
        }
        return count;
    }

    /// <summary>Follows the screen's fingers. The mouse is not one of them: see <see cref="SimTouch.UpdateTouchSim"/>.</summary>
    public void ScanInput()
    {
        foreach (SimTouch touch in touches)
        {
            touch.UpdateTouchInput();
        }
    }

    /// <summary>Kept for layouts' tools, which may ask for a drawing of the fingers; there is none.</summary>
    public void ShowDebug(bool show) { }
}
