namespace TessarGame.Character.CharacterController;

using TessarGame.Enemy;
using TessarGame.Vehicle;

// The line in the log for each death: by whom, with what, from how far, and whether he had asked for it.
public sealed partial class Player
{
    /// <summary>The sides that he has hit in this life, with room for all of them so that a blow never allocates.</summary>
    private readonly HashSet<Faction> sidesAttacked = new(Enum.GetValues<Faction>().Length);

    /// <summary>This time down is in the log already: the offer of help, and declining it, come in one fall.</summary>
    private bool deathLogged;

    /// <summary>Remembers a blow of his, which sets its side and that side's friends on him.</summary>
    public void NoteAttackOn(HitEntity victim)
    {
        if (victim != this && victim.Faction is not (Faction.NoneFaction or Faction.Player))
        {
            sidesAttacked.Add(victim.Faction);
        }
    }

    /// <summary>Who dealt him the last blow, as the log names them.</summary>
    public string LastAttackerName
    {
        get
        {
            var attacker = LastHitOwner.OrNull();
            return attacker switch
            {
                null => "no one",
                Player => "himself",
                VehicleStatus => $"a {attacker.Faction} vehicle",
                _ => $"{attacker.Faction} {attacker.SceneObject.Name}",
            };
        }
    }

    /// <summary>The weapon in the hands of whoever dealt him the last blow, or "no weapon".</summary>
    public string LastAttackerWeapon =>
        (
            LastHitOwner.OrNull() is BaseStatusNPC npc
                ? (npc.BaseNPC.CurrentController as SmartHumanoidController)?.WeaponController.CurrentWeapon?.Name
                : null
        ) ?? "no weapon";

    /// <summary>What brought him down, as a line for the log; read before the death changes what it tells.</summary>
    public string DescribeDeath()
    {
        var killer = LastHitOwner.OrNull();
        var faction = killer?.Faction ?? Faction.NoneFaction;
        var from = killer is null or Player
            ? ""
            : $" from {Vector3.Distance(killer.Transform.Position, Transform.Position):0} m";
        var where = Transform.Position;
        return $"The hero was brought down at level {StatsProfile.Level} by {LastAttackerName}, with {LastAttackerWeapon} "
            + $"({LastDamageType}){from}, at <{where.X:0}, {where.Y:0}, {where.Z:0}>: {Provocation(killer, faction)}.";
    }

    private void LogDeath()
    {
        if (!deathLogged)
        {
            deathLogged = true;
            Log.Info(DescribeDeath());
        }
    }

    private string Provocation(HitEntity? killer, Faction faction)
    {
        if (killer is null or Player || faction is Faction.NoneFaction or Faction.Player)
        {
            return ToHighToFly ? "nobody's doing, above the height limit" : "nobody's doing";
        }
        if (LastDamageType == DamageType.Collision && killer is DriverStatus or VehicleStatus)
        {
            return "an accident";
        }
        var factions = FactionsManager.Instance;
        if (factions.WantedStars > 0 && IsOnTheSideOf(faction, Faction.Police))
        {
            return "wanted";
        }
        foreach (var side in sidesAttacked)
        {
            if (IsOnTheSideOf(faction, side))
            {
                return "attacked first";
            }
        }
        var brain = (killer as BaseStatusNPC)?.BaseNPC.CurrentController as SmartHumanoidController;
        return brain is not null && brain.HasPersonalTarget(this) ? "set on him" : "unprovoked";
    }

    /// <summary>Whether a side comes to the help of another, as the alarms have it.</summary>
    private static bool IsOnTheSideOf(Faction faction, Faction other) =>
        faction == other || FactionsManager.Instance.GetNpcRelations(faction, other) == Relations.Friendly;
}
