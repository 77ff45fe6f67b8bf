namespace Tessar.Content.Screens;

/// <summary>The web pages that buttons open. An empty one is only logged, and nothing but http or https is ever opened.</summary>
public static class Links
{
    public const string PrivacyPolicy = "";
    public const string Store = "";
    public const string Advertised = "";
    public const string FirstSocialPage = "";
    public const string SecondSocialPage = "";
}
