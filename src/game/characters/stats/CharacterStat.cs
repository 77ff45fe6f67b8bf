namespace TessarGame.Character.Stats;

/// <summary>A bounded amount, such as health or stamina, that may regenerate and may be shown on screen.</summary>
public sealed class CharacterStat
{
    public string? Name;
    public float Max = 100f;
    public float Current;

    /// <summary>Regeneration, in units per second.</summary>
    public float RegenPerSecond;

    public CharacterStatDisplay? StatDisplay;

    /// <summary>The amount regenerated in one physics step.</summary>
    public float RegenModifier => RegenPerSecond * Clock.Step;

    /// <summary>Refills the stat.</summary>
    public void Setup() => Setup(Max, Max);

    /// <summary>Sets the amount without clamping it. A <paramref name="max"/> of 0 keeps the present maximum.</summary>
    public void Setup(float current, float max)
    {
        if (max > 0f)
        {
            Max = max;
        }
        Current = current;
        StatDisplay.OrNull()?.Setup(Max, Current);
    }

    /// <summary>Regenerates by one physics step.</summary>
    public void DoFixedUpdate()
    {
        if (RegenModifier == 0f)
        {
            return;
        }
        if (Current >= Max)
        {
            Current = Max;
            return;
        }
        Current += RegenModifier;
        Show();
    }

    /// <summary>Adds an amount and lets the display react to it.</summary>
    public void Change(float amount)
    {
        SetAmount(amount);
        StatDisplay.OrNull()?.OnChanged(amount);
    }

    /// <summary>Adds an amount quietly.</summary>
    public void SetAmount(float amount) => Set(Current + amount);

    public void Set(float value)
    {
        Current = MathF.Max(0f, MathF.Min(value, Max));
        Show();
    }

    /// <summary>Brings the display up to date.</summary>
    public void Show() => StatDisplay.OrNull()?.SetCurrent(Current);
}
