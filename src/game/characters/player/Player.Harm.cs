/*
 * Turns hard landings and collisions into damage, ragdolls and camera dips, and takes the player
 * through death and back to life. OnDie may first offer help, and the answer arrives in
 * OnDieAction, which either revives the ragdoll or sets Dead and finishes the death. Resurrect
 * undoes this by restoring the body, then the motor, then the view. The paths share Dead,
 * currentRagdoll and deathLogged, so each must be left consistent for the next life.
 */
namespace TessarGame.Character.CharacterController;

using TessarGame.Character.CameraEffects;
using TessarGame.MiniMap;

// Falls, collisions, death and resurrection.
public sealed partial class Player
{
    /// <summary>The fastest harmless landing, in metres per second.</summary>
    private const float FallVelocityTreshhold = 16f;

    /// <summary>The body mass at which fall damage is unscaled, in kilograms.</summary>
    private const float ReferenceMass = 75f;

    /// <summary>Seconds after the scene loads before a landing dips the camera, so that spawning does not.</summary>
    private const float FallEffectGrace = 5f;

    /// <summary>Seconds after the scene loads before a landing can set off a blast.</summary>
    private const float SuperheroLandingGrace = 2f;

    /// <summary>The least speed of a superhero landing, in metres per second.</summary>
    public float TriggerSpeed = 5f;

    /// <summary>How much each axis of the landing velocity counts towards that speed.</summary>
    public Vector3 TriggerSpeedMults = Vec.Up;

    public SceneObject? LandingExplosionPrefab;

    public void OnFallImpact(Vector3 velocity)
    {
        var speed = MathF.Abs(velocity.Y);
        if (speed > FallVelocityTreshhold && !IsInWater)
        {
            var excess = speed - FallVelocityTreshhold;
            // Damage grows with the square of the speed above the threshold: 20 m/s at 75 kg gives
            // 4 * 4 = 16, and at 150 kg 32. A landing at exactly 16 m/s costs nothing.
            var damage = excess * excess * MainRigidbody.Mass / ReferenceMass;
            OnHit(DamageType.Collision, null, damage, Transform.Position, Transform.Up, 0f);

            // A fatal fall has already left a corpse, which must not get up.
            if (!RDCollInvul && !Dead)
            {
                ReplaceOnRagdoll(canWakeUp: true);
            }
        }
        if (Clock.SinceSceneLoad > FallEffectGrace)
        {
            DipCamera(speed);
        }
    }

    public void OnFallImpactSuperhero(Vector3 velocity)
    {
        // With the default multipliers only vertical speed counts: (3, -6, 0) becomes (0, -6, 0),
        // whose length 6 passes the trigger of 5.
        var speed = (velocity * TriggerSpeedMults).Length();
        if (Clock.SinceSceneLoad > SuperheroLandingGrace && speed >= TriggerSpeed && !IsInWater)
        {
            DipCamera(speed);
            LandingExplosion();
        }
    }

    public void LandingExplosion()
    {
        // Without a prefab, or when the pool hands out nothing, the landing simply has no blast.
        if (
            !LandingExplosionPrefab.Exists()
            || PoolManager.Instance.GetFromPool(LandingExplosionPrefab) is not { } blast
        )
        {
            return;
        }
        // Placed at the sensed ground height plus a millimetre, not at the height of the body.
        blast.Transform.Position = Transform.Position.WithY(Motor.SurfaceSensor.CurrGroundSurfaceHeight + 0.001f);
        blast.Require<Explosion>().Init(this, [SceneObject]);
    }

    public override void ReplaceOnRagdoll(bool canWakeUp, out SceneObject? initRagdoll, bool isDrowning = false)
    {
        // In slow motion the knock-down is refused before any state changes, and the caller gets
        // null for the ragdoll.
        if (IsInSlowMotion)
        {
            initRagdoll = null;
            return;
        }
        StopSprintShake();
        if (!Motor.KeepFlyingAfterRagdoll)
        {
            defMoveState = MoveState.Default;
        }
        base.ReplaceOnRagdoll(canWakeUp, out initRagdoll, isDrowning);
        if (initRagdoll is not null)
        {
            // A knock-down ends a walk to a door: he gets up under his own control, not still bound for the seat.
            StopWalking();
        }
    }

    /// <summary>
    /// The empty override keeps the base class's version from running for the player.
    /// </summary>
    public override void DropPickup() { }

    public override void OnDie()
    {
        if (Dead)
        {
            return;
        }
        // Logged before the offer, while the facts of the last blow still stand; deathLogged then
        // keeps OnDieAction from writing a second line.
        LogDeath();
        // In a vehicle, or without the manager, no help is offered and he dies at once.
        if (HelpfullAdsManager.Instance.Exists() && !Interactions.inVehicle)
        {
            HelpfullAdsManager.Instance.OfferAssistance(HelpfullAdsType.Heal, OnDieAction);
        }
        else
        {
            OnDieAction(notDie: false);
        }
    }

    public override void OnDieEventCaller() => OnDieAction(notDie: false);

