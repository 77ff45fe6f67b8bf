namespace TessarGame.Ads;

/// <summary>The video service that stands in while the primary one fails. A null placement is its default ad.</summary>
public interface IFallbackAdService
{
    void Initialize(string gameId);

    bool IsReady(string? placement);

    /// <summary>The result arrives on a later frame.</summary>
    void Show(string? placement, Action<AdsResult> callback);
}
