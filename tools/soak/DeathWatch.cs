namespace Tessar.Tools;

/// <summary>
/// Notes each time the hero is brought down, with its cause, and which sides he had attacked before it. A newcomer
/// whom someone kills unprovoked in his first minutes is a fault, unless the soak itself set that fight up: in an
/// errand that sets enemies on him, or by one who was already fighting in such an errand and has lived on since.
/// </summary>
public sealed class DeathWatch
{
    /// <summary>Game minutes at the start in which a hero of level 1 must not be killed unprovoked.</summary>
    public const float GraceMinutes = 10f;

    /// <summary>Errands that set enemies on him of their own accord.</summary>
    private static readonly string[] StagedErrands = ["fight", "robot", "chase"];

    private const int FramesPerLook = 5;
    private const float LookRadius = 80f;

    private readonly HashSet<Faction> attacked = [];
    private readonly HashSet<HitEntity> staged = [];
    private readonly Func<string> errand;
    private bool down;
    private bool wanted;
    private EntityManager? listened;

    public DeathWatch(Func<string> errand) => this.errand = errand;

    public List<(DeathNote Note, string Errand, bool Staged)> Deaths { get; } = [];

    public void Follow()
    {
        if (!Situation.IsInCity)
        {
            down = false;
            return;
        }

        Listen();
        Player hero = Situation.Hero;
        if (Clock.Frame % FramesPerLook == 0 && !down)
        {
            Look(hero);
        }

        bool now = hero.IsDead || hero.Health.Current <= 0f;
        if (now && !down)
        {
            var note = DeathNote.Of(hero, attacked, wanted);
            string during = errand();
            bool setUp = StagedErrands.Contains(during) || hero.LastHitOwner is { } killer && staged.Contains(killer);
            Deaths.Add((note, during, setUp));
            if (note.IsUnprovoked && note.Level == 1 && note.Minutes < GraceMinutes && !setUp)
            {
                throw new SoakFaultException($"A newcomer was killed unprovoked: {note}");
            }
        }

        if (hero.IsDead)
        {
            attacked.Clear();
        }

        down = now;
        wanted = !now && FactionsManager.Instance.WantedStars > 0;
    }

    /// <summary>Notes whom he has hit, and who is fighting in an errand that set enemies on him.</summary>
    private void Look(Player hero)
    {
        staged.RemoveWhere(IsGone);
        bool setUp = StagedErrands.Contains(errand());
        foreach (BaseStatusNPC npc in EntityManager.Instance.FindAllClosestNPCs(Situation.HeroPosition, LookRadius))
        {
            var brain = npc.BaseNPC.CurrentController as SmartHumanoidController;
            if (setUp && brain is not null)
            {
                staged.Add(npc);
            }

            // A grudge that the soak did not set up comes from what he did: a blow, an attack on a friend, a car-jack.
            if (npc.LastHitOwner == hero || brain is not null && !staged.Contains(npc) && brain.HasPersonalTarget(hero))
            {
                attacked.Add(npc.Faction);
            }
        }
    }

    /// <summary>Dead, or back in its pool, from where it may come again as someone new.</summary>
    private static bool IsGone(HitEntity npc) => !npc.Exists() || !npc.SceneObject.ActiveInHierarchy || npc.IsDead;

    /// <summary>A kill is an attack too, and may leave nothing to see by the next look.</summary>
    private void Listen()
    {
        if (listened != EntityManager.Instance)
        {
            listened = EntityManager.Instance;
            listened.PlayerKillEvent += victim => attacked.Add(victim.Faction);
        }
    }

    private static string Judgement(DeathNote note, bool staged) =>
        !note.IsUnprovoked ? ""
        : staged ? "  unprovoked, but set up by the soak"
        : "  UNPROVOKED";

    /// <summary>The table of deaths, one line each, with the errand that was running.</summary>
    public string Table()
    {
        if (Deaths.Count == 0)
        {
            return "No deaths.";
        }

        return "Deaths:\n"
            + string.Join(
                '\n',
                Deaths.Select(death => $"{death.Note}  [{death.Errand}]{Judgement(death.Note, death.Staged)}")
            );
    }
}
