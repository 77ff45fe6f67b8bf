using UITemplate;

namespace Tessar.Content.Scenes;

/// <summary>The objects that the first menu makes and that then outlive every scene.</summary>
public static class LastingServices
{
    /// <summary>The ads controller, on local services that show a placeholder card.</summary>
    public static void PlaceAds(SceneBuilder scene)
    {
        SceneObject root = scene.Root("Ads");
        LocalAdServices services = root.Add(
            new LocalAdServices { Skin = new GuiSkin(Theme.Panel, Theme.Raised, Theme.Text, Theme.Accent) }
        );
        scene.WakeFirst(
            root.Add(new AdsController { Primary = services, Fallback = services }),
            root.Add<AdsPrefabController>()
        );
    }

    public static void PlaceAnalytics(SceneBuilder scene) => scene.Root("Analytics").Add<BaseAnalyticsManager>();
}
