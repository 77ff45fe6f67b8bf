namespace Tessar.Engine.Rendering;

/// <summary>A jagged line between two objects, struck anew all the time or only when triggered.</summary>
public sealed class LightningBolt : RibbonRenderer
{
    /// <summary>A power of two, since the bolt is made by halving.</summary>
    private const int Segments = 32;

    public Transform Start = null!;

    public Transform End = null!;

    /// <summary>Whether it waits for <see cref="Trigger"/>.</summary>
    public bool Manual;

    /// <summary>Whether it strikes once as it is switched on, without being triggered.</summary>
    public bool StrikesOnEnable;

    /// <summary>How long one strike shows, in seconds.</summary>
    public float Duration = 0.06f;

    /// <summary>How far it strays from the straight line, as a share of its length.</summary>
    public float Chaos = 0.12f;

    private float timeLeft;

    /// <summary>Moves its ends to two places in the world and strikes between them.</summary>
    public void Strike(Vector3 from, Vector3 to)
    {
        Start.Position = from;
        End.Position = to;
        Trigger();
    }

    public void Trigger()
    {
        timeLeft = Duration;
        Resize(Segments + 1);
        (Points[0], Points[Segments]) = (Start.Position, End.Position);
        float stray = Vector3.Distance(Points[0], Points[Segments]) * Chaos;
        for (int half = Segments / 2; half >= 1; half /= 2, stray *= 0.62f)
        {
            for (int i = half; i < Segments; i += half * 2)
            {
                Points[i] = (Points[i - half] + Points[i + half]) / 2f + Rng.InsideSphere * stray;
            }
        }
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        if (StrikesOnEnable)
        {
            Trigger();
        }
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        Points.Clear();
        timeLeft = 0f;
    }

    protected internal override void OnLateUpdate()
    {
        if (timeLeft > 0f)
        {
            timeLeft -= Clock.Delta;
        }
        else if (Manual)
        {
            Points.Clear();
        }
        else
        {
            Trigger();
        }
    }
}
