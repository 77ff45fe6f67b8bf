namespace TessarGame.Character.Stats;

/// <summary>Shows a stat as a whole number in the text on its object.</summary>
public sealed class StatText : CharacterStatDisplay
{
    private UiText? text;
    private float? shown;

    public override void UpdateDisplayValue()
    {
        text ??= Get<UiText>();
        if (text is null && Enabled)
        {
            Log.Error("Can't find Text");
            Enabled = false;
        }
        float whole = MathF.Round(current, MidpointRounding.AwayFromZero);
        if (whole != shown)
        {
            shown = whole;
            text?.Text = whole.ToString("F0");
        }
    }

    public override void OnChanged(float amount) { }
}
