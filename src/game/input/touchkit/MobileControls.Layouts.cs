/*
 * Creates, removes, saves and loads the host's controls. Creation goes through Attach and removal
 * through RemoveControl, and both end in CollectControls, which rebuilds the sorted array that
 * updating, drawing and key lookup walk. LoadLayout parses a text asset for Deserialize, which
 * removes the old set, makes each new control with NewControl and then lets it read its own
 * fields.
 */
namespace TessarGame.Character.Input.Mobile;

public sealed partial class MobileControls
{
    /// <summary>The stored layouts.</summary>
    public enum Layout
    {
        Empty,
        FPS,
        Orbit,
        RPG,
        RTS,
        ThirdPerson,
    }

    public static void DuplicateBasicValues(BaseControl target, BaseControl source) =>
        (target.Position, target.Size) = (source.Position, source.Size);

    public static void DuplicateButtonValues(Button target, Button source)
    {
        DuplicateBasicValues(target, source);
        target.PreserveTextureRatio = source.PreserveTextureRatio;
        target.Toggle = source.Toggle;
        target.TextureDefault = source.TextureDefault;
        target.TexturePressed = source.TexturePressed;
    }

    /// <summary>Replaces the controls with a stored layout's. One that is missing, empty or no JSON object changes nothing.</summary>
    public void LoadLayout(Layout layout)
    {
        // The member's name is part of the asset's path: Layout.FPS reads
        // "Config/MobileLayouts/FPSLayout", so renaming a member loses its asset.
        string? text = TextAssets.Find($"Config/MobileLayouts/{layout}Layout")?.Text;
        if (!string.IsNullOrEmpty(text) && TessarSerializier.JSONDeserialize(text) is IDictionary<string, object?> json)
        {
            Deserialize(json);
        }
    }

    /// <summary>
    /// Keys are just running numbers, "0", "1" and so on; Deserialize reads the values and ignores
    /// them.
    /// </summary>
    public Dictionary<string, object?> Serialize() =>
        GetAll<BaseControl>()
            .Index()
            .ToDictionary(entry => $"{entry.Index}", entry => (object?)entry.Item.SerializeJSON());

    public void Deserialize(IDictionary<string, object?> json)
    {
        (LeftPanelIndex, RightPanelIndex) = (0, 0);
        Array.ForEach(GetAll<BaseControl>(), RemoveControl);
        foreach (IDictionary<string, object?> member in json.Values.OfType<IDictionary<string, object?>>())
        {
            // NewControl has already run Init, so the side, priority and finger stored in the
            // layout win over those Init sets. An unknown type gives null and its entry is
            // skipped.
            NewControl((ControlType)Convert.ToInt32(member["Type"]))?.DeserializeJSON(member);
        }
        // Attach sorted each control by its default Priority, before the layout's value was read,
        // so the array is sorted again here.
        CollectControls();
    }

    public Button CreateButton(string name) => Attach(new Button { InputKey0 = name });

    public Zoom CreateZoom(string name) => Attach(new Zoom { InputKey0 = name });

    public Rotate CreateRotation(string name) => Attach(new Rotate { InputKey0 = name });

    public Pan CreatePan(string name) => Attach(new Pan { InputKey0 = name });

    /// <summary>Replaces whatever is on one side of the screen with a stick or a camera panel.</summary>
    public BaseControl? CreateMasterControl(string axis0, string axis1, ControlType type, ControlSide side)
    {
        // This runs before the type is checked, so an unsupported type still clears the side and
        // returns null.
        RemoveMasterControl(side);
        if (type is not (ControlType.Stick or ControlType.CameraPanel) || NewControl(type) is not { } control)
        {
            return null;
        }
        (control.Side, control.InputKey0, control.InputKey1) = (side, axis0, axis1);
        return control;
    }

    /// <summary>
    /// The side must match exactly, so Left spares Arbitrary controls. FindAll returns its own
    /// array, which lets RemoveControl replace the field during the loop.
    /// </summary>
    public void RemoveMasterControl(ControlSide side) =>
        Array.ForEach(Array.FindAll(controls, control => control.Side == side), RemoveControl);

    public void RemoveControl(BaseControl control)
    {
        control.DestroyNow();
        CollectControls();
    }

    private BaseControl? NewControl(ControlType type) =>
        type switch
        {
            ControlType.Stick => Attach(new Stick()),
            ControlType.CameraPanel => Attach(new CameraPanel()),
            ControlType.Button => CreateButton(""),
            ControlType.Zoom => CreateZoom(""),
            ControlType.Rotate => CreateRotation(""),
            ControlType.Pan => CreatePan(""),
            _ => null,
        };

    private T Attach<T>(T control)
        where T : BaseControl
    {
        SceneObject.Add(control).Init(touchProcessor);
        CollectControls();
        return control;
    }
}
