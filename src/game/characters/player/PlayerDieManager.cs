namespace TessarGame.Character.CharacterController;

/// <summary>Runs the death screen and brings the player back at a hospital, a port or the police station.</summary>
public sealed class PlayerDieManager : Component
{
    /// <summary>Seconds from the end of the fade until the quests hear of the death.</summary>
    private const float DeadEventDelay = 2f;

    /// <summary>People and vehicles within this distance of the body are removed, in metres.</summary>
    private const float ClearAroundRadius = 160f;

    private static PlayerDieManager? instance;

    public UILinks Links = new();

    /// <summary>The opacity that the black screen fades to.</summary>
    public float BlackScreenLevel;

    /// <summary>Opacity added per frame. The fade back is twice as fast.</summary>
    public float FadeSpeed = 0.1f;

    public string DeadMessage = "";

    /// <summary>Seconds per typed letter. Erasing is twice as fast.</summary>
    public float TextTypingDelay = 0.2f;

    /// <summary>Seconds that the whole message stays.</summary>
    public float WaitingTime = 1f;

    /// <summary>Drowning and being killed by the police cost the weapon in hand.</summary>
    public bool LostWeaponAfterDead = true;

    public int HospitalRessurectCost = 500;
    public SceneObject HospitalRessurectPoint = null!;
    public int PoliceRessurectCost = 1000;
    public SceneObject PoliceRessurectPoint = null!;
    public SceneObject[] Ports = [];
    public RagdolChanger[] RagdolChangers = [];
    public PlayerDied? PlayerDiedEvent;
    public PlayerResurrect? PlayerResurrectEvent;

    private RessurectInfo currentRessurectInfo;
    private bool deadEventTriggered;

    /// <summary>The player is already alive again behind the death screen.</summary>
    private bool revived;

    private bool diedAgain;

    public delegate void PlayerDied(float timeOfDeath);

    public delegate void PlayerResurrect(float resurrectionTime);

    public static PlayerDieManager Instance => (instance = instance.OrNull() ?? Scene.Find<PlayerDieManager>())!;

    private static Player Player => PlayerInteractionsManager.Instance.Player;

    private float Blackness
    {
        get => Links.BlackScreen.Color.A;
        set => Links.BlackScreen.Color = Color.Black.WithAlpha(value);
    }

    /// <summary>The ragdoll that replaces the usual one after a death by this kind of damage, if any.</summary>
    public SceneObject? GetSpecificRagdoll(DamageType lastDamageType) =>
        Array.Find(RagdolChangers, changer => changer.LastHitDamageType == lastDamageType)?.ChangedRagdoll;

    public void OnPlayerDie()
    {
        if (deadEventTriggered)
        {
            diedAgain |= revived;
            return;
        }
        deadEventTriggered = true;
        ResetPanel();
        PlayerDiedEvent?.Invoke(Clock.Now);
        PlayerInteractionsManager.Instance.SwitchInOutVehicleButtons(vehicleIn: false, vehicleOut: false);
        FactionsManager.Instance.ChangePlayerRelations(Faction.Police, Relations.Neutral);
        FactionsManager.Instance.ChangeFriendlyFactionsRelation(Faction.Police, Relations.Neutral);
        StartRoutine(DeathSequence());
    }

    public void ResetPanel()
    {
        Blackness = 0f;
        Links.DeadMessageText.Text = "";
    }

    /// <summary>Decides from the last hit where the player wakes up and what it costs him.</summary>
    public void ChangeRessurectInfo()
    {
        if (Player.LastDamageType == DamageType.Water)
        {
            var port = Ports.MinBy(port => Vector3.Distance(port.Transform.Position, Player.Transform.Position));
            currentRessurectInfo = new RessurectInfo(port?.Transform, HospitalRessurectCost, LostWeaponAfterDead);
        }
        else if (Player.LastHitOwner.OrNull()?.Faction == Faction.Police)
        {
            currentRessurectInfo = new(PoliceRessurectPoint.Transform, PoliceRessurectCost, LostWeaponAfterDead);
        }
        else
        {
            currentRessurectInfo = new(HospitalRessurectPoint.Transform, HospitalRessurectCost, WeaponLost: false);
        }
    }

