namespace TessarGame.Character.CameraEffects;

using TessarGame.Character.Utils;

/// <summary>A short disturbance of the camera's pose, with a fade at either end.</summary>
public abstract class CameraEffect : Component
{
    public bool Loop;

    /// <summary>Seconds that the effect runs.</summary>
    public float Length = 1f;

    /// <summary>Seconds over which it fades in.</summary>
    public float FadeIn = 0.5f;

    /// <summary>Seconds over which it fades out.</summary>
    public float FadeOut = 0.5f;

    /// <summary>Seconds since the effect was started.</summary>
    protected float timeout;

    /// <summary>The turn that was applied in the last frame, in degrees.</summary>
    private Vector3 diff;

    public enum FadeState
    {
        FadeIn,
        Full,
        FadeOut,
    }

    public bool Playing { get; set; }

    protected Transform View { get; private set; } = null!;

    protected FadeState fadeState =>
        FadeOut > 0f && timeout > Length - FadeOut ? FadeState.FadeOut
        : timeout < FadeIn ? FadeState.FadeIn
        : FadeState.Full;

    protected float fadeOutNormalized => Maths.InverseLerp(Length - FadeOut, Length, timeout);

    /// <summary>How strong the effect is at the moment, from 0 to 1.</summary>
    protected float FadeWeight =>
        fadeState switch
        {
            FadeState.FadeIn => Interpolation.LerpS3(0f, 1f, 1f - timeout / FadeIn),
            FadeState.FadeOut => Interpolation.LerpS2(1f, 0f, fadeOutNormalized),
            _ => 1f,
        };

    public virtual void Init()
    {
        Playing = false;
        View = CameraManager.Instance.RenderCamera.Transform;
    }

    /// <summary>Starts the effect, or starts it again.</summary>
    public void Play()
    {
        timeout = 0f;
        Playing = true;
        FadeIn = Maths.Clamp(FadeIn, 0f, Length);
        FadeOut = Maths.Clamp(FadeOut, 0f, Length);
        diff = Vector3.Zero;
        OnPlay();
    }

    public void Stop()
    {
        Playing = false;
        OnStop();
    }

    public void Delete() => EffectManager.Instance?.Delete(this);

    public void PostUpdate()
    {
        timeout += Clock.Delta;
        if (timeout > Length && Loop)
        {
            // The turn in force is kept, or every lap would leave a little of it in the view.
            var carried = diff;
            Play();
            diff = carried;
        }
        else if (timeout > Length)
        {
            Stop();
        }
        Disturb();
    }

    /// <summary>Joins the manager, once.</summary>
    internal void Enlist()
    {
        if (View is null)
        {
            EffectManager.Instance?.Register(this);
            Init();
        }
    }

    protected virtual void OnPlay() { }

    protected virtual void OnStop() { }

    /// <summary>Changes the camera's pose for this frame.</summary>
    protected abstract void Disturb();

    /// <summary>Turns the camera by Euler angles, in place of the last frame's turn, which the mode has read back.</summary>
    protected void TurnView(Vector3 offset)
    {
        View.EulerAngles += offset - diff;
        diff = offset;
    }

    protected override void OnStart() => Enlist();
}
