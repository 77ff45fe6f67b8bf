namespace Tessar.Engine.Ui;

/// <summary>Marks a panel that lies over the game: while it is shown the cursor is free, and only its own keys act.</summary>
public sealed class UiModal : Component
{
    private static readonly List<UiModal> shown = [];

    /// <summary>Whether keys outside it stop acting. Off for a hint that is answered with the control it points at.</summary>
    public bool BlocksKeys = true;

    /// <summary>The widgets whose keys go on acting; its own, unless this names a wider panel.</summary>
    public Transform? Scope;

    /// <summary>Whether any is shown.</summary>
    public static bool AnyShown => shown.Count > 0;

    /// <summary>Whether keys reach a control: nothing blocks them, or it lies inside the panel shown last.</summary>
    public static bool LetsKeysReach(Transform control)
    {
        for (int i = shown.Count - 1; i >= 0; i--)
        {
            if (control.IsInside(shown[i].Scope ?? shown[i].Transform))
            {
                return true;
            }
            if (shown[i].BlocksKeys)
            {
                return false;
            }
        }
        return true;
    }

    protected internal override void OnEnable() => shown.Add(this);

    protected internal override void OnDisable() => shown.Remove(this);
}
