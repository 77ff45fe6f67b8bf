/*
 * Builds the panel where skill points are spent, from the table of tabs below. Header makes the
 * progress strip and the UpgradeManager; Tab then turns each table entry into a page of rows and a
 * button that shows it. Pages are told apart by name alone, and Show leaves one of them active.
 * Rows carry an UpgradeElement that knows its tab and stat, and the manager gets the finished tab
 * list before the first tab is selected. The U key opens the panel through a shortcut that pauses
 * the game, and closes it again through the close button.
 */
namespace Tessar.Content.Screens;

/// <summary>The screen on which skill points are spent.</summary>
public static class UpgradeScreen
{
    /// <summary>
    /// Also used in Header, so that the experience bar starts at the left edge of the pages.
    /// </summary>
    private const float TabWidth = 340f;
    private const float RowHeight = 116f;
    private const float ListTop = 250f;

    // csharpier-ignore
    private static readonly (PanelsList Type, string Name, Icon Icon, Upgrade[] Upgrades)[] Tabs =
    [
        (PanelsList.Personage, "Hero", Icons.Person,
        [
            new(StatsList.Health,                    Icons.Heart,     "Health",            "Take more before you go down."),
            new(StatsList.HealthRegeneration,        Icons.Cross,     "Healing",           "Wounds close faster."),
            new(StatsList.Stamina,                   Icons.Bolt,      "Stamina",           "More for sprints, the rope and super moves."),
            new(StatsList.StaminaRegeneration,       Icons.Restart,   "Recovery",          "Stamina comes back faster."),
        ]),
        (PanelsList.Special, "Powers", Icons.Bolt,
        [
            new(StatsList.GroundPunch,               Icons.Quake,     "Ground punch",      "Unlocks, then strengthens, a shock wave."),
            new(StatsList.ElectroShot,               Icons.Bolt,      "Electric shot",     "Unlocks, then strengthens, a lightning bolt."),
            new(StatsList.BulletTime,                Icons.Stopwatch, "Slow motion",       "Unlocks, then improves, slowing the world."),
        ]),
        (PanelsList.MeleeWeapon, "Melee", Icons.Fist,
        [
            new(StatsList.MeleeWeaponDamage,         Icons.Fist,      "Power",             "Fists, clubs and blades hit harder."),
            new(StatsList.MeleeWeaponAttackSpeed,    Icons.Blade,     "Speed",             "Blows follow each other faster."),
        ]),
        (PanelsList.RangeWeapon, "Guns", Icons.Pistol,
        [
            new(StatsList.ScatterBullets,            Icons.Aim,       "Accuracy",          "Shots scatter less."),
            new(StatsList.SpecialWeaponDamage,       Icons.Pistol,    "Energy damage",     "Energy weapons hit harder."),
            new(StatsList.SpecialWeaponStaminaCost,  Icons.Bolt,      "Efficiency",        "Energy weapons draw less stamina."),
            new(StatsList.ExplosionDamageMult,       Icons.Rocket,    "Blast damage",      "Your explosions hurt more."),
            new(StatsList.ExplosionForceMult,        Icons.Burst,     "Blast force",       "Your explosions throw things further."),
        ]),
        (PanelsList.Fly, "Flight", Icons.Flight,
        [
            new(StatsList.SuperFlySpeedMult,         Icons.Flight,     "Flight speed",      "Cross the city sooner."),
            new(StatsList.SuperFlySprintStaminaCost, Icons.Upgrade,   "Endurance",         "Boosting in flight draws less stamina."),
        ]),
        (PanelsList.Car, "Driving", Icons.Car,
        [
            new(StatsList.DrivingMaxSpeed,           Icons.Gauge,     "Top speed",         "Whatever you drive goes faster."),
            new(StatsList.CarAcceleration,           Icons.Car,       "Acceleration",      "Get up to speed sooner."),
        ]),
        (PanelsList.Defence, "Defence", Icons.Shield,
        [
            new(StatsList.BulletsDefence,            Icons.Bullets,   "Bullet armour",     "Bullets hurt less."),
            new(StatsList.EnergyDefence,             Icons.Bolt,      "Energy armour",     "Beams and lightning hurt less."),
            new(StatsList.ExplosionsDefence,         Icons.Burst,     "Blast armour",      "Explosions hurt less."),
        ]),
    ];

