/*
 * Shows the metro map for as long as its object is enabled. Open goes through the menu manager,
 * OnEnable pauses the game and gives the marks their metro look, and OnDisable undoes both. In
 * between, OnUpdate compares the manager's TerminusMetro with animatedMetro, so the pulse follows
 * a new destination by itself, while the selected look is refreshed through CheckSelected.
 */
namespace TessarGame.GlobalComponent;

/// <summary>The metro map: it pauses the game, restyles the stations' marks and makes the chosen one pulse.</summary>
public sealed class MetroPanel : Component
{
    /// <summary>The pulse of the destination's mark.</summary>
    public sealed class AnimationSetup
    {
        /// <summary>Factor on the mark's size at the top of the pulse.</summary>
        public float Scale = 2f;
        public Color StartColor;
        public Color EndColor;

        /// <summary>Seconds of one pulse.</summary>
        public float timePerFrame = 2f;
    }

    private const float ColorPace = 8f;
    private const float ScalePace = 2f;

    private static MetroPanel? instance;

    public Sprite MenuMapSprite = null!;
    public Sprite MetroMapSprite = null!;

    /// <summary>The marks' usual icon scale.</summary>
    public float NormalScale;
    public Animator MetroPaneleAnimator = null!;
    public MenuPanelManager MenuManager = null!;
    public AnimationSetup AnimationSettings = new();

    private MetroManager? manager;
    private Metro? animatedMetro;
    private float timer;

    public static MetroPanel? Instance => instance.OrNull();

    public void Open()
    {
        if (!PlayerInteractionsManager.Instance.Player.IsDead)
        {
            MenuManager.OpenPanel(MetroPaneleAnimator);
        }
    }

    public void CheckSelected()
    {
        if (manager is null || !SceneObject.ActiveInHierarchy)
        {
            return;
        }

        foreach (var station in manager.Metros)
        {
            // The current station is tested first, so it keeps its own look even when it is also
            // the destination.
            if (station == manager.CurrentMetro)
            {
                station.MetroMark?.SetCurrent();
            }
            else if (station == manager.TerminusMetro)
            {
                station.MetroMark?.Select();
            }
            else
            {
                station.MetroMark?.DisableSelected();
            }
        }
    }

    protected override void OnCreate() => instance = this;

    protected override void OnEnable()
    {
        manager = MetroManager.Instance;
        GameplayUtils.PauseGame();
        manager.Metros.ForEach(station => station.MetroMark?.SetMetroSprite(MetroMapSprite));
        CheckSelected();
    }

    protected override void OnDisable()
    {
        // Without a living manager there are no marks to restore, and the whole clean-up is
        // skipped.
        if (!manager.Exists())
        {
            return;
        }

        GameplayUtils.ResumeGame();
        // This comes before the sprites are put back, so that a mark caught in mid-pulse regains
        // its normal size.
        Animate(null);
        manager.Metros.ForEach(station => station.MetroMark?.SetNormalSprite(MenuMapSprite));
        MiniMap.MiniMap.Instance.ChangeMapSize(false);
    }

    protected override void OnUpdate()
    {
        // A frame that sees a new destination only switches marks, and pulsing starts on the next
        // one.
        if (manager?.TerminusMetro != animatedMetro)
        {
            Animate(manager?.TerminusMetro);
        }
        else if (animatedMetro?.MetroMark is { } mark)
        {
            Pulse(mark);
        }
    }

    private void Animate(Metro? station)
    {
        // The old mark would otherwise keep whatever size the pulse had reached. A null station
        // simply stops the pulse.
        animatedMetro?.MetroMark?.IconScale = NormalScale;
        animatedMetro = station;
    }

    // The game is paused, so the pulse counts frames as if they were physics steps.
    private void Pulse(MetroMarkForMiniMap mark)
    {
        timer = timer > AnimationSettings.timePerFrame ? 0f : timer + Clock.Step;
        // In the first half of the period the mark heads for StartColor and the enlarged size, in
        // the second for EndColor and NormalScale.
        var (color, scale) =
            timer < AnimationSettings.timePerFrame / 2f
                ? (AnimationSettings.StartColor, NormalScale * AnimationSettings.Scale)
                : (AnimationSettings.EndColor, NormalScale);
        mark.IconRenderer?.Color = Color.Lerp(mark.IconRenderer.Color, color, Clock.Step * ColorPace);
        // Each frame covers only a fraction of what remains, so the full size is approached but
        // not reached. With a step of 0.02 the fraction is 0.04, and about 50 frames take a scale
        // of 1 to roughly 1.87 on its way to 2.
        mark.IconScale = Maths.Lerp(mark.IconScale, scale, Clock.Step * ScalePace);
    }
}
