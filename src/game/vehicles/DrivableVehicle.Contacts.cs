namespace TessarGame.Vehicle;

// What a collision sounds like and what it costs.
public partial class DrivableVehicle
{
    /// <summary>From this impact speed a crash sounds heavy, in m/s.</summary>
    private const float relativeSpeedForStrongHit = 30f;

    /// <summary>People and other vehicles are only heard when hit faster than this, in m/s.</summary>
    private const float AudibleBodyImpact = 7f;

    /// <summary>Props are only heard when hit faster than this, in m/s.</summary>
    private const float AudiblePropImpact = 2f;

    /// <summary>A loose prop below this mass makes a soft thud, in kg.</summary>
    private const float LightPropMass = 5f;

    private static int chatacterLayerNumber = -1;
    private static int smallDynamicLayerNumber = -1;
    private static int terrainLayerNumber = -1;
    private static int staticObjectLayerNumber = -1;
    private static int complexStaticObjectLayerNumber = -1;
    private static int bigDynamicLayerNumber = -1;
    private static int defaultLayerNumber = -1;

    /// <summary>Collision damage per m/s of impact speed.</summary>
    public float DamagePerSpeed = 10f;

    /// <summary>The slowest impact that does damage, in m/s.</summary>
    public float SpeedForImpact = 7f;

    /// <summary>Whether walls and the ground damage this vehicle.</summary>
    public bool DamagingFromCollision = true;

    private float hitTimer = 1f;

    protected static int WaterLayerNumber { get; private set; } = -1;

    /// <summary>Handles the start of a contact of the hull, or of a part with a body of its own.</summary>
    public virtual void HandleContact(Contact contact)
    {
        float impact = MathF.Abs(ClosingSpeed(contact));
        Effects(contact, impact);
        if (impact < SpeedForImpact)
        {
            return;
        }

        var other = contact.Other.SceneObject;
        float damage = impact * DamagePerSpeed;
        if (other.Layer == bigDynamicLayerNumber)
        {
            var victim = other.GetInChildren<VehicleStatus>() ?? other.GetInParents<VehicleStatus>();
            var direction = (contact.Point - Transform.Position).Normalized();
            victim?.OnHit(DamageType.Collision, CurrentDriver, damage, contact.Point, direction, 0f);
        }
        if (DamagingFromCollision && IsWall(other, contact))
        {
            GetVehicleStatus()
                .OnHit(DamageType.Collision, CurrentDriver, damage, contact.Point, contact.Normal.Normalized(), 0f);
        }
        OnCollisionSpecific(contact);
    }

    /// <summary>How fast the two sides were approaching along the contact's normal, in m/s.</summary>
    protected static float ClosingSpeed(Contact contact) => Vector3.Dot(contact.RelativeVelocity, contact.Normal);

    /// <summary>A kind's own reaction to an impact hard enough to do damage.</summary>
    protected virtual void OnCollisionSpecific(Contact contact) { }

    protected override void OnContactEnter(Contact contact) => HandleContact(contact);

    private static void FindLayerNumbers()
    {
        if (chatacterLayerNumber >= 0)
        {
            return;
        }

        chatacterLayerNumber = Layers.Named("Character");
        smallDynamicLayerNumber = Layers.Named("SmallDynamic");
        terrainLayerNumber = Layers.Named("Terrain");
        staticObjectLayerNumber = Layers.Named("SimpleStaticObject");
        complexStaticObjectLayerNumber = Layers.Named("ComplexStaticObject");
        bigDynamicLayerNumber = Layers.Named("BigDynamic");
        defaultLayerNumber = Layers.Named("Default");
        WaterLayerNumber = Layers.Named("Water");
    }

    // A prop that stands like the scenery until it is knocked loose is no wall to what knocks it.
    private static bool IsWall(SceneObject other, Contact contact) =>
        other.Layer == terrainLayerNumber
        || (
            IsStaticObject(other.Layer)
            && !(other.TryGet(out PseudoDynamicObject? prop) && prop.GivesWayTo(contact.Impulse.Length()))
        );

    private static bool IsStaticObject(int layer) =>
        layer == staticObjectLayerNumber || layer == complexStaticObjectLayerNumber;

    private static void PlayHit(Contact contact, TypeOfSound sound) =>
        PointSoundManager.Instance?.PlaySoundAtPoint(contact.Point, sound);

    private void CountDownHitTimer()
    {
        if (hitTimer > -1f)
        {
            hitTimer -= 2f * Clock.Delta;
        }
    }

    private void Effects(Contact contact, float impact)
    {
        int layer = contact.OtherObject.Layer;
        if (layer == chatacterLayerNumber && impact > AudibleBodyImpact)
        {
            PlayHit(contact, TypeOfSound.CarHitHuman);
        }
        else if (IsStaticObject(layer))
        {
            Crash(contact, impact, TypeOfSound.CarHit);
        }
        else if (layer == defaultLayerNumber || (layer == bigDynamicLayerNumber && impact > AudibleBodyImpact))
        {
            Crash(contact, impact, TypeOfSound.CarHitCar);
        }
        else if (layer == smallDynamicLayerNumber && impact > AudiblePropImpact)
        {
            HitProp(contact, impact);
        }
    }

    private void HitProp(Contact contact, float impact)
    {
        if (contact.OtherBody is null)
        {
            Crash(contact, impact, TypeOfSound.CarHit);
        }
        else if (contact.OtherBody.Mass < LightPropMass && hitTimer < 0f)
        {
            PlayHit(contact, TypeOfSound.CarHitHuman);
            hitTimer = 1f;
        }
    }

    private void Crash(Contact contact, float impact, TypeOfSound sound)
    {
        PlayHit(contact, impact >= relativeSpeedForStrongHit ? TypeOfSound.StrongCarHit : sound);
        controller.OrNull()?.Particles(contact);
    }
}
