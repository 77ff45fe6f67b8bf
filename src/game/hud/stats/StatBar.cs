/*
 * Sets a slider from the inherited current and max values, and plays a blink through an animator's
 * trigger. OnCreate looks up the animator and its image, which Blink needs before it can do
 * anything, while the slider is looked up at first use. A blink asked for while the bar is not
 * running is noted in delayedBlink, and OnEnable plays it later.
 */
namespace TessarGame.Character.Stats;

/// <summary>Shows a stat on the slider of its object, and blinks when the stat changes.</summary>
public sealed class StatBar : CharacterStatDisplay
{
    /// <summary>Whether the fill and the blink are tinted with <see cref="BarColor"/>.</summary>
    public bool DoSetColor;

    public Color BarColor = Color.White;

    /// <summary>The slider's value at a full stat.</summary>
    public float fillAmountPercent = 1f;

    public bool DoBlink = true;

    /// <summary>The animator that plays the blink; left out, a child's.</summary>
    public Animator? BlinkingAnimator;

    private UiSlider? slider;
    private UiImage? blinkingImage;
    private bool delayedBlink;

    /// <summary>
    /// The ratio is held between 0 and 1 before it is scaled: with fillAmountPercent at 0.5, 30 of
    /// 120 gives 0.125, and 150 of 120 gives 0.5.
    /// </summary>
    public override void UpdateDisplayValue() => FindSlider()?.Value = Maths.Clamp01(current / max) * fillAmountPercent;

    public override void OnChanged(float amount)
    {
        if (DoBlink)
        {
            Blink(BarColor);
        }
    }

    /// <summary>
    /// Goes straight to Blink, so it works even with DoBlink off, which only stops the blinks from
    /// OnChanged.
    /// </summary>
    public void BlinkRed() => Blink(Color.Red);

    public void BlinkGreen() => Blink(Color.Green);

    /// <summary>Blinks now, or when the bar is next shown.</summary>
    public void Blink(Color color)
    {
        if (BlinkingAnimator is null || blinkingImage is null)
        {
            return;
        }
        if (DoSetColor)
        {
            blinkingImage.Color = color.WithAlpha(0f);
        }
        delayedBlink = !IsRunning;
        if (IsRunning)
        {
            BlinkingAnimator.SetTrigger("Blink");
        }
    }

    protected override void OnCreate()
    {
        if (DoSetColor)
        {
            TintFill();
        }
        FindBlink();
        base.OnCreate();
    }

    protected override void OnEnable()
    {
        if (delayedBlink && blinkingImage is not null)
        {
            // The image still holds the tint from the delayed request, so the colour needs no
            // field of its own.
            Blink(blinkingImage.Color);
        }
    }

    private UiSlider? FindSlider()
    {
        slider ??= Get<UiSlider>();
        // Switching the component off also limits the log: later calls find Enabled false and
        // return null without repeating the error.
        if (slider is null && Enabled)
        {
            Log.Error("Can't find Slider");
            Enabled = false;
        }
        return slider;
    }

    private void TintFill()
    {
        if (FindSlider()?.Fill is not { } fillRect)
        {
            Log.Error("Can't set the color because fillRect is null");
        }
        else if (fillRect.TryGet(out UiImage? image))
        {
            image.Color = BarColor;
        }
        else
        {
            Log.Error("Can't set the color because can't find Image");
        }
    }

    private void FindBlink()
    {
        BlinkingAnimator ??= GetInChildren<Animator>();
        blinkingImage = BlinkingAnimator?.Get<UiImage>();
        if (BlinkingAnimator is null)
        {
            Log.Error("Can't find blinkingAnimator");
            // With no animator, OnChanged stops asking for blinks. If only the image is missing,
            // DoBlink stays on and Blink returns early.
            DoBlink = false;
        }
        else if (blinkingImage is null)
        {
            Log.Error("Can't find blinkingImage");
        }
    }
}
