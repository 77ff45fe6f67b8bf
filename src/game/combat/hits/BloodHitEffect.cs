namespace TessarGame.Character.Extras;

/// <summary>The blood that living things shed when hit.</summary>
public sealed class BloodHitEffect : BloodEffect
{
    private static BloodHitEffect? instance;

    public static BloodHitEffect? Instance => instance.OrNull();

    protected override void OnCreate() => instance = this;
}
