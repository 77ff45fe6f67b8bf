using System.Runtime.InteropServices;

namespace Tessar.Engine.Rendering;

/// <summary>Anything that cameras draw while it is running.</summary>
public abstract class Drawable : Component
{
    private static readonly List<Drawable> running = [];

    /// <summary>It is not drawn further from the camera than this, in metres.</summary>
    public float DrawDistance = float.PositiveInfinity;

    /// <summary>Among see-through things, a higher order is drawn over a lower one whatever their distances.</summary>
    public int Order;

    private int slot = -1;

    /// <summary>The box round it, in the world.</summary>
    public abstract Bounds Bounds { get; }

    internal static ReadOnlySpan<Drawable> Running => CollectionsMarshal.AsSpan(running);

    internal virtual bool IsIn(DrawPass pass) => pass == DrawPass.Picture;

    internal abstract void Describe(DrawList list);

    protected internal override void OnEnable()
    {
        slot = running.Count;
        running.Add(this);
    }

    protected internal override void OnDisable()
    {
        running[slot] = running[^1];
        running[slot].slot = slot;
        running.RemoveAt(running.Count - 1);
    }
}
