namespace Tessar.Engine.Rendering;

/// <summary>The four bones that move a vertex, and each one's share; the shares add up to 1.</summary>
public readonly record struct BoneWeights(byte Bone0, byte Bone1, byte Bone2, byte Bone3, Vector4 Weights)
{
    public static BoneWeights Rigid(int bone) => new((byte)bone, 0, 0, 0, Vector4.UnitX);

    public static BoneWeights Blend(int from, int to, float share) =>
        new((byte)from, (byte)to, 0, 0, new Vector4(1f - share, share, 0f, 0f));
}
