namespace TessarGame.Character.Extras;

/// <summary>A spray of water for effects that are wired by hand.</summary>
public sealed class WaterSpraySFX : BaseHitEffect
{
    private static WaterSpraySFX? instance;

    public static WaterSpraySFX? Instance => instance.OrNull();

    protected override void OnCreate() => instance = this;
}