    /// <summary>
    /// Entry i is the hero level at which rank i + 1 opens. The list needs at least
    /// UpgradeManager.MaxStatLevel entries, or the range taken from it in Build throws.
    /// </summary>
    private static readonly int[] LevelPerStatLevel = [1, 3, 5, 8, 12, 15];

    public static void Build(GameScreens screens)
    {
        Animator panel = screens.Canvas.Panel("Upgrades");
        UiImage card = panel.Sheet("Upgrades", 1560f, 990f);
        card.CloseButton(screens.Resume).OnKeys(Key.U);
        // Header returns a manager that belongs to no object yet; adding it to the panel here
        // attaches it.
        UpgradeManager manager = panel.SceneObject.Add(Header(card));

        UiStack tabs = card.Column("Tabs", gap: 12f).Pinned(Align.TopLeft, Theme.Padding, ListTop, TabWidth, 640f);
        SceneObject pages = card.Area("Pages")
            .Inset(Theme.Padding + TabWidth + 28f, ListTop, Theme.Padding, Theme.Padding);
        // The order of the table is the order of the tab buttons. Building a tab adds to both the
        // column and the pages, so the list is made at once by the spread and not left as a lazy
        // query.
        manager.Panels = [.. Tabs.Select(tab => Tab(screens, tabs, pages, tab.Type, tab.Name, tab.Icon, tab.Upgrades))];
        tabs.SceneObject.Add(new UISetUpHelper { Panels = manager.Panels });
        // Needs Panels to be filled first. This marks the first tab's button, while Show below
        // picks its page; the two must name the same tab.
        manager.SwitchBackground(Tabs[0].Type);
        Show(pages, Tabs[0].Name);

        // With five ranks this reads "1, 3, 5, 8, 12"; the sixth entry is left out. The word
        // "five" in the sentence is fixed text and has to be changed by hand along with
        // MaxStatLevel.
        string levels = string.Join(", ", LevelPerStatLevel[..UpgradeManager.MaxStatLevel]);
        card.Label(
                $"Every new level gives a skill point. A skill's five ranks open at levels {levels}.",
                TextStyle.Small
            )
            .Pinned(Align.Bottom, 0f, 36f, 1400f, 36f);

        UiButton shortcut = screens.Shortcut("Upgrades", Icons.Upgrade, Key.U, () => screens.PauseFor(panel));
        UiImage badge = shortcut.Image("PointsToSpend", Icons.Plus.Prompt).Centred(Align.TopRight, 6f, 6f, 34f);
        // The badge on the shortcut goes to the player's stats as LevelUpButton, so whether it
        // shows is decided there.
        screens.Scene.Wire<Player>(player => player.stats.LevelUpButton = badge.SceneObject);
    }

    private static UpgradeManager Header(UiImage card)
    {
        UiImage strip = card.Image("Progress", Skins.Button, Theme.Ink)
            .Band(Panels.BelowTitle + 6f, 80f, Theme.Padding, Theme.Padding);
        // Offsets count from the strip, which is itself set in by the padding: 340 + 28 = 368 puts
        // the bar in line with the pages. It ends at 848, and its text follows at 868.
        UiSlider experience = strip
            .Bar("Experience", Theme.Experience)
            .Pinned(Align.Left, TabWidth + 28f, 0f, 480f, 24f);
        // Lifts the bar's track off the strip, which is in Theme.Ink.
        experience.Require<UiImage>().Color = Theme.Raised;
        return new UpgradeManager
        {
            LevelTextField = strip.Label("", TextStyle.Heading, Align.Left, "Level").Inset(28f),
            ExperienceSlider = experience,
            ExperienceTextField = strip
                .Label("", TextStyle.Small, Align.Left, "ExperienceText")
                .Pinned(Align.Left, TabWidth + 528f, 0f, 240f, 40f),
            SkillPointsTextField = strip
                .Label("", TextStyle.Heading with { Color = Theme.Accent }, Align.Right, "Points")
                .Inset(28f),
            LevelPerStatLevel = LevelPerStatLevel,
        };
    }

