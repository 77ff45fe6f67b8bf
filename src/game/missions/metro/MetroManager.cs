/*
 * Keeps the state of the single metro trip and moves it along. GetInMetro sets InMetro and plays
 * the station's way down, whose callback OnEntered eases the police and opens the map. The map
 * then leads to TakeTheSubway or ExitMetro, which both go through ComeUpAt. InMetro is cleared by
 * the station when its cutscene calls back, not here.
 */
namespace TessarGame.GlobalComponent;

/// <summary>Runs a metro trip: down into one station, a choice on the map, and up from another.</summary>
public sealed class MetroManager : Component
{
    private const int MaxCopStarsToLostAttention = 2;
    private const float DistanceToDisableButton = 7f;
    private const float SlowUpdateProcTime = 2f;

    private static MetroManager? instance;

    public bool InMetro;

    /// <summary>The station the player is at.</summary>
    public Metro? CurrentMetro;

    /// <summary>The chosen destination.</summary>
    public Metro? TerminusMetro;
    public MetroPanel MetroPanel = null!;
    public List<Metro> Metros = [];

    private SlowUpdateProc slowUpdate = null!;

    public static MetroManager Instance =>
        instance.OrNull() ?? throw new InvalidOperationException("Metro Manager not find");

    public void RegisterMetro(Metro metro)
    {
        // A station registers itself on start, and the check keeps a repeated call from listing it
        // twice.
        if (!Metros.Contains(metro))
        {
            Metros.Add(metro);
        }
    }

    public void GetInMetro()
    {
        if (!InMetro && CurrentMetro is not null)
        {
            InMetro = true;
            CurrentMetro.EnterInMetro(OnEntered);
        }
    }

    public void SetTerminus(Metro metro) => TerminusMetro = metro;

    /// <summary>
    /// With no destination chosen, ComeUpAt gets null and does nothing, so the map stays open and
    /// the game paused.
    /// </summary>
    public void TakeTheSubway()
    {
        if (CurrentMetro is not null)
        {
            ComeUpAt(TerminusMetro);
        }
    }

    /// <summary>Leaves by the station the player went in at.</summary>
    public void ExitMetro() => ComeUpAt(CurrentMetro);

    protected override void OnCreate()
    {
        instance = this;
        slowUpdate = new SlowUpdateProc(HideButtonWhenFar, SlowUpdateProcTime);
    }

    protected override void OnPhysicsStep() => slowUpdate.ProceedOnFixedUpdate();

    private static void ComeUpAt(Metro? station)
    {
        if (station is not null)
        {
            // The open map has paused the game, so it is resumed before the way up is played.
            GameplayUtils.ResumeGame();
            station.ExitFromMetro();
        }
    }

    private static void ShakeOffPolice()
    {
        var factions = FactionsManager.Instance;
        // One or two stars earn a change worth two stars, while three or more are left as they
        // are.
        if (factions.WantedStars is > 0 and <= MaxCopStarsToLostAttention)
        {
            factions.ChangePlayerRelations(Faction.Police, MaxCopStarsToLostAttention * PlayerRelations.OneStarWeight);
        }
    }

    private void OnEntered()
    {
        ShakeOffPolice();
        MiniMap.MiniMap.Instance.ChangeMapSize(true);
        MetroPanel.Open();
    }

    private void HideButtonWhenFar()
    {
        var interactions = PlayerInteractionsManager.Instance;
        // The distance is measured to the station's origin, and exactly 7 still leaves the button
        // alone.
        if (
            CurrentMetro is not null
            && Vector3.Distance(interactions.Player.Transform.Position, CurrentMetro.Transform.Position)
                > DistanceToDisableButton
        )
        {
            interactions.GetInMetroButton?.SceneObject.SetActive(false);
        }
    }
}
