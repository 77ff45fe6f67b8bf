/*
 * Makes a copy for an asset at its first lookup and returns the same one afterwards, until
 * ReleaseOrphans disposes of the copies whose assets have been collected.
 */
using System.Runtime.CompilerServices;

namespace Tessar.Desktop.Drawing;

/// <summary>Keeps one copy on the graphics card for each asset, for as long as the asset itself lives.</summary>
internal sealed class GpuCache<TAsset, TCopy>(Func<TCopy> create)
    where TAsset : Asset
    where TCopy : class, IDisposable
{
    private readonly ConditionalWeakTable<TAsset, TCopy> copies = [];
    /// <summary>
    /// Holds the copy strongly and the asset weakly, so the copy can still be disposed of after its
    /// asset is gone.
    /// </summary>
    private readonly List<(WeakReference<TAsset> Asset, TCopy Copy)> owners = [];

    public TCopy this[TAsset asset]
    {
        get
        {
            if (!copies.TryGetValue(asset, out TCopy? copy))
            {
                copy = create();
                copies.Add(asset, copy);
                owners.Add((new WeakReference<TAsset>(asset), copy));
            }
            return copy;
        }
    }

    public void ReleaseOrphans()
    {
        // Runs backwards so that RemoveAt shifts only entries that were already checked.
        for (int i = owners.Count - 1; i >= 0; i--)
        {
            if (!owners[i].Asset.TryGetTarget(out _))
            {
                owners[i].Copy.Dispose();
                owners.RemoveAt(i);
            }
        }
    }
}
