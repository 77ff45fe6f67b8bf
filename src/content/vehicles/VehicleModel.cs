namespace Tessar.Content.Vehicles;

/// <summary>One model of vehicle: what all kinds have in common, and the template that the pool copies.</summary>
public abstract record VehicleModel(VehicleList Id)
{
    /// <summary>The colours it comes in.</summary>
    public required Color[] Paints { get; init; }

    /// <summary>Top speed, in km/h.</summary>
    public float MaxSpeed { get; init; } = 110f;

    /// <summary>Multiplies the push of the player's engine.</summary>
    public float Acceleration { get; init; } = 1f;

    /// <summary>In kilograms.</summary>
    public float Mass { get; init; } = 1200f;

    public float Health { get; init; } = 1000f;

    /// <summary>
    /// How far the root is above the ground, in metres. Lanes run half a metre up, and traffic follows them with its
    /// root.
    /// </summary>
    public virtual float RootHeight => 0.5f;

    public DrivableVehicle Template => Templates.Get(Name, Build).Require<DrivableVehicle>();

    protected virtual string Name => Id.ToString();

    /// <summary>Takes one from the pool and stands it on the ground at a place.</summary>
    public DrivableVehicle Spawn(Place place) =>
        PoolManager.Instance.GetFromPool(Template, place.Moved(0f, RootHeight, 0f), place.Rotation)
        ?? throw new InvalidOperationException($"The pool of {Id} is exhausted");

    protected abstract void Build(SceneObject root);
}
