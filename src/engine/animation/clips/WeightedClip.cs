namespace Tessar.Engine.Animation;

/// <summary>A clip and its share of a blend.</summary>
internal readonly record struct WeightedClip(AnimationClip Clip, float Weight)
{
    /// <summary>A share below which a clip is not worth sampling.</summary>
    public const float Negligible = 0.002f;
}
