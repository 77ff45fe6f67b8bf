using System.Runtime.Intrinsics;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tessar.Engine.Simulation;

/// <summary>
/// Lists what a tree holds around a box, in the order of the solver's own search, testing both children of a
/// node at once. One search at a time.
/// </summary>
internal sealed class BoxSearch
{
    private int[] pending = new int[64];

    /// <summary>Adds the proxies whose bounds touch the box to the list.</summary>
    public void Find(DynamicTree tree, in JBoundingBox box, List<IDynamicTreeProxy> into)
    {
        if (tree.Root == DynamicTree.NullNode)
        {
            return;
        }

        ReadOnlySpan<DynamicTree.Node> nodes = tree.Nodes;
        Vector128<float> min = Vector128.Create(box.Min.X, box.Min.Y, box.Min.Z, 0f);
        Vector128<float> max = Vector128.Create(box.Max.X, box.Max.Y, box.Max.Z, 0f);
        Vector256<float> mins = Vector256.Create(min, min);
        Vector256<float> maxes = Vector256.Create(max, max);
        int count = 0;
        Push(ref count, tree.Root);
        while (count > 0)
        {
            ref readonly DynamicTree.Node node = ref nodes[pending[--count]];
            if (node.Proxy is { } proxy)
            {
                if (!JBoundingBox.Disjoint(proxy.WorldBoundingBox, box))
                {
                    into.Add(proxy);
                }
                continue;
            }

            ref readonly TreeBox left = ref nodes[node.Left].ExpandedBox;
            ref readonly TreeBox right = ref nodes[node.Right].ExpandedBox;
            Vector256<float> apart =
                Vector256.LessThan(Vector256.Create(left.VectorMax, right.VectorMax), mins)
                | Vector256.GreaterThan(Vector256.Create(left.VectorMin, right.VectorMin), maxes);
            uint separated = Vector256.ExtractMostSignificantBits(apart);
            if ((separated & 0b1111) == 0)
            {
                Push(ref count, node.Left);
            }
            if ((separated & 0b1111_0000) == 0)
            {
                Push(ref count, node.Right);
            }
        }
    }

    private void Push(ref int count, int node)
    {
        if (count == pending.Length)
        {
            Array.Resize(ref pending, pending.Length * 2);
        }
        pending[count++] = node;
    }
}
