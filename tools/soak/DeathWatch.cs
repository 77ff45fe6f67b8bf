namespace Tessar.Tools;

/// <summary>
/// Notes each time the hero is brought down, with its cause, and which sides he had attacked before it. A newcomer
/// whom someone kills unprovoked in his first minutes is a fault, unless the soak itself set that fight up.
/// </summary>
public sealed class DeathWatch
{
    /// <summary>Game minutes at the start in which a hero of level 1 must not be killed unprovoked.</summary>
    public const float GraceMinutes = 10f;

    /// <summary>Errands that set enemies on him of their own accord.</summary>
    private static readonly string[] StagedErrands = ["fight", "robot"];

    private const int FramesPerLook = 5;
    private const float LookRadius = 80f;

    private readonly HashSet<Faction> attacked = [];
    private readonly Func<string> errand;
    private bool down;
    private bool wanted;
    private EntityManager? listened;

    public DeathWatch(Func<string> errand) => this.errand = errand;

    public List<(DeathNote Note, string Errand)> Deaths { get; } = [];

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
            foreach (BaseStatusNPC npc in EntityManager.Instance.FindAllClosestNPCs(Situation.HeroPosition, LookRadius))
            {
                if (npc.LastHitOwner == hero)
                {
                    attacked.Add(npc.Faction);
                }
            }
        }

        bool now = hero.IsDead || hero.Health.Current <= 0f;
        if (now && !down)
        {
            var note = DeathNote.Of(hero, attacked, wanted);
            string during = errand();
            Deaths.Add((note, during));
            if (note.IsUnprovoked && note.Level == 1 && note.Minutes < GraceMinutes && !StagedErrands.Contains(during))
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

    /// <summary>A kill is an attack too, and may leave nothing to see by the next look.</summary>
    private void Listen()
    {
        if (listened != EntityManager.Instance)
        {
            listened = EntityManager.Instance;
            listened.PlayerKillEvent += victim => attacked.Add(victim.Faction);
        }
    }

    private static string Judgement(DeathNote note, string errand) =>
        !note.IsUnprovoked ? ""
        : StagedErrands.Contains(errand) ? "  unprovoked, but set up by the soak"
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
                Deaths.Select(death => $"{death.Note}  [{death.Errand}]{Judgement(death.Note, death.Errand)}")
            );
    }
}
