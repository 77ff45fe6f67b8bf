namespace Tessar.Engine;

/// <summary>One run of a game: a host starts it, asks it for frames, and stops it.</summary>
public static class Application
{
    private static GameDefinition? definition;
    private static HostOptions? options;

    public static bool IsDevelopmentBuild => Options.IsDevelopmentBuild;

    /// <summary>True once the game has asked to end; the host then calls <see cref="Stop"/>.</summary>
    public static bool WantsToQuit { get; private set; }

    public static bool HasFocus { get; private set; } = true;

    /// <summary>Switches the components' debug drawing on, in a development build.</summary>
    public static bool DrawsDebug { get; set; }

    /// <summary>While this is set, it alone is drawn: no game frame runs and no sound plays, but real time goes on.</summary>
    public static IInterruption? Interruption
    {
        get;
        set => AudioMixer.IsSuspended = (field = value) is not null;
    }

    internal static GameDefinition Definition => definition ?? throw NotStarted();

    internal static HostOptions Options => options ?? throw NotStarted();

    /// <summary>Ends any earlier application in this process, resets all static state and opens the first scene.</summary>
    public static void Start(GameDefinition game, HostOptions host)
    {
        Stop();
        StaticState.Remember(typeof(Application).Assembly);
        StaticState.Restore();

        (definition, options) = (game, host);
        Log.Sink = host.Log;
        Rng.Seed(host.Seed);
        Screen.Resize(host.Width, host.Height);
        PreferenceStore.Open(host.DataFolder);
        game.SetUp?.Invoke();
        if (game.Rules is { } rules)
        {
            StaticState.Remember(rules);
        }

        host.BeforeFirstScene?.Invoke();
        Scene.Load(host.Scene ?? game.FirstScene);
        Scene.AdvanceLoading();
    }

    /// <summary>Runs one frame that covers the given real time.</summary>
    public static void RunFrame(float realSeconds) => FrameLoop.Run(realSeconds);

    /// <summary>Tells the components, destroys them, and waits until the store is on disk.</summary>
    public static void Stop()
    {
        if (options is null)
        {
            return;
        }

        Scene.Broadcast(static component => component.OnQuit());
        Scene.Unload(survivorsToo: true);
        PreferenceStore.Close();
        StaticState.Restore();
    }

    public static void Quit() => WantsToQuit = true;

    /// <summary>Stops in the debugger, when one is attached.</summary>
    public static void Break()
    {
        if (System.Diagnostics.Debugger.IsAttached)
        {
            System.Diagnostics.Debugger.Break();
        }
    }

    /// <summary>Called by the host. Losing the focus lets go of every key, since their releases will not arrive.</summary>
    public static void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus)
        {
            return;
        }

        HasFocus = hasFocus;
        if (!hasFocus)
        {
            Devices.ReleaseAll();
        }

        Scene.Broadcast(component => component.OnFocusChanged(hasFocus));
    }

    private static InvalidOperationException NotStarted() => new("No application has been started.");
}
