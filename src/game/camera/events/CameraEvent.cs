namespace TessarGame.Character.Events;

using TessarGame.Character.CameraEffects;
using TessarGame.Character.Config;

/// <summary>A volume that changes the camera when a <see cref="CameraTrigger"/> enters, and can change it back.</summary>
public sealed partial class CameraEvent : Component
{
    public EventType Type;

    /// <summary>The parameter's key, the configuration mode's name, or the message sent on entry.</summary>
    public string StringParam0 = "";

    /// <summary>The new value of a text or selection parameter, or the message sent on restoring.</summary>
    public string StringParam1 = "";

    public CameraEffects.Type CameraEffect;

    /// <summary>The receiver of the messages.</summary>
    public SceneObject? CustomObject;

    public bool LookAtFrom;
    public bool LookAtTo;
    public Transform? LookAtFromObject;
    public Transform? LookAtToObject;
    public bool RestoreOnExit;
    public bool RestoreOnTimeout;

    /// <summary>Seconds from the entry to that restore.</summary>
    public float RestoreTimeout;

    /// <summary>On restoring a look-at event, give the camera mode that was active a new default configuration.</summary>
    public bool RestoreConfiguration;

    public string RestoreConfigurationName = "";

    /// <summary>The collider that owns the event, while one does.</summary>
    private Collider? cameraTrigger;

    private float restorationTimeout;

    /// <summary>Puts back what the entry changed.</summary>
    private Action? undo;

    private static Config? ActiveConfig => CameraManager.Instance.GetCameraMode()?.Configuration;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Get<CameraTrigger>().Exists())
        {
            if (cameraTrigger.Exists())
            {
                return;
            }
            cameraTrigger = other;
            undo = Apply();
        }
        restorationTimeout = RestoreTimeout;
    }

    protected override void OnTriggerExit(Collider other) => Exit(onTimeout: false, other);

    protected override void OnUpdate()
    {
        AdvanceTween();
        if (RestoreOnTimeout && cameraTrigger.Exists())
        {
            restorationTimeout -= Clock.Delta;
            if (restorationTimeout < 0f)
            {
                Exit(onTimeout: true, cameraTrigger);
            }
        }
    }

    private void Exit(bool onTimeout, Collider other)
    {
        if (onTimeout ? RestoreOnTimeout : RestoreOnExit && other == cameraTrigger)
        {
            cameraTrigger = null;
            undo?.Invoke();
        }
        else if (!RestoreOnExit && !RestoreOnTimeout)
        {
            cameraTrigger = null;
        }
    }

    /// <summary>Makes the change, and returns the way to take it back when there is one.</summary>
    private Action? Apply() =>
        Type switch
        {
            EventType.Effect => PlayEffect(),
            EventType.ConfigParam => ChangeParam(),
            EventType.ConfigMode => SwitchConfigMode(),
            EventType.LookAt => RememberCameraMode(),
            EventType.CustomMessage => SendMessages(),
            _ => null,
        };

    private Action? PlayEffect()
    {
        EffectManager.Instance?.Create(CameraEffect)?.Play();
        return null;
    }

    private Action? SwitchConfigMode()
    {
        if (ActiveConfig is not { } config)
        {
            return null;
        }
        var previous = config.GetCurrentMode();
        return config.SetCameraMode(StringParam0) ? () => ActiveConfig?.SetCameraMode(previous) : null;
    }

    private Action? RememberCameraMode()
    {
        var complete =
            (LookAtFrom || LookAtTo)
            && (!LookAtFrom || LookAtFromObject.Exists())
            && (!LookAtTo || LookAtToObject.Exists());
        var restores = RestoreConfiguration && RestoreConfigurationName != "";
        return complete && restores && CameraManager.Instance.GetCameraMode()?.Type is { } kind
            ? () => CameraManager.Instance.SetDefaultConfiguration(kind, RestoreConfigurationName)
            : null;
    }

    private Action SendMessages()
    {
        Send(StringParam0);
        return () => Send(StringParam1);
    }

    private void Send(string message)
    {
        if (message != "" && CustomObject.Exists())
        {
            CustomObject.Send(message);
        }
    }
}