    public void RessurectPlayer()
    {
        Player.Resurrect();
        if (currentRessurectInfo.WeaponLost)
        {
            Player.LostCurrentWeapon();
        }
        var point = currentRessurectInfo.RessurectTransform;
        if (!point.Exists())
        {
            Log.Error("Variable RessurectTransform is not assigned.");
            point = HospitalRessurectPoint.Transform;
        }
        Player.Require<DontGoThroughThings>().SetPrevPostion(point.Position);
        Player.Transform.SetPose(point.Position, point.Rotation);
        currentRessurectInfo = currentRessurectInfo with { RessurectTransform = null, WeaponLost = false };
        PlayerResurrectEvent?.Invoke(Clock.Now);
    }

    /// <summary>Takes the fee, unless <paramref name="answer"/> says that an ad was watched in its place.</summary>
    public void PayRessurectCost(bool answer)
    {
        var cost = currentRessurectInfo.RessurectCost;
        currentRessurectInfo.RessurectCost = 0;
        if (answer || cost == 0)
        {
            return;
        }
        Player.ChangeMoney(-cost);
        Scene.Find<InGameLogManager>()?.RegisterNewMessage(MessageType.NegativeMoney, (-cost).ToString());
    }

    protected override void OnCreate() => instance = this;

    private IEnumerator<Wait> DeathSequence()
    {
        var previousPanel = Links.MenuManager.GetCurrentPanel();
        // Killed in the frame that the game was stopped: the death screen hides whatever leads back to play, and it
        // waits in game time. A panel of the menu, such as the pause, comes back stopped as it was when the screen is
        // done, with its own way back; any other stop would then have none, and play goes on.
        var stoppedByPanel = GameplayUtils.OnPause && previousPanel != Links.MenuManager.FirstOpen;
        if (GameplayUtils.OnPause)
        {
            GameplayUtils.ResumeGame();
        }
        Links.MenuManager.OpenPanel(Links.DeadPanel);
        while (Blackness < BlackScreenLevel)
        {
            Blackness += FadeSpeed;
            yield return Wait.EndOfFrame;
        }

        EntityManager.Instance.ReturnToPoolAllEnemiesAroundPoint(Player.Transform.Position, ClearAroundRadius);
        ChangeRessurectInfo();
        RessurectPlayer();
        revived = true;
        yield return Wait.For(StartRoutine(TypeMessage()));

        ChargeFee();
        while (Blackness > 0f)
        {
            Blackness -= 2f * FadeSpeed;
            yield return Wait.EndOfFrame;
        }
        Links.MenuManager.OpenPanel(previousPanel);
        Controls.SetControlsSubPanel(ControlsType.Character, 0);
        if (stoppedByPanel)
        {
            GameplayUtils.PauseGame();
        }
        AcceptNextDeath();

        yield return Wait.Seconds(DeadEventDelay);
        if (QwestManager.IsInScene)
        {
            QwestManager.Instance.Event.PlayerDeadEvent();
        }
    }

    private IEnumerator<Wait> TypeMessage()
    {
        for (var length = 1; length <= DeadMessage.Length; length++)
        {
            Links.DeadMessageText.Text = DeadMessage[..length];
            yield return Wait.Seconds(TextTypingDelay);
        }
        yield return Wait.Seconds(WaitingTime);
        for (var length = DeadMessage.Length - 1; length >= 0; length--)
        {
            Links.DeadMessageText.Text = DeadMessage[..length];
            yield return Wait.Seconds(TextTypingDelay * 0.5f);
        }
    }

    private void ChargeFee()
    {
        var cost = currentRessurectInfo.RessurectCost;
        if (cost > 0 && Player.stats.money.Current >= cost / 2 && HelpfullAdsManager.Instance.Exists())
        {
            HelpfullAdsManager.Instance.OfferAssistance(HelpfullAdsType.Ressurect, PayRessurectCost);
        }
        else
        {
            PayRessurectCost(false);
        }
    }

    private void AcceptNextDeath()
    {
        var pending = diedAgain;
        deadEventTriggered = revived = diedAgain = false;
        if (pending)
        {
            OnPlayerDie();
        }
    }

    /// <summary>The parts of the screen that the death sequence drives.</summary>
    public sealed class UILinks
    {
        public MenuPanelManager MenuManager = null!;
        public Animator DeadPanel = null!;
        public UiImage BlackScreen = null!;
        public UiText DeadMessageText = null!;
    }

    /// <summary>The corpse left by one kind of damage.</summary>
    public sealed class RagdolChanger
    {
        public DamageType LastHitDamageType;
        public SceneObject ChangedRagdoll = null!;
    }

    private record struct RessurectInfo(Transform? RessurectTransform, int RessurectCost, bool WeaponLost);
}
