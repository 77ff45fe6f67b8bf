namespace TessarGame.Ads;

/// <summary>The game's own picture, shown in the banner strip when no banner loads.</summary>
public sealed class OfflineAdsBanner : Component
{
    public Sprite Land = null!;
    public Sprite Port = null!;

    public void SetOrientation(ScreenOrientation orientation)
    {
        if (orientation != ScreenOrientation.None)
        {
            Get<UiImage>()?.Sprite = orientation == ScreenOrientation.Portrait ? Port : Land;
        }
    }
}
