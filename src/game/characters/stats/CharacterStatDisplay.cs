namespace TessarGame.Character.Stats;

/// <summary>Base of the views that show one <see cref="CharacterStat"/>.</summary>
public abstract class CharacterStatDisplay : Component
{
    public float current;
    public float max = 100f;

    /// <summary>Redraw on a timer as well as on changes.</summary>
    public bool DoSlowUpdate;

    /// <summary>Period of that timer, in seconds.</summary>
    public float SlowUpdateRate = 0.5f;

    public void Setup(float max, float current)
    {
        SetMax(max);
        SetCurrent(current);
    }

    public void SetCurrent(float value)
    {
        current = max > 0f ? Maths.Clamp(value, 0f, max) : value;
        UpdateDisplayValue();
    }

    public void SetMax(float value)
    {
        if (value > 0f)
        {
            max = value;
        }
    }

    public void SlowUpdate() => UpdateDisplayValue();

    /// <summary>Redraws from <see cref="current"/> and <see cref="max"/>.</summary>
    public abstract void UpdateDisplayValue();

    /// <summary>Reacts to a change of the stat, for example by blinking.</summary>
    public abstract void OnChanged(float amount);

    protected override void OnCreate()
    {
        if (DoSlowUpdate)
        {
            CallRepeating(SlowUpdateRate, SlowUpdateRate, SlowUpdate);
        }
    }
}
