namespace TessarGame.Character.Extras;

/// <summary>A spray of blood for effects that are wired by hand.</summary>
public sealed class BloodSFX : BloodEffect
{
    private static BloodSFX? instance;

    public static BloodSFX? Instance => instance.OrNull();

    protected override void OnCreate() => instance = this;
}
