using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using Jitter2.Collision;

namespace Tessar.Engine.Simulation;

/// <summary>
/// A ray prepared for testing the two children of a tree node at once, slab by slab in parallel, with the same
/// divisions and the same answers as the solver's own test of one axis after another.
/// </summary>
internal readonly struct TreeRay
{
    /// <summary>Below this squared component a ray runs along its slab, as the solver judges it.</summary>
    private const float Parallel = 1e-24f;

    // Each half holds x, y, z and an unused lane, once for either box.
    private readonly Vector256<float> origin;
    private readonly Vector256<float> direction;

    // Lanes whose slab the ray runs along, and those that only need the origin inside.
    private readonly Vector256<float> along;
    private readonly Vector256<float> settled;

    public TreeRay(Vector3 origin, Vector3 direction)
    {
        this.origin = Twice(Vector128.Create(origin.X, origin.Y, origin.Z, 0f));
        this.direction = Twice(Vector128.Create(direction.X, direction.Y, direction.Z, 1f));
        Vector128<float> squared = Vector128.Create(direction.X, direction.Y, direction.Z, 1f);
        Vector128<float> flat =
            Vector128.LessThan(squared * squared, Vector128.Create(Parallel))
            & Vector128.Create(-1, -1, -1, 0).AsSingle();
        along = Twice(flat);
        settled = Twice(flat | Vector128.Create(0, 0, 0, -1).AsSingle());
    }

    /// <summary>Whether the ray meets each box, and how far along it enters; 0 where it starts inside.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Meets(
        in TreeBox first,
        in TreeBox second,
        out bool meetsFirst,
        out float enterFirst,
        out bool meetsSecond,
        out float enterSecond
    )
    {
        Vector256<float> min = Vector256.Create(first.VectorMin, second.VectorMin);
        Vector256<float> max = Vector256.Create(first.VectorMax, second.VectorMax);
        Vector256<float> outside = Vector256.LessThan(origin, min) | Vector256.GreaterThan(origin, max);
        Vector256<float> toMin = (min - origin) / direction;
        Vector256<float> toMax = (max - origin) / direction;
        Vector256<float> near = Vector256.ConditionalSelect(
            settled,
            Vector256.Create(float.NegativeInfinity),
            Vector256.MinNative(toMin, toMax)
        );
        Vector256<float> far = Vector256.ConditionalSelect(
            settled,
            Vector256.Create(float.PositiveInfinity),
            Vector256.MaxNative(toMin, toMax)
        );
        near = Vector256.MaxNative(near, Vector256.Shuffle(near, Vector256.Create(2, 3, 0, 1, 6, 7, 4, 5)));
        near = Vector256.MaxNative(near, Vector256.Shuffle(near, Vector256.Create(1, 0, 3, 2, 5, 4, 7, 6)));
        far = Vector256.MinNative(far, Vector256.Shuffle(far, Vector256.Create(2, 3, 0, 1, 6, 7, 4, 5)));
        far = Vector256.MinNative(far, Vector256.Shuffle(far, Vector256.Create(1, 0, 3, 2, 5, 4, 7, 6)));
        uint blocked = Vector256.ExtractMostSignificantBits(outside & along);
        enterFirst = MathF.Max(near.GetElement(0), 0f);
        enterSecond = MathF.Max(near.GetElement(4), 0f);
        meetsFirst = (blocked & 0b1111) == 0 && enterFirst <= MathF.Min(far.GetElement(0), float.MaxValue);
        meetsSecond = (blocked & 0b1111_0000) == 0 && enterSecond <= MathF.Min(far.GetElement(4), float.MaxValue);
    }

    private static Vector256<float> Twice(Vector128<float> half) => Vector256.Create(half, half);
}
