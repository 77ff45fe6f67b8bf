namespace TessarGame.Particles;

/// <summary>Switches its object off a while after it is switched on.</summary>
public sealed class DelayedDisableObject : Component
{
    /// <summary>Seconds the object stays on.</summary>
    public float Delay;

    private float delayTimer;

    protected override void OnEnable() => delayTimer = Delay;

    protected override void OnUpdate()
    {
        if (delayTimer > 0f)
        {
            delayTimer -= Clock.Delta;
        }
        else
        {
            SceneObject.SetActive(false);
        }
    }
}
