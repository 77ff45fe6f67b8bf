namespace TessarGame.Ads;

/// <summary>The stages of an ad's life.</summary>
public enum AdEventKind
{
    Loaded,
    FailedToLoad,
    Opening,
    Started,
    Rewarded,
    Closed,
}
