/*
 * Switches the trail objects on after the base has started its lasting and one-shot particles, and
 * off after the base has stopped the lasting ones.
 */
namespace TessarGame.Effects;

/// <summary>A combo visual that also draws trails.</summary>
public sealed class TrailedComboVFX : BaseComboVFX
{
    public TrailRenderer[] Trails = [];

    public override void ActivateFX()
    {
        base.ActivateFX();
        Array.ForEach(Trails, trail => trail.SceneObject.SetActive(true));
    }

    public override void DeactivateFX()
    {
        base.DeactivateFX();
        Array.ForEach(Trails, trail => trail.SceneObject.SetActive(false));
    }
}
