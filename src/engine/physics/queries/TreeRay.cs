using System.Runtime.Intrinsics;
using Jitter2.Collision;

namespace Tessar.Engine.Simulation;

/// <summary>
/// A ray prepared for testing many boxes: all three slabs at once, with the same divisions and the same answers
/// as the solver's own test of one axis after another.
/// </summary>
internal readonly struct TreeRay
{
    /// <summary>Below this squared component a ray runs along its slab, as the solver judges it.</summary>
    private const float Parallel = 1e-24f;

    private readonly Vector128<float> origin;
    private readonly Vector128<float> direction;

    // Lanes whose slab the ray runs along, and those that only need the origin inside; the last lane is unused.
    private readonly Vector128<float> along;
    private readonly Vector128<float> settled;

    public TreeRay(Vector3 origin, Vector3 direction)
    {
        this.origin = Vector128.Create(origin.X, origin.Y, origin.Z, 0f);
        this.direction = Vector128.Create(direction.X, direction.Y, direction.Z, 1f);
        Vector128<float> squared = this.direction * this.direction;
        along = Vector128.LessThan(squared, Vector128.Create(Parallel)) & Vector128.Create(-1, -1, -1, 0).AsSingle();
        settled = along | Vector128.Create(0, 0, 0, -1).AsSingle();
    }

    /// <summary>Whether the ray meets the box, and how far along it enters; 0 where it starts inside.</summary>
    public bool Meets(in TreeBox box, out float enter)
    {
        Vector128<float> min = box.VectorMin;
        Vector128<float> max = box.VectorMax;
        Vector128<float> outside = Vector128.LessThan(origin, min) | Vector128.GreaterThan(origin, max);
        Vector128<float> toMin = (min - origin) / direction;
        Vector128<float> toMax = (max - origin) / direction;
        Vector128<float> near = Vector128.ConditionalSelect(
            settled,
            Vector128.Create(float.NegativeInfinity),
            Vector128.MinNative(toMin, toMax)
        );
        Vector128<float> far = Vector128.ConditionalSelect(
            settled,
            Vector128.Create(float.PositiveInfinity),
            Vector128.MaxNative(toMin, toMax)
        );
        near = Vector128.MaxNative(near, Vector128.Shuffle(near, Vector128.Create(2, 3, 0, 1)));
        near = Vector128.MaxNative(near, Vector128.Shuffle(near, Vector128.Create(1, 0, 3, 2)));
        far = Vector128.MinNative(far, Vector128.Shuffle(far, Vector128.Create(2, 3, 0, 1)));
        far = Vector128.MinNative(far, Vector128.Shuffle(far, Vector128.Create(1, 0, 3, 2)));
        enter = MathF.Max(near.ToScalar(), 0f);
        float exit = MathF.Min(far.ToScalar(), float.MaxValue);
        return Vector128.ExtractMostSignificantBits(outside & along) == 0 && enter <= exit;
    }
}
