/*
 * Extends a finished camera rig with six more camera modes, five input presets, on-screen touch
 * controls and the bindings that feed them. AddTo is the single entry: it climbs from the camera
 * manager to the rig's root, finds the InputManager below it, and hangs "MobileControls" and
 * "Keys" there as new children. BindKeys then turns keys, mouse and wheel into named axes and
 * buttons. Call it once for each rig, since a second call would add the children and components
 * again.
 */
using TessarGame.Character.Input.Mobile;
using TessarGame.Character.Modes;
using TessarGame.Character.Utils;

namespace Tessar.Content.Demos;

/// <summary>Adds to a camera rig the modes, input presets, keys and touch kit that only the demos use.</summary>
public static class DemoControls
{
    /// <summary>What a sweep of the mouse across the whole window gives the presets that read "Mouse X" and "Mouse Y".</summary>
    private const float MouseSweep = 50f;

    // csharpier-ignore
    private static readonly (Key Key, string[] Buttons)[] Buttons =
    [
        (Key.MouseLeft,    ["Pan"]),
        (Key.MouseRight,   ["Aim", "Waypoint"]),
        (Key.MouseMiddle,  ["RotatePan"]),
        (Key.Space,        ["Jump"]),
        (Key.C,            ["Crouch"]),
        (Key.LeftShift,    ["Sprint"]),
        (Key.CapsLock,     ["Walk"]),
        (Key.R,            ["Reset"]),
        (Key.LeftBracket,  ["RotateLeft"]),
        (Key.RightBracket, ["RotateRight"]),
    ];

    /// <summary>
    /// Each name is used twice in TouchPictures, as it stands and with "Pressed" appended, so
    /// "Fire" yields the pictures "Fire" and "FirePressed".
    /// </summary>
    private static readonly (string Name, Icon Icon)[] TouchButtons =
    [
        ("Fire", Icons.Pistol),
        ("Aim", Icons.Aim),
        ("Jump", Icons.Jump),
        ("Sprint", Icons.Sprint),
    ];

    /// <summary>
    /// Holds ten textures: the ring, the thumb, and a normal and a pressed picture for each of the
    /// four touch buttons. They are made on the first read and shared by later scenes.
    /// </summary>
    private static Texture[] TouchPictures =>
        field ??= [
            Named("Ring", Skins.Ring),
            Named("Thumb", Skins.Disc),
            .. TouchButtons.Select(button => Named(button.Name, button.Icon.Control)),
            .. TouchButtons.Select(button => Named(button.Name + "Pressed", button.Icon.Prompt)),
        ];

    public static void AddTo(CameraManager cameras)
    {
        cameras.AddMode<FPSCameraMode, FPSConfig>("FPS");
        cameras.AddMode<RTSCameraMode, RTSConfig>("RTS");
        cameras.AddMode<RPGCameraMode, RPGConfig>("RPG");
        cameras.AddMode<OrbitCameraMode, OrbitConfig>("Orbit");
        cameras.AddMode<LookAtCameraMode, LookAtConfig>("LookAt");
        cameras.AddMode<DebugCameraMode, DebugConfig>("Debug");

        // The input manager is not below the camera manager itself, so the search starts from the
        // root of the whole rig. It includes inactive objects, and a rig without an InputManager
        // fails on the next statement.
        SceneObject rig = cameras.Transform.Root.SceneObject;
        rig.GetInChildren<InputManager>(includeInactive: true)!
            .SceneObject.With(new FPSInput(), new RTSInput(), new RPGInput(), new OrbitInput(), new CustomInput());
        rig.AddChild("MobileControls").Add(new MobileControls { Textures = TouchPictures });
        // The CursorLocking added here is the one that ZombieDemo later requires from the scene to
        // lock the cursor at the start.
        BindKeys(rig.AddChild("Keys").With(new CursorLocking { LockKey = Key.Tab, UnlockKey = Key.Escape }));

        // Only this mode takes the mouse as a look stick; the others would prefer that to their own, coarser axes.
        cameras.ActivateModeOnStart.SceneObject.With(
            new MouseAxisBinding { Axis = "Horizontal_R" },
            new MouseAxisBinding { Axis = "Vertical_R", Vertical = true }
        );
    }

    /// <summary>
    /// Binds the movement axes, the plain mouse axes, the wheel and "Fire" one by one, then takes
    /// the simple key-to-button pairs from the Buttons table.
    /// </summary>
    private static void BindKeys(SceneObject keys)
    {
        // The two mouse axes turn NeedsCapture off so that they also report while the cursor is
        // free, whereas "Fire" asks for capture, which keeps a click on the interface from firing.
        keys.With(
            new AxisBinding
            {
                Axis = "Horizontal",
                Negative = [Key.A, Key.Left],
                Positive = [Key.D, Key.Right],
            },
            new AxisBinding
            {
                Axis = "Vertical",
                Negative = [Key.S, Key.Down],
                Positive = [Key.W, Key.Up],
            },
            new MouseAxisBinding
            {
                Axis = "Mouse X",
                Sensitivity = MouseSweep,
                NeedsCapture = false,
            },
            new MouseAxisBinding
            {
                Axis = "Mouse Y",
                Sensitivity = MouseSweep,
                NeedsCapture = false,
                Vertical = true,
            },
            new WheelBinding
            {
                Axis = "Mouse ScrollWheel",
                Scale = 0.1f,
                Stepped = false,
            },
            new ButtonBinding
            {
                Keys = [Key.MouseLeft],
                Buttons = ["Fire"],
                NeedsCapture = true,
            }
        );
        foreach ((Key key, string[] buttons) in Buttons)
        {
            // One key may press several buttons: the right mouse button gives both "Aim" and
            // "Waypoint". The left one appears here as "Pan" in addition to its "Fire" binding
            // above, so the two are separate components with separate capture settings.
            keys.Add(new ButtonBinding { Keys = [key], Buttons = buttons });
        }
    }

    /// <summary>
    /// Makes a new texture object, so the name is set on that and the sprite's own texture keeps
    /// its name.
    /// </summary>
    private static Texture Named(string name, Sprite sprite) =>
        new(sprite.Texture.Width, sprite.Texture.Height, sprite.Texture.Pixels) { Name = "MobileResources/" + name };
}
