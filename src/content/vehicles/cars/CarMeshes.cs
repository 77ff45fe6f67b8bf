namespace Tessar.Content.Vehicles;

/// <summary>The meshes of one car, each made when it is first shown.</summary>
public sealed class CarMeshes
{
    private static readonly Dictionary<CarShape, CarMeshes> Made = [];

    private readonly CarShape car;

    private CarMeshes(CarShape car) => this.car = car;

    /// <summary>The whole body with its doors shut.</summary>
    public Mesh Closed => field ??= new CarMesher(car, doorsApart: false).Build().Part(0);

    /// <summary>The body with holes for its doors.</summary>
    public Mesh Doorless => field ??= Apart.Part(0);

    /// <summary>The doors, each with its origin on its hinge.</summary>
    public Mesh LeftDoor => field ??= Apart.Part(CarMesher.LeftDoorSlot, pivot: car.Hinge(-1f));

    public Mesh RightDoor => field ??= Apart.Part(CarMesher.RightDoorSlot, pivot: car.Hinge(1f));

    public Mesh BrakeLights => field ??= new CarMesher(car, doorsApart: false).BuildBrakeLights();

    public Mesh Wheel => field ??= car.Wheel.Model().Build();

    /// <summary>All four wheels where they rest, for a car that stands still.</summary>
    public Mesh RestingWheels => field ??= BuildRestingWheels();

    public Mesh Wreck => field ??= Doorless.Charred();

    private Mesh Apart => field ??= new CarMesher(car, doorsApart: true).Build();

    public static CarMeshes Of(CarShape car) =>
        Made.TryGetValue(car, out var meshes) ? meshes : Made[car] = new CarMeshes(car);

    private Mesh BuildRestingWheels()
    {
        var wheel = car.Wheel.Model();
        var model = new MeshBuilder("Wheels");
        foreach (var hub in car.Hubs)
        {
            using var _ = model.At(hub, hub.X < 0f ? 180f : 0f);
            model.Add(wheel);
        }
        return model.Build();
    }
}
