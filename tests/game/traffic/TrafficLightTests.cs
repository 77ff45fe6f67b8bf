/*
 * Checks that traffic lights keep their phases in step, change without allocating, and are
 * generated in the right places. Light builds a light with three phases, each with one object that
 * is active while the phase is lit, and Lit reads the current colour from those objects. A full
 * cycle is 20 + 3 + 20 + 3 = 46 s, as yellow comes both after red and after green.
 */
using static TessarGame.Traffic.TrafficLight.TrafficLightColor;

namespace Tessar.Tests.Game;

public sealed class TrafficLightTests
{
    [Fact]
    public void CrossingLightsKeepOppositeOverManyCyclesHoweverLateOneIsSwitchedOn()
    {
        TrafficLight first = null!;
        TrafficLight crossing = null!;
        using var play = Playthrough.Of(scene =>
            (first, crossing) = (
                Light(scene.Root("First"), redFirst: true),
                Light(scene.Root("Crossing").Inactive(), redFirst: false)
            )
        );
        // The second light wakes in the middle of a phase, so it has to work out its place from
        // the clock and not start a cycle from zero.
        play.Seconds(31.7f);
        crossing.SceneObject.SetActive(true);

        // Red runs from -10 s to 10 s of each 46 s cycle, and green from 13 s to 33 s.
        (float Time, TrafficLight.TrafficLightColor First, TrafficLight.TrafficLightColor Crossing)[] cycle =
        [
            (9.9f, Red, Green),
            (10.1f, Yellow, Yellow),
            (13.1f, Green, Red),
            (32.9f, Green, Red),
            (35.9f, Yellow, Yellow),
            (36.1f, Red, Green),
        ];
        for (int round = 1; round <= 8; round++)
        {
            foreach (var expected in cycle)
            {
                // Plays up to an absolute time rather than by a fixed step, so rounding to frames
                // does not add up over the rounds.
                play.Seconds(round * 46f + expected.Time - Clock.Now);
                Assert.Equal((expected.First, expected.Crossing), (Lit(first), Lit(crossing)));
            }
        }
    }

    [Fact]
    public void ChangingSignalsMakesNoGarbage()
    {
        TrafficLight light = null!;
        using var play = Playthrough.Of(scene => light = Light(scene.Root("Light"), redFirst: true));
        // By 25 s the light has gone through yellow into green, so first-time costs are paid
        // before the count starts.
        play.Seconds(25f);

        long before = GC.GetAllocatedBytesForCurrentThread();
        // More than a full cycle, with changes at 33, 36, 56 and 59 s. The end at 75 s is 29 s
        // into the cycle, which is green.
        play.Seconds(50f);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(Green, Lit(light));
    }

    [Fact]
    public void TheGeneratorPutsAlternatingLightsExactlyOnTheirStandIns()
    {
        TrafficLightsGenerator generator = null!;
        using var play = Playthrough.Of(scene =>
        {
            scene.Root("Post").At(5f, 0f, 0f).Turned(0f, 90f, 0f);
            scene.Root("Post").At(-5f, 0f, 2f);
            var template = Templates.Get(
                "Light",
                root => Light(root, redFirst: true).SceneObject.AddChild("Post").At(1f, 0f, 3f).Turned(0f, 30f, 0f)
            );
            generator = scene
                .Root("Tool")
                .Add(new TrafficLightsGenerator { WorkpieceName = "Post", ConfigurateWorkpiecePrefab = template });
        });

        // A second run replaces the lights of the first, on the stand-ins that the first switched off.
        for (int run = 0; run < 2; run++)
        {
            generator.GenerateTrafficLightsOnWorkpiece();

            var lights = Scene.FindAll<TrafficLight>();
            // The template has RedFirst set to true, so the false on the first light must come
            // from the generator.
            Assert.Equal([false, true], lights.Select(light => light.RedFirst));
            var post = lights[0].Transform.Find("Post")!;
            Assert.True(Vector3.Distance(new(5f, 0f, 0f), post.Position) < 0.001f);
            Assert.Equal(90f, post.EulerAngles.Y, 0.01f);
        }
    }

    /// <summary>
    /// Fails unless exactly one phase is lit, so two colours at once or none are caught as well.
    /// </summary>
    private static TrafficLight.TrafficLightColor Lit(TrafficLight light) =>
        Assert.Single(light.LightAndObjects, phase => phase.Objects[0].ActiveSelf).TrafficLight;

    private static TrafficLight Light(SceneObject root, bool redFirst)
    {
        return root.Add(
            new TrafficLight
            {
                RedFirst = redFirst,
                LightAndObjects = [Phase(Red, 20f), Phase(Yellow, 3f), Phase(Green, 20f)],
            }
        );

        // Uses the root of the enclosing call, and adds the phase's object as a child named after
        // its colour.
        TrafficLight.LightObjects Phase(TrafficLight.TrafficLightColor color, float seconds) =>
            new()
            {
                TrafficLight = color,
                ActiveTime = seconds,
                Objects = [root.AddChild(color.ToString())],
            };
    }
}
