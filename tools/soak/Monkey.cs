namespace Tessar.Tools;

/// <summary>Works the keyboard and the mouse at random.</summary>
internal sealed class Monkey(Playthrough play, Random random)
{
    /// <summary>Each key of play, and the share of the time that it is down.</summary>
    // csharpier-ignore
    private static readonly (Key Key, float Share)[] Habits =
    [
        (Key.W, 0.75f),        (Key.A, 0.2f),           (Key.S, 0.12f),           (Key.D, 0.2f),
        (Key.LeftShift, 0.4f), (Key.Space, 0.2f),       (Key.LeftControl, 0.08f), (Key.CapsLock, 0.02f),
        (Key.Q, 0.08f),        (Key.G, 0.03f),          (Key.C, 0.04f),           (Key.E, 0.04f),
        (Key.Z, 0.1f),         (Key.X, 0.1f),           (Key.F, 0.05f),           (Key.Enter, 0.02f),
        (Key.Digit1, 0.03f),   (Key.Digit2, 0.03f),     (Key.Digit3, 0.03f),      (Key.Digit4, 0.02f),
        (Key.MouseLeft, 0.3f), (Key.MouseRight, 0.15f),
        (Key.Escape, 0.004f),  (Key.M, 0.004f),         (Key.U, 0.004f),          (Key.J, 0.004f),
        (Key.B, 0.01f),        (Key.Tab, 0.01f),
    ];

    private static readonly Key[] PanelKeys = [Key.Escape, Key.Escape, Key.Enter, Key.Enter, Key.E, Key.A, Key.D];

    /// <summary>Trips to the menu are errands. Taken at every chance, no visit would last long enough to wear.</summary>
    private static readonly string[] Exits = ["Levels", "Main menu", "Quit"];

    /// <summary>Plays for a span of real time, or until the scene changes, and lets go of everything.</summary>
    public void Play(float seconds, Key except = Key.None)
    {
        string scene = Scene.Name;
        for (float end = Clock.RealNow + seconds; Clock.RealNow < end && Scene.Name == scene; )
        {
            if (Situation.IsPlaying || random.Next(6) == 0)
            {
                Mash(except);
            }
            else
            {
                WorkPanel();
            }
        }

        LetGo();
    }

    public void LetGo() => play.Release([.. Habits.Select(habit => habit.Key)]).Frames();

    private void Mash(Key except)
    {
        foreach ((Key key, float share) in Habits)
        {
            _ = random.NextSingle() < share && key != except ? play.Hold(key) : play.Release(key);
        }

        switch (random.Next(60))
        {
            case < 6:
                play.Scroll(random.Next(2) * 2 - 1);
                break;
            case 6:
                play.PointAt(AnyPixel());
                break;
            case 7:
                Application.SetFocus(false);
                play.Frames(2);
                Application.SetFocus(true);
                break;
        }

        // Now and then the keys stay down for long enough to build up speed.
        float longest = random.Next(15) == 0 ? 6f : 0.8f;
        play.MoveMouse(random.Next(-200, 200), random.Next(-80, 80)).Seconds(random.NextSingle() * longest);
    }

    private void WorkPanel()
    {
        UiControl[] controls =
        [
            .. Scene
                .FindAll<UiControl>()
                .Where(control => control.IsUsable && !Exits.Contains(control.SceneObject.Name)),
        ];
        LetGo();
        _ = random.Next(12) switch
        {
            < 5 when controls.Length > 0 => play.Click(random.OneOf(controls).Require<UiRect>().WorldRect.Center),
            5 => play.Click(AnyPixel()),
            6 => play.Drag(AnyPixel(), AnyPixel()),
            7 => play.Scroll(random.Next(-3, 4)),
            _ => play.Tap(random.OneOf(PanelKeys)),
        };
        play.Frames(random.Next(8));
    }

    private Vector2 AnyPixel() => new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;
}
