namespace TessarGame.FollowUs;

/// <summary>Opens the game's two social pages, and pays a bonus for the first visit to either.</summary>
public sealed class FollowUs : Component
{
    private const string BonusKey = "SocialBonus";

    /// <summary>The money paid once.</summary>
    public int bonus = 2000;

    public UiText bonusText = null!;

    public string FirstPage = "";

    public string SecondPage = "";

    public static bool BonusUsed
    {
        get => BaseProfile.ResolveValue(BonusKey, false);
        set => BaseProfile.StoreValue(value, BonusKey);
    }

    public void openFirstSocialPage() => Visit(FirstPage);

    public void openSecondSocialPage() => Visit(SecondPage);

    public void ChangeText() => bonusText.Text = BonusUsed ? "follow us" : "follow us to get bonuses 2000";

    protected override void OnStart() => ChangeText();

    private void Visit(string page)
    {
        Device.OpenLink(page);
        if (!BonusUsed)
        {
            BonusUsed = true;
            StatsProfile.Money += bonus;
        }
        ChangeText();
    }
}
