namespace Tessar.Tools;

/// <summary>
/// Plays quests through their real triggers, dialogs and panels, with the vehicles and people that the city really
/// has. It teleports between places and does not aim.
/// </summary>
public sealed class QuestPlayer(Playthrough play)
{
    private const int MostSteps = 40;

    private const float HeroRadius = 0.35f;
    private const float HeroHeight = 2f;

    /// <summary>How far above a spot the search for its ground starts, in metres: above a kerb, below a balcony.</summary>
    private const float Headroom = 1.5f;

    /// <summary>Where the hero may stand to reach a vehicle, in metres to its right and ahead, in order of choice.</summary>
    private static readonly (float Right, float Ahead)[] Beside =
    [
        (-3.2f, -1f),
        (3.2f, -1f),
        (-2.5f, 1f),
        (2.5f, 1f),
        (0f, -4f),
        (0f, 4f),
    ];

    private static readonly List<Collider> Overlaps = [];

    private static QwestManager Quests => QwestManager.Instance;

    private static PlayerInteractionsManager Hub => PlayerInteractionsManager.Instance;

    /// <summary>Walks into a quest's start point and reads its opening.</summary>
    public Qwest Start(string name)
    {
        Qwest quest = Quests.AllQwests.Single(candidate => candidate.Name == name);
        GoTo(quest.StartPosition);
        play.Until(() => Quests.ActiveQwests.Contains(quest), seconds: 2f);
        ReadOn();
        return quest;
    }

    /// <summary>Plays a running quest to its end, and leaves its panel of rewards open.</summary>
    public void Finish(Qwest quest)
    {
        for (int steps = 0; Quests.ActiveQwests.Contains(quest); steps++)
        {
            if (steps == MostSteps)
            {
                throw new InvalidOperationException($"{quest.Name} goes round in circles.");
            }

            PlayStep(quest);
        }
    }

    public void CloseRewards() => play.Tap(Key.Enter).Until(() => !GameplayUtils.OnPause, seconds: 2f);

    /// <summary>Does what the quest's running step asks for.</summary>
    public void PlayStep(Qwest quest)
    {
        BaseTask step = quest.GetCurrentTask()!;
        for (int tries = 0; IsRunning(); tries++)
        {
            if (tries == MostSteps)
            {
                throw new InvalidOperationException($"Stuck at \"{quest.GetQwestStatus()}\".");
            }

            Attempt(step);
            play.Reaches(() => !IsRunning(), seconds: 0.5f);
            ReadOn();
        }

        bool IsRunning() => Quests.ActiveQwests.Contains(quest) && quest.GetCurrentTask() == step;
    }

    /// <summary>Clicks through dialogs, and turns down the ad breaks and offers that come with them.</summary>
    public void ReadOn()
    {
        while (
            Application.Interruption is not null
            || play.Shows("Offer")
            || DialogManager.Instance.CurrentDialog is not null
        )
        {
            play.Tap(Application.Interruption is null && !play.Shows("Offer") ? Key.Enter : Key.Escape);
        }
    }

    /// <summary>Gets out of any vehicle, appears at a place, and waits for the city to wake there.</summary>
    public void GoTo(Vector3 place)
    {
        GetOut();
        play.Teleport(new Place(place));
        play.Until(() => GameplayUtils.OnPause || SectorManager.Instance.IsInActiveSector(place), seconds: 3f);
    }

    public void GetOut()
    {
        if (Hub.inVehicle)
        {
            Hub.LastDrivableVehicle!.MainRigidbody.Velocity = Vector3.Zero;
            play.Until(() => play.Shows("GetOut") && Hub.IsPossibleGetOut(), seconds: 8f).Tap(Key.E);
            play.Until(() => GameplayUtils.OnPause || play.Player.IsRunning, seconds: 8f);
        }
    }