    /// <summary>Dies, unless the offered help was taken.</summary>
    public void OnDieAction(bool notDie)
    {
        if (notDie)
        {
            // Saved while down: the ragdoll died with him and must come back to life to get up.
            currentRagdoll.OrNull()?.GetInChildren<RagdollWakeUper>()?.Revive(Health.Current);
            // He lives on, so the next fall must be able to write its own line.
            deathLogged = false;
            return;
        }
        // Covers deaths that skip OnDie, such as those through OnDieEventCaller.
        LogDeath();
        // Set before the calls below, so that an OnDie raised by them returns at its guard.
        Dead = true;
        // A death at the wheel goes through DieInCar alone; base.OnDie and the die manager are for
        // deaths outside.
        if (Interactions.inVehicle)
        {
            Interactions.DieInCar();
        }
        else
        {
            base.OnDie();
            PlayerDieManager.Instance.OrNull()?.OnPlayerDie();
        }
        if (IsTransformer)
        {
            Transformer?.DeInit();
        }
    }

    public override void Resurrect()
    {
        base.Resurrect();
        sidesAttacked.Clear();
        deathLogged = false;
        RestoreBody();
        RestoreMotor();
        RestoreView();
        Scene.Find<TrafficManager>()?.ResetTransformersSpawnTime();
        ShopManager.InstanceOrNull?.DeInitShop();
        ResetMoveState();
        Motor.SurfaceSensor.Reset();
        if (IsTransformer)
        {
            Transformer?.Init(TransformerForm.Robot);
            // Gives control back if a get-out was still under way at death; otherwise it does
            // nothing.
            Motor.ExitAnimEnd();
        }
    }

    protected override void OnDieSpecific()
    {
        // A body already down is turned into the corpse in place, so that no second ragdoll is
        // made.
        if (currentRagdoll.Exists())
        {
            currentRagdoll.GetInChildren<RagdollWakeUper>()?.DeInitRagdoll(mainObjectDead: true, callOnDieEvent: false);
        }
        else
        {
            ReplaceOnRagdoll(canWakeUp: false, IsSwiming);
        }
    }

    protected override void OnContactEnter(Contact contact)
    {
        var layer = contact.Other.SceneObject.Layer;
        // With superhero landings only BigDynamic objects can hurt him; without them everything
        // can except SmallDynamic.
        var harmless = Motor.useSuperheroLandings
            ? layer != Layers.Named("BigDynamic")
            : layer == Layers.Named("SmallDynamic");
        if (!harmless && !IsSwiming)
        {
            base.OnContactEnter(contact);
        }
    }

    protected override void OnCollisionSpecific(Contact contact)
    {
        if (IsTransformer || IsInSlowMotion || !Motor.NeedCollisionCheckInCurrentState)
        {
            return;
        }
        base.OnCollisionSpecific(contact);
        // The camera follows the ragdoll's hips, since the ragdoll now stands in for the body;
        // RestoreView points it back after a resurrection.
        if (!RDCollInvul && GetRagdollHips() is { } hips)
        {
            Cameras.SetCameraTarget(hips);
        }
    }

    protected override void VelocityCheck()
    {
        // The speed check is skipped in flight, on a rope, off the ground and with superhero
        // landings, where quick changes of speed are part of the move.
        if (Motor.NeedSpeedCheckInCurrentState)
        {
            base.VelocityCheck();
        }
        else
        {
            SkipVelocityCheck();
        }
    }

    private static void DipCamera(float speed)
    {
        if (EffectManager.Instance?.Create<Fall>() is { } dip)
        {
            dip.ImpactVelocity = speed;
            dip.Play();
        }
    }

    private void RestoreBody()
    {
        CancelJumpOut();
        if (currentRagdoll.Exists())
        {
            // Handed back to the pool before ClearCurrentRagdoll, while currentRagdoll still
            // refers to it.
            PoolManager.Instance.ReturnToPool(currentRagdoll);
        }
        ClearCurrentRagdoll();
        MoveToCar = false;
        SceneObject.SetActive(true);
        StepOutOfVehicle();
        dontGoThroughThings.Enabled = true;
        // While Dead is set OnDie returns at once, so the next death depends on clearing it.
        Dead = false;
        Health.Setup();
        Stamina.Setup();
        CheckReloadOnWakeUp();
    }

    private void RestoreMotor()
    {
        Interactions.StopSeatBlend();
        Motor.MainAnimator.Enabled = true;
        Motor.MainAnimator.Rebind();
        Motor.Enabled = true;
        Motor.rope.Disable();
        // Reset ends with a full motor step on cleared input, which needs the animator, so that is
        // enabled and rebound first. It ends a climb only if one is under way, whereas the
        // ClimbEnd after it runs regardless.
        Motor.Reset();
        Motor.ClimbEnd();
    }

    private void RestoreView()
    {
        Cameras.SetCameraTarget(Transform);
        Cameras.SetMode(Cameras.ActivateModeOnStart);
        Cameras.SetCameraConfigMode("Default");
        Cameras.GetCameraMode()?.Reset();
        MiniMap.InstanceOrNull?.SetTarget(SceneObject);
    }
}
