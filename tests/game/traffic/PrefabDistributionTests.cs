/*
 * Checks the weighted tables from which traffic draws its prefabs and drivers. Table builds a
 * distribution from names and weights, and templates with the same name count as the same prefab
 * when tables are merged. GetStatusForLog gives the tests a readable form of the weights, listed
 * as percentages.
 */
namespace Tessar.Tests.Game;

public sealed class PrefabDistributionTests : IDisposable
{
    private readonly Playthrough play = Playthrough.Of(_ => { });

    public void Dispose() => play.Dispose();

    [Fact]
    public void DrawsFollowTheWeightsAndAnEmptyTableGivesNothing()
    {
        var table = Table(("A", 1f), ("B", 3f), ("C", 0f));
        var draws = Enumerable.Range(0, 4000).CountBy(_ => table.GetRandomPrefab()!.Name).ToDictionary();

        // A holds 1 of 4 parts, so 4000 draws should give about 1000. The range leaves room for
        // chance.
        Assert.InRange(draws["A"], 900, 1100);
        Assert.DoesNotContain("C", draws.Keys);
        Assert.Null(Table().Normalize().GetRandomPrefab());
    }

    [Fact]
    public void DrawingATemplateOrADriverMakesNoGarbage()
    {
        var table = Table(("A", 1f), ("B", 3f));
        var car = Templates.Get("Car", car => car.Add<DrivableCar>()).Require<DrivableCar>();
        var drivers = new VehicleDriversWeight
        {
            VehicleDistributions =
            [
                new() { Vehicle = Templates.Get("Bus", bus => bus.Add<DrivableCar>()).Require<DrivableCar>() },
                new()
                {
                    Vehicle = car,
                    Distribution = new()
                    {
                        Chances =
                        [
                            new()
                            {
                                Prefab = Templates.Get("Driver", driver => driver.Add<DummyDriver>()),
                                Percent = 1f,
                            },
                        ],
                    },
                },
            ],
        };
        // First calls may allocate, for instance while code is compiled, so both draws run once
        // before the count starts.
        table.GetRandomPrefab();
        drivers.GetVehicleDriver(car);

        long before = GC.GetAllocatedBytesForCurrentThread();
        // The pair is a value tuple and adds no heap allocation of its own. The driver's name is
        // checked after the measurement.
        var drawn = (table.GetRandomPrefab(), drivers.GetVehicleDriver(car));

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal("Driver", drawn.Item2.SceneObject.Name);
    }

    [Fact]
    public void MergingAddsWeightsByTemplateAndLeavesItsSourcesAlone()
    {
        var first = Table(("A", 50f), ("B", 50f));

        // The weights add up to 150 for A and 50 for B, which is 75% and 25% of 200.
        Assert.Equal(
            "75% - A\n25% - B\n",
            PrefabDistribution.AverageDistribution(first, Table(("A", 100f))).GetStatusForLog()
        );
        // Printing the first table again shows that merging did not write into it.
        Assert.Equal("50% - A\n50% - B\n", first.GetStatusForLog());
        Assert.Equal(
            "33.33% - A\n33.33% - B\n33.33% - C\n",
            Table(("A", 1f), ("B", 1f), ("C", 1f)).Normalize().GetStatusForLog()
        );
    }

    [Theory]
    [InlineData(3f, "75% - A\n25% - B\n")]
    [InlineData(2000f, "100% - A\n0% - B\n")]
    public void AFartherTableCountsForLessAndAtLastForNothing(float distance, string expected)
    {
        // Each table counts by one over its distance, whatever its own total: 1 against 1/3 is 75%
        // to 25%, although the weights are 7 and 100. At 2000 the share would still print as
        // 0.05%, so 0% means that the table is cut off while its row stays.
        var mix = PrefabDistribution.AverageDistanceDistribution([
            (Table(("A", 7f)), 1f),
            (Table(("B", 100f)), distance),
        ]);
        Assert.Equal(expected, mix.GetStatusForLog());
    }

    private static PrefabDistribution Table(params (string Name, float Percent)[] rows) =>
        new()
        {
            Chances =
            [
                .. rows.Select(row => new PrefabDistribution.Chance
                {
                    Prefab = Templates.Get(row.Name, _ => { }),
                    Percent = row.Percent,
                }),
            ],
        };
}
