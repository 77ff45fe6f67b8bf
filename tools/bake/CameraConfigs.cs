/*
 * Bakes one asset for each tuning, named after the tuning's runtime type, so two of one type would
 * collide.
 */
namespace Tessar.Tools;

/// <summary>The cameras' shipped configuration texts.</summary>
public sealed class CameraConfigs : IBakedAssets
{
    public IEnumerable<(string Name, string Text)> Bake() =>
        CameraTuning.All.Select(config => (Config.ResourceDirRel + config.GetType().Name, config.ToJson()));
}
