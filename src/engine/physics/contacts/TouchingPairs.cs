namespace Tessar.Engine.Simulation;

/// <summary>The pairs of colliders that touch, in the order in which they met, kept without garbage.</summary>
internal sealed class TouchingPairs
{
    /// <summary>
    /// Room made at the start for this many pairs, and as many made ready, so that the first fights and crowds
    /// of a scene do not grow the lists one doubling at a time.
    /// </summary>
    private const int Room = 256;

    private readonly Dictionary<long, Touching> byKey = new(Room);
    private readonly List<Touching> pairs = new(Room);
    private readonly Stack<Touching> spare = new(Room);

    public TouchingPairs()
    {
        for (int i = 0; i < Room; i++)
        {
            spare.Push(new Touching());
        }
    }

    public int Step { get; private set; }

    public void BeginStep() => Step++;

    /// <summary>Notes that two colliders touch in this step.</summary>
    public Touching Note(Collider a, Collider b)
    {
        if (!byKey.TryGetValue(KeyOf(a, b), out Touching? pair))
        {
            pair = spare.Count > 0 ? spare.Pop() : new Touching();
            byKey.Add(KeyOf(a, b), pair);
            pairs.Add(pair);
            Begin(pair, a, b);
        }
        else if (!pair.IsPresent)
        {
            Begin(pair, a, b);
        }

        if (pair.LastSeenStep != Step)
        {
            pair.LastSeenStep = Step;
            pair.Points.Clear();
            pair.Impulse = default;
        }
        return pair;
    }

    /// <summary>Visits every pair, and forgets those that were switched off or that the visitor is done with.</summary>
    public void KeepWhere(Func<Touching, bool> visit)
    {
        int kept = 0;
        for (int i = 0; i < pairs.Count; i++)
        {
            Touching pair = pairs[i];
            if (pair.IsPresent && visit(pair))
            {
                pair.IsNew = false;
                pairs[kept++] = pair;
            }
            else
            {
                byKey.Remove(KeyOf(pair.First.Collider, pair.Second.Collider));
                pair.First = pair.Second = default;
                spare.Push(pair);
            }
        }
        pairs.RemoveRange(kept, pairs.Count - kept);
    }

    private static void Begin(Touching pair, Collider a, Collider b)
    {
        pair.First = new Party(a);
        pair.Second = new Party(b);
        pair.IsNew = true;
        pair.LastSeenStep = -1;
    }

    // The multiplier spreads the high half into the hash, where the two halves would otherwise cancel.
    private static long KeyOf(Collider a, Collider b) =>
        Math.Min(a.Serial, b.Serial) * 0x1_9E37_79B1L + Math.Max(a.Serial, b.Serial);
}
