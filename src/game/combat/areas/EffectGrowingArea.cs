/*
 * Widens the sphere trigger on each physics step while the area is on, starting over from the
 * minimum or maximum radius at each call to Activate; the trigger's enter events then pick up what
 * it reaches.
 */
namespace TessarGame.Effects;

/// <summary>A spherical area that spreads while it is on.</summary>
public class EffectGrowingArea : EffectArea
{
    public bool DebugLog_EGArea;

    /// <summary>The smallest radius, in metres.</summary>
    public float MinRadius = 1f;

    /// <summary>The largest radius, in metres.</summary>
    public float MaxRadius = 1f;

    /// <summary>Metres of radius gained per second.</summary>
    public float GrowPerSecond;
    public bool StartFromMin = true;

    private float currRadius;

    public override void Activate()
    {
        base.Activate();
        ResetRadius();
    }

    public void SetAreaRadius()
    {
        (Trigger as SphereCollider)?.Radius = currRadius;
        if (DebugLog_EGArea)
        {
            Log.Info($"{SceneObject.Name} radius: {currRadius}");
        }
    }

    public void AutoChangeSize()
    {
        // Tested before the step: with a maximum of 5, a radius of 4.99 may grow to 5.03 and then
        // holds until the next reset.
        if (GrowPerSecond != 0f && currRadius >= MinRadius && currRadius <= MaxRadius)
        {
            currRadius += GrowPerSecond * Clock.Delta;
            SetAreaRadius();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ResetRadius();
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        // The base step may have just ended the area, so the state is read after it.
        if (IsActive)
        {
            AutoChangeSize();
        }
    }

    private void ResetRadius()
    {
        currRadius = StartFromMin ? MinRadius : MaxRadius;
        SetAreaRadius();
    }
}
