/*
 * Turns hits on a vehicle into smoke, then fire, then a wreck. OnHit passes the blow to the base
 * class, and UpdateSmokeState then picks a smoke state from the rounded health. At Critical,
 * IgniteCar starts Burn, which sends further hits through OnHit until the vehicle dies or Repair
 * puts the fire out. OnDie kills the driver and, if the templates of both wreck and blast are set,
 * throws the wreck, sets off the blast and clears the vehicle away. Vehicles are pooled, so
 * Revive, registered at each enabling, resets this state before the vehicle goes back.
 */
namespace TessarGame.Vehicle;

/// <summary>A vehicle's health: it smokes, then burns, then explodes and leaves a wreck.</summary>
public sealed class VehicleStatus : HitEntity
{
    /// <summary>The force that throws the wreck up, in newtons; also its largest spin, in N·m.</summary>
    private const float DeadVelocity = 250000f;

    /// <summary>The force that pushes each of the dead player's limbs out of the door, in newtons.</summary>
    private const float CorpseVelocityPower = 10f;

    /// <summary>
    /// Burn deals this as one whole hit each second, not spread over frames.
    /// </summary>
    private const float FireDamagePerSecond = 10f;

    /// <summary>The smoke shown above each fraction of health.</summary>
    private static readonly (float Fraction, SmokeState State)[] SmokeRates =
    [
        (0.7f, SmokeState.None),
        (0.5f, SmokeState.Low),
        (0.2f, SmokeState.Medium),
        (0f, SmokeState.Critical),
    ];

    /// <summary>Whether the body protects its driver.</summary>
    public bool IsArmored;

    /// <summary>Further colliders that the camera must look past while the player drives.</summary>
    public Collider[] AdditionalColliders = [];

    /// <summary>The template of the wreck.</summary>
    public SceneObject? DestroyReplace;

    /// <summary>Where the wreck appears, from the vehicle's position, in metres.</summary>
    public Vector3 DestroyOffset;

    public SceneObject? SmokePoint;
    public Smoke[] CarSmokes = [];

    /// <summary>The template of the blast.</summary>
    public SceneObject? Explosion;

    /// <summary>How long the wreck stays, in seconds.</summary>
    public float ReplacementDestroyTime = 5f;

    /// <summary>
    /// Markers added for the camera, kept so that exactly these can be destroyed later.
    /// </summary>
    private readonly List<IgnoreCollision> ignoreCollisionsInstance = [];
    private SmokeState currentSmokeState;
    private SceneObject? currentSmoke;
    private ParticleSystem[] currentSmokeParticleSystems = [];
    /// <summary>
    /// True from ignition until Repair or Revive; it keeps a second Burn from starting beside the
    /// first.
    /// </summary>
    private bool burned;

    /// <summary>
    /// Looked up on first use and then kept; inactive parents count, so it also works while the
    /// vehicle is switched off.
    /// </summary>
    public DrivableVehicle rootDrivableVehicle => field ??= GetInParents<DrivableVehicle>(includeInactive: true)!;

    /// <summary>The fraction of health left, to one decimal place.</summary>
    public float HealthProcent => (float)Math.Round(Health.Current / (double)Health.Max, 1, MidpointRounding.ToEven);

    public SmokeState CurrentSmokeState => currentSmokeState;

    public bool IsBurning => burned;

    public HitEntity? GetVehicleDriver() => rootDrivableVehicle.CurrentDriver;

    public override void Initialization(bool setUpHealth)
    {
        base.Initialization(setUpHealth);
        if (setUpHealth)
        {
            UpdateSmokeState();
        }
        MainCollider ??= Get<Collider>();
    }

    public override void OnHit(
        DamageType damageType,
        HitEntity? owner,
        float damage,
        Vector3 hitPos,
        Vector3 hitVector,
        float defenceReduction
    )
    {
        // Read before the base call, so that the answer tells who was driving when the blow
        // landed, whatever the blow then sets off.
        var interactions = PlayerInteractionsManager.Instance;
        bool isPlayersVehicle = interactions.inVehicle && interactions.LastDrivableVehicle == rootDrivableVehicle;

        base.OnHit(damageType, owner, damage, hitPos, hitVector, defenceReduction);

        if (isPlayersVehicle && interactions.Player.IsTransformer)
        {
            // While the player drives as a transformer, hits on the vehicle neither change its
            // smoke nor set it alight.
            return;
        }
        UpdateSmokeState();
        if (currentSmokeState == SmokeState.Critical)
        {
            IgniteCar();
        }
        // Burn passes no owner, so fire damage is never held against the player.
        if (!isPlayersVehicle && IsThePlayer(owner))
        {
            WorsenRelations();
        }
    }

