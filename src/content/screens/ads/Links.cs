namespace Tessar.Content.Screens;

/// <summary>
/// The pages that buttons open: web pages, or by file name a page that ships with the game. An empty one is only logged,
/// and nothing but http, https or the game's own pages is ever opened.
/// </summary>
public static class Links
{
    public const string PrivacyPolicy = "privacy.html";
    public const string Store = "";
    public const string Advertised = "";
    public const string FirstSocialPage = "";
    public const string SecondSocialPage = "";
}
