namespace Tessar.Engine;

/// <summary>Lends empty lists, so that per-frame and nested code needs neither garbage nor a shared buffer.</summary>
public static class Scratch
{
    /// <summary>Borrows a list until the answer is disposed: <c>using var _ = Scratch.List(out List&lt;int&gt; list);</c></summary>
    public static Loan<T> List<T>(out List<T> list)
    {
        list = Loan<T>.Free.TryPop(out List<T>? free) ? free : [];
        return new Loan<T>(list);
    }

    /// <summary>Gives the list back when disposed.</summary>
    public readonly struct Loan<T>(List<T> list) : IDisposable
    {
        [ThreadStatic]
        private static Stack<List<T>>? free;

        internal static Stack<List<T>> Free => free ??= [];

        public void Dispose()
        {
            list.Clear();
            Free.Push(list);
        }
    }
}
