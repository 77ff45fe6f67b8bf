/*
 * Draws two foldable button columns and carries out what they ask for. A mode button goes through
 * SetUp, which prepares input, target and pointer and then switches the camera; an effect button
 * creates an effect from the Effects table and plays it. Derived demos supply the character,
 * choose the modes and call the Draw methods from their own OnGui, after the base one has set the
 * skin.
 */
namespace TessarGame.Character.Demo;

using TessarGame.Character.CameraEffects;
using TessarGame.Character.Modes;
using TessarGame.Character.Utils;
using Type = Modes.Type;

/// <summary>What the camera demos share: a column of buttons for the camera modes and one for the camera effects.</summary>
public abstract class CameraDemo : Component
{
    private const float FallVelocity = 2f;

    /// <summary>How far from the camera the sample explosion may lie, in metres.</summary>
    private const float ExplosionRange = 2f;

    /// <summary>
    /// Pairs each button's label with the function that creates its effect. Fall and Explosion have
    /// their own functions because a field must be filled in before Play.
    /// </summary>
    private static readonly (string Name, Func<EffectManager, CameraEffect> Prepare)[] Effects =
    [
        ("Earthquake", static effects => effects.Create<Earthquake>()),
        ("Yes", static effects => effects.Create<Yes>()),
        ("No", static effects => effects.Create<No>()),
        ("FireKick", static effects => effects.Create<FireKick>()),
        ("Stomp", static effects => effects.Create<Stomp>()),
        ("Fall", PrepareFall),
        ("Explosion", PrepareExplosion),
        ("Sprint", static effects => effects.Create<SprintShake>()),
    ];

    /// <summary>In pixels from the top left.</summary>
    public Vector2 effectsGUIPos;

    /// <summary>In pixels from the top left.</summary>
    public Vector2 gameModesGUIPos;

    public GuiSkin? skin;

    public bool displayEffects;

    public bool showGameModes;

    /// <summary>Whom the camera follows.</summary>
    protected abstract Transform? Character { get; }

    /// <summary>Sets the input, the target and the pointer up for a camera mode, and switches to it if the scene has it.</summary>
    public void SetUp(Type type)
    {
        // LookAt and Debug change only the camera, so the input preset, target and pointer stay as
        // the previous mode left them.
        if (type is not (Type.LookAt or Type.Debug))
        {
            SetUpControls(type);
        }
        if (CameraManager.Instance.FindMode(type) is { } mode)
        {
            CameraManager.Instance.SetMode(mode);
        }
    }

    /// <summary>
    /// An override that does not call this one, as in DemoMain, leaves running effects and the
    /// pointer alone.
    /// </summary>
    protected virtual void SetUpControls(Type type)
    {
        EffectManager.Instance?.StopAll();
        SetUpInput(type);
        if (type is Type.ThirdPerson or Type.FPS)
        {
            CursorLocking.Lock();
        }
        else if (type != Type.Dead)
        {
            // Dead gets neither branch, so the pointer stays locked or free as it was.
            CursorLocking.Unlock();
        }
    }

    protected void SetUpInput(Type type)
    {
        InputManager input = InputManager.Instance;
        // A mode without a preset of its own, such as Dead, is given the current one again, which
        // keeps the controls unchanged.
        input.SetInputPreset(
            type switch
            {
                Type.ThirdPerson => InputPreset.ThirdPerson,
                Type.FPS => InputPreset.FPS,
                Type.RTS => InputPreset.RTS,
                Type.RPG => InputPreset.RPG,
                Type.Orbit => InputPreset.Orbit,
                _ => input.InputPreset,
            }
        );
        // Orbit and Dead keep the target that the camera already has, as does any mode while there
        // is no character.
        if (type is not (Type.Orbit or Type.Dead) && Character.Exists())
        {
            CameraManager.Instance.SetCameraTarget(Character);
        }
    }

    protected void DrawModes(string title, params ReadOnlySpan<Type> types)
    {
        // A new column in each call starts again at row zero. From a Y of 100 the toggle lies at
        // 100 and the buttons at 140, 180 and so on. The open state outlives the call in
        // showGameModes.
        var column = new ButtonColumn(gameModesGUIPos);
        if (!column.Unfolds(ref showGameModes, title))
        {
            return;
        }
        foreach (Type type in types)
        {
            if (column.Button(Enum.GetName(type)!))
            {
                SetUp(type);
            }
        }
    }

    protected void DrawEffects()
    {
        var column = new ButtonColumn(effectsGUIPos);
        if (!column.Unfolds(ref displayEffects, "Camera effects"))
        {
            return;
        }
        foreach ((string name, Func<EffectManager, CameraEffect> prepare) in Effects)
        {
            // The button comes first in the condition, so it is drawn even when there is no effect
            // manager, and a press then does nothing.
            if (column.Button(name) && EffectManager.Instance is { } effects)
            {
                prepare(effects).Play();
            }
        }
    }

    protected override void OnGui() => Gui.Skin = skin;

    private static Fall PrepareFall(EffectManager effects)
    {
        Fall fall = effects.Create<Fall>();
        fall.ImpactVelocity = FallVelocity;
        return fall;
    }

    private static ExplosionCFX PrepareExplosion(EffectManager effects)
    {
        ExplosionCFX explosion = effects.Create<ExplosionCFX>();
        // The centre is the camera's position at the press, and the offset is drawn anew each
        // time, so repeated presses shake from different sides.
        explosion.position = CameraManager.Instance.RenderCamera.Transform.Position + Rng.InsideSphere * ExplosionRange;
        return explosion;
    }
}