    /// <summary>Makes one try at a step.</summary>
    public void Attempt(BaseTask step)
    {
        switch (step)
        {
            case ReachPointTask reach:
                GoTo(reach.PointPosition);
                break;
            case StealAVehicleTask theft:
                Take(theft.VehicleType, theft.SpecificVehicleName);
                break;
            case LeaveACarAtPointTask delivery:
                DriveTo(delivery.PointPosition);
                ReadOn();
                GetOut();
                play.Reaches(() => GameplayUtils.OnPause, seconds: 5f);
                break;
            case DriveToPointTask drive:
                DriveTo(drive.PointPosition);
                break;
            case CollectItemsTask collect when Nearest<QuestPickUp>(item => item.RelatedTask == collect) is { } item:
                GoTo(item.Transform.Position + Vec.Down * QuestPickUp.QuestItemSpawnY);
                break;
            case CollectItemsTask collect:
                Kill(npc => npc.Faction == collect.TargetFaction);
                break;
            case BossTask:
                Kill(npc => npc.Faction == Faction.Boss);
                break;
            default:
                Kill(_ => true);
                break;
        }
    }

    private static T? Nearest<T>(Func<T, bool> fits)
        where T : Component =>
        Scene
            .FindAll<T>()
            .Where(fits)
            .MinBy(candidate => Vector3.Distance(candidate.Transform.Position, Hub.Player.Transform.Position));

    private void Take(VehicleType kind, VehicleList model)
    {
        GetOut();
        DrivableVehicle? vehicle = Nearest<DrivableVehicle>(candidate =>
            candidate.GetVehicleType() == kind
            && (model == VehicleList.None || candidate.VehicleSpecificPrefab.Name == model)
            && candidate.IsAbleToEnter()
        );
        if (vehicle is null)
        {
            return;
        }

        GoTo(FreeSpotBeside(vehicle));
        if (play.Reaches(() => Hub.GetInVehicleButton!.IsRunning, seconds: 6f))
        {
            play.Tap(Key.E).Reaches(() => Hub.inVehicle, seconds: 12f);
        }
    }

    /// <summary>
    /// A spot on the ground near the vehicle's doors where the hero's body touches no wall and no other vehicle:
    /// on its left where there is room, else on its right, behind or ahead of it.
    /// </summary>
    public static Vector3 FreeSpotBeside(DrivableVehicle vehicle)
    {
        var beside = new Place(vehicle.Transform.Position, vehicle.Transform.EulerAngles.Y);
        Vector3 first = beside.Moved(-3.2f, 0f, -1f).Position.WithY(0f);
        foreach ((float right, float ahead) in Beside)
        {
            Vector3 spot = beside.Moved(right, 0f, ahead).Position;
            if (
                Physics.Raycast(spot + Vec.Up * Headroom, Vec.Down, out CastHit ground, Headroom + 2f, Layer.Solid)
                && !Touches(ground.Point)
            )
            {
                return ground.Point;
            }
        }

        return first;
    }

    private static bool Touches(Vector3 feet)
    {
        Physics.OverlapCapsule(
            feet + Vec.Up * (HeroRadius + 0.1f),
            feet + Vec.Up * (HeroHeight - HeroRadius),
            HeroRadius,
            Overlaps,
            Layer.Solid | LayerMask.Of(Layer.BigDynamic),
            hitTriggers: false
        );
        bool touches = Overlaps.Count > 0;
        Overlaps.Clear();
        return touches;
    }

    private void DriveTo(Vector3 place)
    {
        play.Until(Hub.IsPossibleGetOut, seconds: 8f);
        DrivableVehicle vehicle = Hub.LastDrivableVehicle!;
        vehicle.Transform.SetPose(place + Vec.Up * 0.7f, Quaternion.Identity);
        vehicle.MainRigidbody.Velocity = Vector3.Zero;
        play.Frames(10);
    }

    private void Kill(Func<BaseStatusNPC, bool> isWanted)
    {
        if (Nearest<BaseStatusNPC>(npc => !npc.IsDead && isWanted(npc)) is { } victim)
        {
            victim.OnHit(
                DamageType.Instant,
                play.Player,
                2f * victim.Health.Max,
                victim.Transform.Position,
                Vec.Up,
                0f
            );
        }
    }
}
