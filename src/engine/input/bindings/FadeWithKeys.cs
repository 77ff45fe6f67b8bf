namespace Tessar.Engine.Inputs;

/// <summary>Fades the group on its object back while the player is using keys or the captured mouse.</summary>
public sealed class FadeWithKeys : Component
{
    private const float AlphaPerSecond = 3f;

    /// <summary>The group's alpha when faded back.</summary>
    public float FadedAlpha = 0.35f;

    private UiGroup group = null!;

    private float WantedAlpha => VirtualInput.KeysInUse || Devices.CursorCaptured ? FadedAlpha : 1f;

    protected internal override void OnEnable()
    {
        group = Require<UiGroup>();
        group.Alpha = WantedAlpha;
    }

    protected internal override void OnLateUpdate() =>
        group.Alpha = Maths.MoveTowards(group.Alpha, WantedAlpha, AlphaPerSecond * Clock.UnscaledDelta);
}