    private static UpgradePanel Tab(
        GameScreens screens,
        UiStack tabs,
        SceneObject pages,
        PanelsList type,
        string name,
        Icon icon,
        Upgrade[] upgrades
    )
    {
        UiStack page = pages.Column(name, gap: 12f);
        // Rows come before the button, which needs the first of them. A tab without upgrades would
        // fail at elements[0].
        UpgradeElement[] elements = [.. upgrades.Select(upgrade => Row(screens, page, type, upgrade))];

        // Any row of the tab could answer the click, since all carry the same panel type; the
        // first stands for them. The height of 79.5 makes seven tabs with six gaps of 12 come to
        // 628.5, level with the longest page, whose five rows of 116 and four gaps make 628.
        UiButton button = tabs.Button(
                name,
                elements[0].SwitchButton,
                ButtonLook.Plain with
                {
                    Face = Color.White,
                },
                icon
            )
            .Sized(0f, 79.5f);
        // Runs beside SwitchButton on the same click: this changes the visible page, and the name
        // must be the one the page was made with.
        button.Clicked += () => Show(pages, name);
        return new UpgradePanel
        {
            name = name,
            type = type,
            background = button.Require<UiImage>(),
            onButton = Skins.Selected,
            offButton = Skins.Unselected,
        };
    }

    private static void Show(SceneObject pages, string name)
    {
        // Goes through the direct children and compares names exactly. Two pages of one name would
        // show together, and an unknown name would hide them all.
        foreach (Transform page in pages.Transform)
        {
            page.SceneObject.SetActive(page.Name == name);
        }
    }

    private static UpgradeElement Row(GameScreens screens, UiStack page, PanelsList tab, Upgrade upgrade)
    {
        // The row takes its object name from the stat, not from the text the player reads.
        UiImage row = page.Image(upgrade.Stat.ToString(), Skins.Unselected).Sized(0f, RowHeight);
        row.Image("Icon", upgrade.Icon.Plain, Theme.Accent).Centred(Align.Left, 62f, 0f, 60f);
        row.Label(upgrade.Name, TextStyle.Strong, Align.Left).Band(20f, 40f, 120f, 420f);
        row.Label(upgrade.Effect, TextStyle.Small, Align.Left, "Effect").Band(60f, 34f, 120f, 420f);

        UpgradeElement element = row.SceneObject.Add(
            new UpgradeElement
            {
                panel = tab,
                stat = upgrade.Stat,
                progressBar = Ranks(row),
            }
        );
        // Set after the element exists, because the click calls the element's own Upgrade method.
        // Paying also gets a function, not a number, so the skill points can be read afresh at the
        // time of a click.
        element.ButtonImage = row.RoundButton(
                "Raise",
                Icons.Plus.Prompt,
                onClick: screens.Paying(element.Upgrade, () => StatsProfile.UpgradePoints)
            )
            .Centred(Align.Right, 62f, 0f, 76f)
            .Require<UiImage>();
        return element;
    }

    /// <summary>A bar of five separate pips.</summary>
    private static UiSlider Ranks(UiImage row)
    {
        const float Pitch = 54f;
        // Five pips of pitch 54 make 270, so the bar spans 124 to 394 from the right edge: clear
        // of the button, which ends at 100, and of the texts, which stop at 420.
        SceneObject bar = row.Area("Ranks").Pinned(Align.Right, 124f, 0f, Pitch * UpgradeManager.MaxStatLevel, 22f);
        Pips(bar, Theme.Ink);
        // The same two-layer trick as the wanted stars: the slider sets the width of a mask over
        // bright pips.
        SceneObject lit = bar.Area("Lit").With(new UiMask());
        Pips(lit, Theme.Accent);
        return bar.Add(new UiSlider { Max = UpgradeManager.MaxStatLevel, Fill = lit.Require<UiRect>() });

        static void Pips(SceneObject parent, Color color)
        {
            for (int i = 0; i < UpgradeManager.MaxStatLevel; i++)
            {
                // Each pip is 46 wide with 4 free on either side. A slider at 3 cuts at 162,
                // inside the gap between the third pip's end at 158 and the fourth's start at 166,
                // so no pip is cut.
                parent.Image("Pip", Skins.Chip, color).Pinned(Align.Left, i * Pitch + 4f, 0f, Pitch - 8f, 20f);
            }
        }
    }

    private sealed record Upgrade(StatsList Stat, Icon Icon, string Name, string Effect);
}
