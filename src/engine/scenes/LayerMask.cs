/*
 * Packs layers into an int, bit n for layer n, so that sets combine with bitwise operators and
 * convert implicitly to and from plain ints.
 */
namespace Tessar.Engine.Scenes;

/// <summary>A set of layers, one bit each.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask All => new(~0);
    public static LayerMask None => default;

    /// <summary>What a cast sees unless told otherwise: everything but "Ignore Raycast".</summary>
    public static LayerMask Default => ~Of(Layers.IgnoreRaycast);

    public static implicit operator int(LayerMask mask) => mask.Bits;

    public static implicit operator LayerMask(int bits) => new(bits);

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask operator &(LayerMask a, LayerMask b) => new(a.Bits & b.Bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        int bits = 0;
        foreach (int layer in layers)
        {
            // Layers 0 and 2 give 1 | 4 = 5. Numbers must be 0 to 31, as the shift count wraps at
            // 32.
            bits |= 1 << layer;
        }

        return bits;
    }

    public static LayerMask Of(params ReadOnlySpan<string> names)
    {
        LayerMask mask = None;
        foreach (string name in names)
        {
            int layer = Layers.Named(name);
            // An unknown name yields -1, which the shift would wrap to layer 31, so it throws
            // instead.
            mask |= layer >= 0 ? Of(layer) : throw new ArgumentException($"There is no layer named \"{name}\".");
        }

        return mask;
    }

    /// <summary>
    /// Tests for non-zero, not for positive, because layer 31 is the sign bit.
    /// </summary>
    public bool Contains(int layer) => (Bits & (1 << layer)) != 0;
}
