/*
 * Holds two lists: a number per faction for the player's standing with it, and a row per pair for
 * how NPC factions stand to each other. GetRelations answers the general question from one list or
 * the other. A crime lowers the value of the police and of their friends, and SlowUpdate raises
 * both again step by step after a quiet time, while the sliders follow the police value. OnCreate
 * loads the saved standings and then the defaults; police and civilian standings are not saved.
 */
namespace TessarGame.Character.CharacterController;

/// <summary>Keeps who is friend and foe to whom, and the police attention that the player's crimes draw.</summary>
public sealed class FactionsManager : Component
{
    public const string PlayerRelationsFactionsArrayName = "PlayerRelationsFactions";
    public const string PlayerRelationsValuesArrayName = "PlayerRelationsValues";

    private const float PolliceAttentionTime = 20f;
    private const float PoliceRelationWarmingValue = 0.5f;
    private const float CrimeWeight = -1f;
    private const float MaxAttention = -PlayerRelations.HostileRelationsTreshold;

    private static FactionsManager? instance;

    public List<PlayerRelations> PlayerDefaultRelations = [];
    public List<NpcRelations> NpcRelationsList = [];

    /// <summary>Shows whole wanted stars.</summary>
    public UiSlider? CopRelationSlider;

    /// <summary>Shows the raw police attention.</summary>
    public UiSlider? CopRelationSubSlider;

    private readonly List<PlayerRelations> playerRelationsList = [];
    private readonly HashSet<HitEntity> victimsList = [];
    private SlowUpdateProc slowUpdateProc = null!;
    private float lastCrimeTime;

    public static FactionsManager Instance =>
        instance.OrNull() ?? throw new InvalidOperationException("FactionsManager is not initialized");

    /// <summary>
    /// The cast drops the fraction: a police value of -5 gives 2.5 and so 2 stars, and -10 gives 5.
    /// </summary>
    public int WantedStars => (int)(MathF.Abs(GetPlayerRelationsValue(Faction.Police)) / PlayerRelations.OneStarWeight);

    public Relations GetRelations(Faction entityFaction, Faction targetFaction)
    {
        // Asked before the equality test, so that two entities without a faction are neutral and
        // not friends.
        if (entityFaction == Faction.NoneFaction || targetFaction == Faction.NoneFaction)
        {
            return Relations.Neutral;
        }
        if (entityFaction == targetFaction)
        {
            return Relations.Friendly;
        }
        if (entityFaction == Faction.Player)
        {
            return GetPlayerRelations(targetFaction);
        }
        return targetFaction == Faction.Player
            ? GetPlayerRelations(entityFaction)
            : GetNpcRelations(entityFaction, targetFaction);
    }

    public Relations GetPlayerRelations(Faction faction) => Standing(faction).CurrentRelations;

    public Relations GetPlayerRelations(Faction faction, out int index)
    {
        var standing = Standing(faction);
        // Standing has already added a missing faction, so the index is not -1, and it stays valid
        // because entries are only ever appended.
        index = playerRelationsList.IndexOf(standing);
        return standing.CurrentRelations;
    }

    /// <summary>
    /// A pair may be stored in either order, so both are tried. An unknown pair is added as
    /// neutral, so even this question can lengthen NpcRelationsList and must not be asked inside a
    /// foreach over it.
    /// </summary>
    public Relations GetNpcRelations(Faction firstFac, Faction secondFac)
    {
        var row = FindRow(firstFac, secondFac) ?? FindRow(secondFac, firstFac);
        if (row is null)
        {
            row = new NpcRelations { FirstFaction = firstFac, SecondFaction = secondFac };
            NpcRelationsList.Add(row);
        }

        return row.TheirRelations;
    }

    public float GetPlayerRelationsValue(Faction faction) => Standing(faction).RelationValue;

    /// <summary>
    /// Runs from -1 at the hostile threshold to 1 at the friendly one, but is not clamped: -10.5
    /// gives -1.05.
    /// </summary>
    public float GetPlayerRelationNormalized(Faction faction) =>
        GetPlayerRelationsValue(faction) / PlayerRelations.FriendlyRelationsTreshold;

    public void ChangePlayerRelations(Faction faction, float value)
    {
        Standing(faction).ChangeRelationValue(value);
        OnStandingChanged(faction);
    }

    public void ChangePlayerRelations(Faction faction, Relations newRelations)
    {
        Standing(faction).CurrentRelations = newRelations;
        OnStandingChanged(faction);
    }

    /// <summary>
    /// Reaches the direct friends of rootFaction, not their friends in turn. The root's own value
    /// stays as it is, so a caller who means both changes it separately, as ChangePoliceAndFriends
    /// does.
    /// </summary>
    public void ChangeFriendlyFactionsRelation(Faction rootFaction, float amount)
    {
        for (int i = 0; i < NpcRelationsList.Count; i++)
        {
            if (FriendIn(NpcRelationsList[i], rootFaction) is { } friend)
            {
                ChangePlayerRelations(friend, amount);
            }
        }
    }

    public void ChangeFriendlyFactionsRelation(Faction rootFaction, Relations newRelations)
    {
        for (int i = 0; i < NpcRelationsList.Count; i++)
        {
            if (FriendIn(NpcRelationsList[i], rootFaction) is { } friend)
            {
                ChangePlayerRelations(friend, newRelations);
            }
        }
    }

