namespace TessarGame.Character.Extras;

/// <summary>The sparks that metal throws when hit.</summary>
public sealed class SparksHitEffect : BaseHitEffect
{
    private static SparksHitEffect? instance;

    public static SparksHitEffect? Instance => instance.OrNull();

    protected override void OnCreate() => instance = this;
}
