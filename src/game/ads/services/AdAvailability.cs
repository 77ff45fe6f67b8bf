namespace TessarGame.Ads;

/// <summary>Which of the local services answer.</summary>
public enum AdAvailability
{
    Up,
    PrimaryDown,
    BothDown,
}
