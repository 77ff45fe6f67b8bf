namespace Tessar.Tools;

/// <summary>Remembers the last changes in the hero's situation, which tell how a fault came about.</summary>
internal sealed class Trail
{
    private const int Length = 30;

    /// <summary>A move longer than this counts as a change, in metres.</summary>
    private const float Stride = 8f;

    private readonly Queue<string> lines = [];
    private string last = "";
    private Vector3 lastPlace;

    public void Follow()
    {
        string now = Situation.Describe();
        Vector3 place = Situation.IsInCity ? Situation.HeroPosition : default;
        if (now == last && place.IsNear(lastPlace, Stride))
        {
            return;
        }

        (last, lastPlace) = (now, place);
        lines.Enqueue($"  frame {Clock.Frame}, at {place:0.0}: {now}");
        if (lines.Count > Length)
        {
            lines.Dequeue();
        }
    }

    public override string ToString() => string.Join('\n', lines);
}
