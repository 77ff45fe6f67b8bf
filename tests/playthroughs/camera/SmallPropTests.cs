using Tessar.Tests.Game;

namespace Tessar.Tests.Playthroughs;

/// <summary>Cars driven into the small things that stand on the pavements, by keys alone.</summary>
public sealed class SmallPropTests
{
    public static TheoryData<PropKind> Props =>
        [PropKind.Planter, PropKind.Bench, PropKind.Bin, PropKind.Hydrant, PropKind.Lamp];

    [Theory]
    [MemberData(nameof(Props))]
    public void TheAmbulanceDoesNotStayStuckOnASmallProp(PropKind prop)
    {
        using var play = Playthrough.InCity(Landmarks.Plaza, arrange: Playthrough.EmptyStreets).Seconds(0.2f);
        var target = Find(prop);
        var start = new Place(target - Vec.Forward * 14f, 0f);
        var ambulance = play.Take(Garage.Ambulance, start);

        var past = play.Hold(Key.W).Reaches(() => ambulance.Position.Z > target.Z + 2f, seconds: 5f);

        Assert.True(past, $"It stayed at {ambulance.Position} by the {prop} at {target}");
    }

    /// <summary>A prop of the kind near the plaza with 16 m of open pavement or road south of it.</summary>
    private static Vector3 Find(PropKind kind) =>
        CityPlan
            .Current.Props.Where(prop => prop.Kind == kind)
            .Select(prop => prop.Place.Position)
            .OrderBy(point => Vector3.Distance(point, Landmarks.Plaza.Position))
            .First(IsOpenSouthOf);

    private static bool IsOpenSouthOf(Vector3 point) =>
        !Physics.BoxCast(
            point + new Vector3(0f, 1f, -16f),
            new Vector3(1.3f, 0.6f, 0.5f),
            Quaternion.Identity,
            Vec.Forward,
            out _,
            13.5f,
            Layer.Solid | LayerMask.Of(Layer.SmallDynamic)
        )
        && !Physics.CheckBox(
            point + new Vector3(0f, 1f, -16f),
            new Vector3(1.3f, 0.6f, 3f),
            Quaternion.Identity,
            Layer.Solid
        );
}
