using static Tessar.Tests.Game.ProvingGround;

namespace Tessar.Tests.Game;

/// <summary>A hero knocked down against a wall gets up beside it, never inside it.</summary>
public sealed class GettingUpTests
{
    /// <summary>Wide enough for him to stand in, narrow enough that he lies against one wall or the other.</summary>
    private const float Slot = 0.55f;

    /// <summary>He falls every way, on the street and on a floor raised halfway up the walls, as on a container.</summary>
    public static TheoryData<float, float> Falls()
    {
        var falls = new TheoryData<float, float>();
        foreach (float floor in new[] { 0f, 1.5f })
        {
            for (float yaw = 0f; yaw < 360f; yaw += 15f)
            {
                falls.Add(floor, yaw);
            }
        }
        return falls;
    }

    /// <summary>He falls every way on a roof beside a taller one, at the gap between them, as between two buildings.</summary>
    public static TheoryData<float, float> Edges()
    {
        var edges = new TheoryData<float, float>();
        foreach (float back in new[] { 0.2f, 0.5f })
        {
            for (float yaw = 0f; yaw < 360f; yaw += 30f)
            {
                edges.Add(back, yaw);
            }
        }
        return edges;
    }

    [Theory]
    [MemberData(nameof(Edges))]
    public void ByAGapNarrowerThanHim(float back, float yaw)
    {
        const float Roof = 6f;
        using var play = Open(scene =>
        {
            scene.Solid(Start.Moved(-2f, Roof / 2f, 0f), new(4f, Roof, 8f));
            scene.Solid(Start.Moved(0.3f + 2f, 5f, 0f), new(4f, 10f, 8f));
        });
        var hero = play.Player;
        play.Teleport(Start.Moved(-back, Roof, 0f, turn: yaw)).Seconds(0.5f);

        hero.ReplaceOnRagdoll(canWakeUp: true);

        play.Until(() => hero is { IsRunning: true, Transform.Parent: null }, seconds: 14f).Seconds(1f);
        var feet = hero.Transform.Position;
        Assert.True(feet.Y > Roof - 0.1f, $"He stood up in the gap or in a wall, at {feet}");
    }

    [Theory]
    [MemberData(nameof(Falls))]
    public void InANarrowSlot(float floor, float yaw)
    {
        using var play = Open(scene =>
        {
            scene.Solid(Start.Moved(2f + Slot / 2f, 5f, 0f), new(4f, 10f, 8f));
            scene.Solid(Start.Moved(-2f - Slot / 2f, 5f, 0f), new(4f, 10f, 8f));
            if (floor > 0f)
            {
                scene.Solid(Start.Moved(0f, floor / 2f, 0f), new(Slot, floor, 8f));
            }
        });
        var hero = play.Player;
        play.Teleport(Start.Moved(0f, floor, 0f, turn: yaw)).Seconds(0.5f);

        hero.ReplaceOnRagdoll(canWakeUp: true);

        float buried = 0f;
        play.Until(
            () =>
            {
                var body = hero.GetRagdollHips().OrNull()?.Position ?? hero.Transform.Position + Vec.Up;
                // Rising from the chest swings his hips a little into the walls of so narrow a slot, and no further.
                bool inWall = MathF.Abs(body.X - Start.Position.X) > Slot / 2f + 0.1f || body.Y < floor;
                buried += inWall ? Clock.Delta : 0f;
                return hero is { IsRunning: true, Transform.Parent: null };
            },
            seconds: 14f
        );
        play.Seconds(1f);

        var feet = hero.Transform.Position;
        Assert.True(buried < 0.2f, $"He spent {buried:0.00} s inside a wall");
        Assert.True(MathF.Abs(feet.X - Start.Position.X) < Slot / 2f, $"He stood up inside a wall, at {feet}");
        Assert.True(feet.Y > floor - 0.1f, $"He stood up under the floor, at {feet}");
    }
}
