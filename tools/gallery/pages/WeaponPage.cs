namespace Tessar.Tools;

/// <summary>Every weapon's model and icon.</summary>
public sealed class WeaponPage : IGalleryPage
{
    public void AddTo(Gallery gallery)
    {
        var shapes = typeof(MeleeShapes)
            .GetFields()
            .Concat(typeof(GunShapes).GetFields())
            .Select(f => (WeaponShape)f.GetValue(null)!)
            .ToArray();
        gallery.Sheet(
            "weapons/models",
            shapes,
            (scene, shape) =>
            {
                var o = scene.Root("w").At(0, 1, 0);
                shape.ShowOn(o);
                return o;
            },
            shape => shape.Name,
            yaw: 65f
        );
        gallery.Pictures(
            "weapons/icons",
            () => shapes.Select(shape => shape.Icon.Texture).Append(WeaponIcons.Fist.Texture)
        );
        gallery.Add(
            "effects/blasts",
            shoot =>
            {
                shoot.Columns = 6;
                foreach (
                    Func<SceneObject> fx in new Func<SceneObject>[]
                    {
                        () => Spectacles.Blast,
                        () => Spectacles.Shockwave,
                        () => Spectacles.Discharge,
                        () => Spectacles.KickImpact,
                        () => Spectacles.Fire,
                    }
                )
                {
                    shoot.Size(320, 220).Studio(scene => scene.Place(fx()).At(0, 0.3f, 0));
                    shoot.Look(new(11, 4, -8), new(0, 2.5f, 0));
                    foreach (float wait in new[] { 0.04f, 0.1f, 0.15f, 0.25f, 0.4f, 0.7f })
                    {
                        shoot.Play.Seconds(wait);
                        shoot.Snap();
                    }
                }
            }
        );
    }
}
