namespace Tessar.Engine.Animation;

/// <summary>Says which object of a model plays which part of a human figure.</summary>
public sealed class SkeletonMap(IReadOnlyDictionary<HumanBone, string> names) : Asset
{
    public string? NameOf(HumanBone bone) => names.GetValueOrDefault(bone);
}
