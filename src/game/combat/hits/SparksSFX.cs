namespace TessarGame.Character.Extras;

/// <summary>A shower of sparks for effects that are wired by hand.</summary>
public sealed class SparksSFX : BaseHitEffect
{
    private static SparksSFX? instance;

    public static SparksSFX? Instance => instance.OrNull();

    protected override void OnCreate() => instance = this;
}
