/*
 * Builds a sheet with one column for each group in a fixed table, and one row for each action in
 * it. Build walks the table, and Row turns an entry into a caption on the left and key caps on the
 * right. The table is text alone and binds nothing: a key changed elsewhere, such as Key.J for the
 * quests, must be changed here by hand.
 */
namespace Tessar.Content.Screens;

/// <summary>The list of keys, which the menu and the pause panel share.</summary>
public static class KeysScreen
{
    /// <summary>
    /// The sheet is three columns and four paddings wide: two paddings are the gaps between
    /// columns, and two are left over for the sides. The 3 in Build isn't taken from the table, so
    /// a fourth group needs a wider sheet.
    /// </summary>
    private const float ColumnWidth = 520f;

    // csharpier-ignore
    private static readonly (string Title, (string Action, string Keys)[] Rows)[] Groups =
    [
        ("ON FOOT",
        [
            ("Move and climb",    "W,A,S,D"),
            ("Look",              "Mouse"),
            ("Attack",            "LMB"),
            ("Aim",               "RMB"),
            ("Jump and glide",    "Space"),
            ("Sprint",            "Shift"),
            ("Crouch",            "C"),
            ("Walk",              "Caps"),
            ("Rope",              "Q"),
            ("Fly and land",      "G"),
            ("Super abilities",   "1,2,3,4"),
            ("Switch weapon",     "Wheel"),
        ]),
        ("IN A VEHICLE",
        [
            ("Get in and out",    "E"),
            ("Drive and steer",   "W,A,S,D"),
            ("Fire",              "LMB"),
            ("Rockets",           "RMB"),
            ("Helicopter up, down", "Space,Ctrl"),
            ("Motorbike lean",    "Space,Ctrl"),
            ("Bicycle lean",      "Shift,Ctrl"),
            ("Bicycle jump",      "Space"),
            ("Mech turn",         "Z,X"),
            ("Robot to car, back", "F"),
            ("Radio",             "Wheel"),
        ]),
        ("ANYWHERE",
        [
            ("Shop and metro",    "E"),
            ("Map",               "M"),
            ("Upgrades",          "U"),
            ("Quests",            "J"),
            ("Money for an ad",   "B"),
            ("Next line of talk", "Enter"),
            ("Free the cursor",   "Tab"),
            ("Pause and back",    "Esc"),
            ("Screenshot",        "Keypad 0"),
        ]),
    ];

    public static Animator Build(SceneObject canvas, Action onClose)
    {
        Animator panel = canvas.Panel("Keys");
        UiImage card = panel.Sheet("Controls", 3f * ColumnWidth + 4f * Theme.Padding, 860f);
        card.CloseButton(onClose);
        UiStack columns = card.Row("Groups", Align.Top, Theme.Padding).Inset(0f, Panels.BelowTitle, 0f, 0f);
        foreach ((string title, (string, string)[] rows) in Groups)
        {
            // The caption takes 52 units and each row 47 with a gap of 6, so the twelve rows on
            // foot need 52 + 12 * 53 = 688 of the 700. A thirteenth would need 741.
            UiStack column = columns.Column(title, gap: 6f).Sized(ColumnWidth, 700f);
            column.Label(title, TextStyle.Caption, Align.Left).Sized(0f, 52f);
            foreach ((string action, string keys) in rows)
            {
                Row(column, action, keys);
            }
        }
        return panel;
    }

    private static void Row(UiStack column, string action, string keys)
    {
        UiImage row = column.Image(action, Skins.Chip, Theme.Raised.WithAlpha(0.45f)).Sized(0f, 47f);
        row.Label(action, TextStyle.Body, Align.Left).Inset(Theme.Gap, 0f, 190f, 0f);
        UiStack caps = row.Row("Keys", Align.Right, gap: 6f).Inset(12f);
        // Only commas separate caps, and nothing is trimmed: "W,A,S,D" gives four caps, while
        // "Keypad 0" stays one.
        foreach (string key in keys.Split(','))
        {
            caps.KeyCap(key);
        }
    }
}
