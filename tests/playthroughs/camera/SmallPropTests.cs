using Tessar.Tests.Game;

namespace Tessar.Tests.Playthroughs;

/// <summary>Cars driven into the small things that stand on the pavements, by keys alone.</summary>
public sealed class SmallPropTests
{
    public static TheoryData<string> Props => ["bin", "hydrant", "lamp"];

    [Theory]
    [MemberData(nameof(Props))]
    public void TheAmbulanceDoesNotStayStuckOnASmallProp(string prop)
    {
        using var play = Playthrough.InCity(Landmarks.Plaza, arrange: Playthrough.EmptyStreets).Seconds(0.2f);
        var target = Find(prop);
        var start = new Place(target - Vec.Forward * 14f, 0f);
        var ambulance = play.Take(Garage.Ambulance, start);

        play.Hold(Key.W).Seconds(4f);
        var stopped = ambulance.Position;
        play.Hold(Key.D).Seconds(3f).Release(Key.D).Seconds(1f);

        Assert.True(
            Vector3.Distance(ambulance.Position, stopped) > 4f,
            $"It stayed at {stopped} by the {prop} at {target}"
        );
    }

    /// <summary>A prop of the kind near the plaza with 16 m of open pavement or road south of it.</summary>
    private static Vector3 Find(string prop)
    {
        IEnumerable<Vector3> candidates = prop switch
        {
            "bin" => PropsOf(PropKind.Bin),
            "hydrant" => PropsOf(PropKind.Hydrant),
            _ => PropsOf(PropKind.Lamp),
        };
        return candidates
            .OrderBy(point => Vector3.Distance(point, Landmarks.Plaza.Position))
            .First(point => IsOpenSouthOf(point));
    }

    private static IEnumerable<Vector3> PropsOf(PropKind kind) =>
        CityPlan.Current.Props.Where(p => p.Kind == kind).Select(p => p.Place.Position);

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
