namespace TessarGame.Character.Extras;

/// <summary>Marks a clicked point with a circle on the ground that pulses twice.</summary>
public sealed class RTSProjector : Component
{
    /// <summary>How long both pulses take, in seconds.</summary>
    public float AnimTimeout;

    /// <summary>Height of the projector above the marked point, in metres.</summary>
    public float Distance;

    /// <summary>The projector's widest angle, in degrees.</summary>
    public float FovMax;

    /// <summary>The projector's narrowest angle, in degrees.</summary>
    public float FovMin;

    private float timeout;

    public static RTSProjector? Instance
    {
        get => field.OrNull();
        private set;
    }

    private GroundProjector projector => field ??= Require<GroundProjector>();

    public void Enable() => projector.Enabled = true;

    public void Disable() => projector.Enabled = false;

    public void Project(Vector3 point, Color color)
    {
        Enable();
        projector.OwnMaterial().Tint = color;
        projector.FieldOfView = FovMax;
        timeout = AnimTimeout;
        Transform.Position = point + Vec.Up * Distance;
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnUpdate()
    {
        timeout -= Clock.Delta;
        float left = timeout / AnimTimeout;
        float leftOfPulse = left > 0.5f ? left - 0.5f : left;
        projector.FieldOfView = timeout <= 0f ? FovMax : Maths.Lerp(FovMin, FovMax, 2f * leftOfPulse);
    }
}
