using TessarGame.FollowUs;

namespace Tessar.Content.Screens;

/// <summary>The title screen's two social buttons. They stay out of the game, whose money stat would overwrite their bonus.</summary>
public static class FollowUsCard
{
    public static void Build(SceneObject title)
    {
        UiImage card = title
            .Image("FollowUs", Skins.Card, Theme.Glass)
            .Pinned(Align.BottomRight, Theme.Margin, Theme.Margin, 620f, 108f);
        FollowUs follow = card.SceneObject.Add(
            new FollowUs { FirstPage = Links.FirstSocialPage, SecondPage = Links.SecondSocialPage }
        );
        follow.bonusText = card.Label("", TextStyle.Body).Inset(28f, 0f, 210f, 0f);
        UiStack buttons = card.Row("Pages", Align.Right).Inset(20f);
        buttons.RoundButton("FirstPage", Icons.Heart.Prompt, onClick: follow.openFirstSocialPage);
        buttons.RoundButton("SecondPage", Icons.Star.Prompt, onClick: follow.openSecondSocialPage);
    }
}
