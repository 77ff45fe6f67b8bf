namespace TessarGame.Character.Demo;

using TessarGame.Character.Input.Mobile;
using TessarGame.Character.Utils;
using Type = TessarGame.Character.Modes.Type;

/// <summary>A column of buttons that each load one of the touch kit's layouts, with the camera mode that it is for.</summary>
public sealed class TouchKitDemo : Component
{
    private static readonly (MobileControls.Layout Layout, Type Mode)[] Choices =
    [
        (MobileControls.Layout.Empty, Type.ThirdPerson),
        (MobileControls.Layout.ThirdPerson, Type.ThirdPerson),
        (MobileControls.Layout.FPS, Type.FPS),
        (MobileControls.Layout.RTS, Type.RTS),
        (MobileControls.Layout.RPG, Type.RPG),
        (MobileControls.Layout.Orbit, Type.Orbit),
    ];

    public CameraDemo Demo = null!;

    /// <summary>In pixels from the top left.</summary>
    public Vector2 GuiPosition;

    public bool ShowLayouts;

    protected override void OnGui()
    {
        Gui.Skin = Demo.skin;
        var column = new ButtonColumn(GuiPosition);
        if (!column.Unfolds(ref ShowLayouts, "Touch layouts"))
        {
            return;
        }
        foreach ((MobileControls.Layout layout, Type mode) in Choices)
        {
            if (column.Button(Enum.GetName(layout)!))
            {
                Load(layout, mode);
            }
        }
    }

    private void Load(MobileControls.Layout layout, Type mode)
    {
        Demo.SetUp(mode);
        CursorLocking.Unlock();
        MobileControls.Instance.LoadLayout(layout);
        InputManager.Instance.MobileInput = layout != MobileControls.Layout.Empty;
        if (layout == MobileControls.Layout.ThirdPerson)
        {
            // The game's own preset does not read the kit; this one has the same sticks and buttons.
            InputManager.Instance.SetInputPreset(InputPreset.FPS);
        }
    }
}
