/*
 * Drives the ambulance at street furniture and shrubs with the throttle held and asks whether it
 * gets beyond them within five seconds. Both tests first search the city plan for a target near
 * the plaza with an open run-up, using box queries against the loaded scene, and then StartBefore
 * puts the car in front of it. The searches end in First, which throws when nothing fits, so a
 * changed city layout can fail a test before any driving starts.
 */
using Tessar.Tests.Game;

namespace Tessar.Tests.Playthroughs;

/// <summary>Cars driven into the things that stand on the pavements and in the squares, by keys alone.</summary>
public sealed class SmallPropTests
{
    public static TheoryData<PropKind> Props =>
        [
            PropKind.Planter,
            PropKind.PlazaPlanter,
            PropKind.LongPlanter,
            PropKind.Bench,
            PropKind.Bin,
            PropKind.Hydrant,
            PropKind.Lamp,
        ];

    [Theory]
    [MemberData(nameof(Props))]
    public void TheAmbulanceDoesNotStayStuckOnASmallProp(PropKind prop)
    {
        using var play = Playthrough.InCity(Landmarks.Plaza, arrange: Playthrough.EmptyStreets).Seconds(0.2f);
        var (target, heading) = Find(
            CityPlan
                .Current.Props.Where(each => each.Kind == prop)
                .Select(each => (each.Place.Position, each.Place.Rotation))
        );
        var ambulance = play.Take(Garage.Ambulance, StartBefore(target, heading));

        // Progress is measured along the heading only, so sliding sideways round the prop does not
        // count. The car starts at about -14 and has to reach +2, some 16 m of travel.
        var past = play.Hold(Key.W).Reaches(() => Vector3.Dot(ambulance.Position - target, heading) > 2f, seconds: 5f);

        Assert.True(past, $"It stayed at {ambulance.Position} by the {prop} at {target}");
    }

    /// <summary>A shrub on its own is leaves: a car drives through it.</summary>
    [Fact]
    public void TheAmbulanceDrivesThroughAShrub()
    {
        using var play = Playthrough.InCity(Landmarks.Plaza, arrange: Playthrough.EmptyStreets).Seconds(0.2f);
        // The sort comes before the four ways are added, so each way to the nearest shrub is tried
        // before a farther shrub is considered.
        var (shrub, heading) = CityPlan
            .Current.Crowns.Where(crown => crown.Radii.Y < 1f && crown.Centre.Y < 1.2f)
            .Select(crown => crown.Centre)
            .OrderBy(centre => Vector3.Distance(centre, Landmarks.Plaza.Position))
            .SelectMany(centre => new[] { Vec.Forward, Vec.Back, Vec.Right, Vec.Left }.Select(way => (centre, way)))
            .First(candidate => IsOpenThrough(candidate.centre, candidate.way));
        var ambulance = play.Take(Garage.Ambulance, StartBefore(shrub, heading));

        var past = play.Hold(Key.W).Reaches(() => Vector3.Dot(ambulance.Position - shrub, heading) > 4f, seconds: 5f);

        Assert.True(past, $"It stayed at {ambulance.Position} by the shrub at {shrub}");
    }

    /// <summary>
    /// The yaw is measured from +Z towards +X, in degrees: a heading of (1, 0, 0) gives 90. The
    /// target's height is dropped so that the car starts at ground level.
    /// </summary>
    private static Place StartBefore(Vector3 target, Vector3 heading) =>
        new(target.WithY(0f) - heading * 14f, MathF.Atan2(heading.X, heading.Z) * Maths.RadToDeg);

    /// <summary>The candidate nearest the plaza that a car can drive straight into over open ground, and the way it comes.</summary>
    private static (Vector3 Centre, Vector3 Heading) Find(
        IEnumerable<(Vector3 Centre, Quaternion Rotation)> candidates
    ) =>
        candidates
            .OrderBy(candidate => Vector3.Distance(candidate.Centre, Landmarks.Plaza.Position))
            .SelectMany(candidate =>
                new[] { Vec.Forward, Vec.Back, Vec.Right, Vec.Left }.Select(side =>
                    (candidate.Centre, Heading: Vector3.Transform(side, candidate.Rotation).WithY(0f).Normalized())
                )
            )
            .First(candidate => MeetsFirst(candidate.Centre, candidate.Heading));

    /// <summary>A car-sized box slides from 16 m before the point to 8 m past it without meeting anything.</summary>
    private static bool IsOpenThrough(Vector3 point, Vector3 heading)
    {
        var turn = Quaternion.CreateFromAxisAngle(Vec.Up, MathF.Atan2(heading.X, heading.Z));
        var from = point.WithY(1f) - heading * 16f;
        // The standing box is 3 m deep each way and covers the car's whole length at the start,
        // which the thin swept box does not. The sweep of 24 m is the 16 m run-up plus 8 m beyond.
        return !Physics.CheckBox(from, new Vector3(1.3f, 0.6f, 3f), turn, Layer.Solid)
            && !Physics.BoxCast(
                from,
                new Vector3(1.3f, 0.6f, 0.5f),
                turn,
                heading,
                out _,
                24f,
                Layer.Solid | LayerMask.Of(Layer.SmallDynamic)
            );
    }

    /// <summary>A car-sized box sliding along the heading from 16 m away meets nothing before this.</summary>
    private static bool MeetsFirst(Vector3 centre, Vector3 heading)
    {
        var turn = Quaternion.CreateFromAxisAngle(Vec.Up, MathF.Atan2(heading.X, heading.Z));
        var from = centre.WithY(1f) - heading * 16f;
        var mask = Layer.Solid | LayerMask.Of(Layer.SmallDynamic);
        // The sweep must hit something, and that must be the prop: more than 12 of the 16 m have
        // to be free, and the contact must lie within 3 m of the prop's centre on the ground
        // plane. A wall met after 9 m therefore rules the candidate out.
        return !Physics.CheckBox(from, new Vector3(1.3f, 0.6f, 3f), turn, Layer.Solid)
            && Physics.BoxCast(from, new Vector3(1.3f, 0.6f, 0.5f), turn, heading, out var hit, 18f, mask)
            && hit.Distance > 12f
            && Vector3.Distance(hit.Point.WithY(0f), centre.WithY(0f)) < 3f;
    }
}
