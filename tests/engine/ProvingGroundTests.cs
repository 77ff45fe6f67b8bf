/*
 * Runs the proving ground scene and waits in turn for the agent, the ragdoll and the car, then
 * drags the panel. All share one playthrough, so each wait starts where the last one ended.
 */
namespace Tessar.Tests.Engine;

public sealed class ProvingGroundTests
{
    [Fact]
    public void EveryExhibitDoesItsPart()
    {
        using var play = Playthrough.Of(ProvingGround.Build);
        Transform agent = Scene.FindByName("Agent")!.Transform;
        Transform walker = Scene.FindByName("Walker")!.Transform;
        ProvingCar car = Scene.Find<ProvingCar>()!;
        Vector3 start = walker.Position;

        play.Until(() => agent.Position.X > 0f);
        // On crossing x = 0 the agent must be at z above 0.25 or below -2.25.
        Assert.True(MathF.Abs(agent.Position.Z + 1f) > 1.25f, "The agent went through the obstacle.");
        Assert.True(Vector3.Distance(start, walker.Position) > 1.5f);

        play.Until(
            () => Scene.FindByName("Ragdoll")!.GetAllInChildren<RigidBody>().All(limb => limb.IsSleeping),
            seconds: 15f
        );
        play.Until(() => car.Require<RigidBody>().Velocity.Length() > 4f);

        play.Drag(new Vector2(120f, 690f), new Vector2(320f, 590f));
        Assert.Equal(new Vector2(220f, 120f), Scene.Find<ProvingPanel>()!.Window.Min);
    }
}
