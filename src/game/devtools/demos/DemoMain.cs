namespace TessarGame.Character.Demo;

using Type = TessarGame.Character.Modes.Type;

/// <summary>The camera demo with the full player, who is steered by clicks under the overhead cameras.</summary>
public sealed class DemoMain : CameraDemo
{
    /// <summary>The camera's target when left unset.</summary>
    public Player? Player;

    protected override Transform? Character => Player.OrNull()?.Transform;

    protected override void OnStart()
    {
        Player ??= CameraManager.Instance.CameraTarget?.Get<Player>();
        SetUp(Type.ThirdPerson);
    }

    protected override void OnGui()
    {
        base.OnGui();
        DrawEffects();
        DrawModes("Game modes", Type.ThirdPerson, Type.RTS, Type.RPG, Type.Orbit, Type.LookAt);
    }

    protected override void SetUpControls(Type type)
    {
        SetUpInput(type);
        bool isClickDriven = type is Type.RTS or Type.RPG;
        Player?.Get<AIController>()?.Activate(isClickDriven);
        if (isClickDriven)
        {
            RTSProjector.Instance?.Enable();
        }
        else
        {
            RTSProjector.Instance?.Disable();
        }
    }
}
