namespace Tessar.Content.Quests;

/// <summary>One step of a quest, as it is written. The factories are the eight kinds.</summary>
public sealed record Step(string Text, Func<TaskNode> NewNode, Vector3 Place = default)
{
    /// <summary>The radius of the ring that a vehicle has to enter, in metres.</summary>
    public const float RingRadius = 7f;

    /// <summary>The radius of the zone of the boss fight, in metres.</summary>
    public const float BossZoneRadius = 40f;

    /// <summary>What is said as the step begins.</summary>
    public Line[] Dialog { get; private init; } = [];

    /// <summary>What is said on driving up to where a vehicle is to be left.</summary>
    public Line[] Arrival { get; private init; } = [];

    public float ExtraSeconds { get; private init; }

    /// <summary>For a counter, how many steps before it are repeated.</summary>
    public int RepeatedSteps { get; private init; }

    /// <param name="radius">In metres, beyond the hero's own reach.</param>
    public static Step Reach(string text, Vector3 place, float radius = 1.5f) =>
        new(text, () => new ReachPointTaskNode { AdditionalPointRadius = radius - 1f }, place);

    public static Step Steal(string text, VehicleType kind, VehicleList model = VehicleList.None) =>
        new(text, () => new StealAVehicleTaskNode { VehicleType = kind, VehicleName = model });

    /// <summary>In the kind of vehicle that was last stolen.</summary>
    public static Step Drive(string text, Vector3 place) =>
        new(text, () => new DriveToPointTaskNode { PointRadius = RingRadius }, place);

    /// <summary>Leaves the vehicle that was last stolen at a place.</summary>
    public static Step Deliver(string text, Vector3 place, params Line[] arrival) =>
        new(text, () => new LeaveACarAtPointTaskNode { PointRadius = RingRadius }, place) { Arrival = arrival };

    public static Step Collect(string text, int count, QwestPickupType item, Faction from) =>
        new(
            text,
            () =>
                new CollectItemTaskNode
                {
                    ItemCount = count,
                    QwestPickupType = item,
                    TagetFaction = from,
                }
        );

    public static Step Combo(string text, int kills) =>
        new(text, () => new ComboTaskNode { WeaponDependent = false, RequiredComboCount = kills });

    /// <summary>Has the steps just before it run a number of times in all.</summary>
    public static Step Repeat(int lastSteps, int times) =>
        new("Go round again", () => new CounterTaskNode { Counts = times }) { RepeatedSteps = lastSteps };

    public static Step Boss(string text, Vector3 place) =>
        new(text, () => new BossTaskNode { PointRadius = BossZoneRadius }, place);

    public Step Saying(params Line[] lines) => this with { Dialog = lines };

    /// <summary>Adds time to the quest's countdown as the step begins.</summary>
    public Step Adding(float seconds) => this with { ExtraSeconds = seconds };
}
