namespace Tessar.Engine.Animation;

/// <summary>What a state plays: one clip, or a blend of several.</summary>
public abstract class Motion : Asset
{
    /// <summary>Every clip that this motion can play.</summary>
    public abstract IEnumerable<AnimationClip> Clips { get; }

    /// <summary>The names of the parameters that steer this motion.</summary>
    public abstract IEnumerable<string> Parameters { get; }

    internal abstract void Weigh(ParameterSet parameters, float weight, List<WeightedClip> into);
}
