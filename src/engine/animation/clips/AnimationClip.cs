namespace Tessar.Engine.Animation;

/// <summary>Evenly sampled tracks over a stretch of time, with the root's travel and the events on the way.</summary>
public sealed class AnimationClip : Motion
{
    /// <summary>Duration, in seconds.</summary>
    public required float Length { get; init; }

    public bool Loops { get; init; }

    public ClipTrack[] Tracks { get; init; } = [];

    public RootPath? RootPath { get; init; }

    public ClipEvent[] Events { get; init; } = [];

    public override IEnumerable<AnimationClip> Clips => [this];

    public override IEnumerable<string> Parameters => [];

    /// <summary>Where in the clip, from 0 to 1, a normalised time that counts past either end falls.</summary>
    internal float Phase(float time) => Loops ? time - MathF.Floor(time) : Math.Clamp(time, 0f, 1f);

    internal override void Weigh(ParameterSet parameters, float weight, List<WeightedClip> into) =>
        into.Add(new WeightedClip(this, weight));
}
