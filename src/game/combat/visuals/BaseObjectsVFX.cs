namespace TessarGame.Effects;

/// <summary>Objects that are shown while the effect lasts.</summary>
public sealed class BaseObjectsVFX : SwitchedFX
{
    public SceneObject[] Objects = [];

    public override void ActivateFX() => Array.ForEach(Objects, shown => shown.SetActive(true));

    public override void DeactivateFX() => Array.ForEach(Objects, shown => shown.SetActive(false));
}