    /// <summary>Adds health and puts out a fire.</summary>
    public void Repair(float amount)
    {
        Health.Change(amount);
        UpdateSmokeState();
        if (burned)
        {
            // The engine was switched off by IgniteCar. Any amount of repair puts the fire out,
            // but if health still rounds to 0.2 or less, the next hit can light it again.
            rootDrivableVehicle.GetInChildren<VehicleController>()?.EnableEngine();
            StopAllRoutines();
            burned = false;
        }
    }

    public void SetCameraIgnoreCollision()
    {
        ignoreCollisionsInstance.Add(SceneObject.Add<IgnoreCollision>());
        foreach (var collider in AdditionalColliders)
        {
            ignoreCollisionsInstance.Add(collider.SceneObject.Add<IgnoreCollision>());
        }
        // The markers sit on the vehicle's own objects, so they would otherwise go into the pool
        // with it and still be there in its next life.
        PooledParts.BeforeReturn(rootDrivableVehicle, _ => RemoveCameraIgnoreCollision());
    }

    public void RemoveCameraIgnoreCollision()
    {
        foreach (var marker in ignoreCollisionsInstance)
        {
            marker.Destroy();
        }
        ignoreCollisionsInstance.Clear();
    }

    protected override void OnStart() => Initialization(false);

    // A pool callback fires once, so each life registers its own.
    protected override void OnEnable() => PooledParts.BeforeReturn(rootDrivableVehicle, Revive);

    public override void SpecifficEffect(Vector3 hitPos) => SparksHitEffect.Instance.OrNull()?.Emit(hitPos);

    public override void OnDie() => OnDieAction();

    private static bool IsThePlayer(HitEntity? entity) =>
        entity.Exists() && entity == PlayerInteractionsManager.Instance.Player;

    /// <summary>
    /// Runs just before the vehicle enters its pool, not when it is taken out. Health is set up
    /// first, because the smoke state is worked out from it.
    /// </summary>
    private void Revive(SceneObject vehicle)
    {
        Dead = false;
        burned = false;
        Health.Setup();
        EntityManager.Instance.Register(this);
        UpdateSmokeState();
    }

    /// <summary>
    /// Takes the first fraction strictly below the health, so the table must run from high to low.
    /// With 74 of 100 health the rounded value is 0.7, which is not above 0.7, so the state is Low;
    /// 76 gives 0.8 and None; 24 gives 0.2 and Critical.
    /// </summary>
    private SmokeState CalculateSmokeState(float currentHpProcent)
    {
        foreach (var (fraction, state) in SmokeRates)
        {
            if (fraction < currentHpProcent)
            {
                return state;
            }
        }
        // One heavy blow can round health down to nothing without killing; such a vehicle must still catch fire.
        return Dead ? currentSmokeState : SmokeState.Critical;
    }

    private SceneObject? GetCurrentSmoke(SmokeState state) =>
        Array.Find(CarSmokes, smoke => smoke.SmokeState == state)?.SmokeParticle;

    private void UpdateSmokeState()
    {
        var previous = currentSmokeState;
        currentSmokeState = CalculateSmokeState(HealthProcent);
        // The new state is stored even without a smoke point, so such a vehicle can still catch
        // fire.
        if (currentSmokeState == previous || !SmokePoint.Exists())
        {
            return;
        }

        RemoveSmoke();
        if (GetCurrentSmoke(currentSmokeState) is { } template)
        {
            currentSmoke = PooledParts.Mount(template, SmokePoint.Transform);
            currentSmokeParticleSystems = currentSmoke.GetAllInChildren<ParticleSystem>();
            Array.ForEach(currentSmokeParticleSystems, particles => particles.Play());
        }
    }

    private void RemoveSmoke()
    {
        PooledParts.Return(ref currentSmoke);
        Array.ForEach(currentSmokeParticleSystems, particles => particles.Stop());
        // Forgetting the particle systems keeps a later call from stopping effects that the pool
        // has since lent elsewhere.
        currentSmokeParticleSystems = [];
    }