    public void CommitedACrime()
    {
        // Once the police are hostile, further crimes add nothing, so the attention does not pile
        // up and cooling takes a limited time. The crime clock below is set even then, which puts
        // the cooling off.
        if (GetPlayerRelations(Faction.Police) != Relations.Hostile)
        {
            ChangePoliceAndFriends(CrimeWeight);
        }

        lastCrimeTime = Clock.Now;
    }

    /// <summary>An attack on someone the police protect is a crime, once per victim.</summary>
    public void PlayerAttackHuman(HitEntity victim)
    {
        // The relation is tested first, so that a victim the police do not protect never enters
        // the set. Add returns false for one already in it.
        if (GetNpcRelations(victim.Faction, Faction.Police) != Relations.Friendly || !victimsList.Add(victim))
        {
            return;
        }

        CommitedACrime();
        // A pooled object may come back as somebody new, who must then count as a fresh victim.
        PoolManager.Instance.AddBeforeReturnEvent(victim.SceneObject, _ => victimsList.Remove(victim));
    }

    public void SavePlayerRelations()
    {
        // Both arrays are cut from this one filtered list, so that the same index means the same
        // faction in each. Factions are saved as numbers, so renumbering the enum would mix up
        // existing saves.
        var stored = playerRelationsList.FindAll(standing => IsStored(standing.NpcFaction));
        BaseProfile.StoreArray(
            stored.Select(standing => (int)standing.NpcFaction).ToArray(),
            PlayerRelationsFactionsArrayName
        );
        BaseProfile.StoreArray(
            stored.Select(standing => standing.RelationValue).ToArray(),
            PlayerRelationsValuesArrayName
        );
    }

    public void UpdateCopRelationSlider()
    {
        CopRelationSubSlider?.Value = MathF.Abs(GetPlayerRelationsValue(Faction.Police));
        CopRelationSlider?.Value = WantedStars;
    }

    protected override void OnCreate()
    {
        instance = this;
        CopRelationSubSlider?.Max = MaxAttention;
        CopRelationSubSlider?.Value = 0f;
        CopRelationSlider?.Max = MaxAttention / PlayerRelations.OneStarWeight;
        CopRelationSlider?.Value = 0f;
        slowUpdateProc = new SlowUpdateProc(SlowUpdate, 1f);
        // Saved standings go in first and the defaults fill only the gaps, so a saved value wins
        // over a default.
        LoadPlayerRelations();
        LoadDefaultFactionsValues();
    }

    protected override void OnPhysicsStep() => slowUpdateProc.ProceedOnFixedUpdate();

    // The law forgets between games.
    private static bool IsStored(Faction faction) => faction is not (Faction.Police or Faction.Civilian);

    private void SlowUpdate()
    {
        // Cooling begins 20 seconds after the last crime and gives back 0.5 a second: one crime of
        // -1 takes two steps, the full -10 twenty.
        if (Clock.Now > lastCrimeTime + PolliceAttentionTime && GetPlayerRelationsValue(Faction.Police) < 0f)
        {
            ChangePoliceAndFriends(PoliceRelationWarmingValue);
        }
    }

    private void ChangePoliceAndFriends(float amount)
    {
        ChangePlayerRelations(Faction.Police, amount);
        ChangeFriendlyFactionsRelation(Faction.Police, amount);
    }

    private void OnStandingChanged(Faction faction)
    {
        if (faction == Faction.Police)
        {
            UpdateCopRelationSlider();
        }
    }

    // Read row by row, without a query: the police cool-down asks every second.
    private static Faction? FriendIn(NpcRelations row, Faction root)
    {
        // Exactly one side must be the root. Comparing the two tests rejects a row without the
        // root as well as a row of the root with itself. With Police as root, a friendly row of
        // Civilian and Police yields Civilian.
        if (row.TheirRelations != Relations.Friendly || (row.FirstFaction == root) == (row.SecondFaction == root))
        {
            return null;
        }

        var friend = row.FirstFaction == root ? row.SecondFaction : row.FirstFaction;
        return friend == Faction.NoneFaction ? null : friend;
    }

    private NpcRelations? FindRow(Faction first, Faction second)
    {
        foreach (var row in NpcRelationsList)
        {
            if (row.FirstFaction == first && row.SecondFaction == second)
            {
                return row;
            }
        }

        return null;
    }

    /// <summary>
    /// Finds or creates: an unknown faction starts at 0, which is neutral. Callers get the list's
    /// own entry and never null, so what they change in it stays.
    /// </summary>
    private PlayerRelations Standing(Faction faction)
    {
        foreach (var standing in playerRelationsList)
        {
            if (standing.NpcFaction == faction)
            {
                return standing;
            }
        }

        playerRelationsList.Add(new PlayerRelations { NpcFaction = faction });
        return playerRelationsList[^1];
    }

    private void LoadPlayerRelations()
    {
        int[] factions = BaseProfile.ResolveArray<int>(PlayerRelationsFactionsArrayName) ?? [];
        float[] values = BaseProfile.ResolveArray<float>(PlayerRelationsValuesArrayName) ?? [];

        // An interrupted save leaves fewer values than factions.
        foreach (var (faction, value) in factions.Zip(values))
        {
            if (IsStored((Faction)faction))
            {
                Standing((Faction)faction).RelationValue = value;
            }
        }
    }

    private void LoadDefaultFactionsValues()
    {
        foreach (var standing in PlayerDefaultRelations)
        {
            if (!playerRelationsList.Exists(known => known.NpcFaction == standing.NpcFaction))
            {
                playerRelationsList.Add(standing);
            }
        }
    }
}