    private void IgniteCar()
    {
        if (burned || !SceneObject.ActiveInHierarchy)
        {
            return;
        }

        // Set before the routine starts: Burn calls OnHit, which comes back here while the state
        // is Critical and must find the fire already lit.
        burned = true;
        rootDrivableVehicle.GetInChildren<VehicleController>()?.DisableEngine();
        StartRoutine(Burn());
    }

    private IEnumerator<Wait> Burn()
    {
        while (burned && !Dead)
        {
            OnHit(DamageType.Instant, null, FireDamagePerSecond, Transform.Position, Transform.Up, 0f);
            yield return Wait.Seconds(1f);
        }
    }

    private void WorsenRelations()
    {
        if (GetVehicleDriver() is { } driver)
        {
            FactionsManager.Instance.PlayerAttackHuman(driver);
        }
    }

    private void OnDieAction()
    {
        KillDriver();
        base.OnDie();
        // Without both templates the vehicle stays where it is, dead, with no wreck or blast.
        if (!DestroyReplace.Exists() || !Explosion.Exists())
        {
            return;
        }

        // Wreck and blast take their places from the vehicle, so both come before it is cleared
        // away.
        var wreck = ThrowWreck(DestroyReplace);
        var blast = PooledParts.Take(Explosion).At(rootDrivableVehicle.Transform.Position);
        blast.Require<Explosion>().Init(LastHitOwner, [wreck, SceneObject]);
        DeInitOnExplosion();
    }

    private void KillDriver()
    {
        if (GetVehicleDriver() is not { } driver)
        {
            return;
        }

        driver.LastHitOwner = LastHitOwner;
        if (IsThePlayer(LastHitOwner))
        {
            FactionsManager.Instance.CommitedACrime();
        }
        driver.Die(LastHitOwner);
    }

    private SceneObject ThrowWreck(SceneObject template)
    {
        var root = rootDrivableVehicle.Transform;
        var wreck = PooledParts.Take(template);
        // The offset is added along the world's axes and does not turn with the vehicle. The pose
        // must be set before DestroyedCar.Init, which detaches the wheels and would leave them
        // behind.
        wreck.Transform.SetPose(root.Position + DestroyOffset, root.Rotation);
        if (wreck.TryGet(out RigidBody? body))
        {
            body.AddForce(Vec.Up * DeadVelocity + LastHitVector * LastDamage);
            body.AddTorque(new Vector3(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), Rng.Range(-1f, 1f)) * DeadVelocity);
        }

        // A wreck with loose wheels has to gather them before it returns itself to the pool; any
        // other goes back by a plain delayed return.
        if (wreck.TryGet(out DestroyedCar? destroyedCar))
        {
            destroyedCar.Init();
            destroyedCar.DeInitWithDelay(ReplacementDestroyTime);
        }
        else
        {
            PoolManager.Instance.ReturnToPoolWithDelay(wreck, ReplacementDestroyTime);
        }
        return wreck;
    }

    private void DeInitOnExplosion()
    {
        var vehicle = rootDrivableVehicle;
        vehicle.GetOut();
        vehicle.FinishGetOut();
        vehicle.DeInit();
        PooledParts.Return(vehicle.GetInChildren<CarSpecific>());
        RemoveSmoke();
        // A player still parented to the vehicle must be taken off before the despawn, or would go
        // with it.
        if (vehicle.GetInChildren<Player>() is { } player)
        {
            ThrowOut(player, -vehicle.Transform.Right);
        }
        vehicle.Despawn("Shouldn't happen: Vehicle Destroy on VehicleStatus");
    }

    private static void ThrowOut(Player player, Vector3 left)
    {
        player.Transform.SetParent(null);
        player.Transform.Position += left;
        player.Die();
        // The ragdoll is asked for only after Die, and a transformer's limbs get no push.
        if (!player.IsTransformer && player.GetCurrentRagdoll() is { } ragdoll)
        {
            foreach (var limb in ragdoll.GetAllInChildren<RigidBody>())
            {
                limb.AddForce(left * CorpseVelocityPower);
            }
        }
        PlayerInteractionsManager.Instance.ResetGetInOutButtons();
    }
}
