/*
 * Steers the crosshair and works out what shots hit. SlowUpdate looks for a living target at the
 * crosshair's rest point, and OnUpdate uses it to move and colour the crosshair. A shot from the
 * camera takes two rays: one through the crosshair finds the aim point, and one from the muzzle
 * finds what is really hit. The shooting methods end in CastWithRay, which fills a single shared
 * result, so callers must read it before the next cast.
 */
namespace TessarGame.Character.CharacterController;

/// <summary>Owns the crosshair and answers every shot ray: where it goes and whether it hit an enemy.</summary>
public sealed class TargetManager : Component
{
    private const float VehiclePierceRange = 4f;
    /// <summary>
    /// Share of the remaining way covered per second, applied frame by frame: at 60 frames a
    /// second, a crosshair 120 pixels off moves 2 pixels in the next frame.
    /// </summary>
    private const float AutoAimPositioningSpeed = 1f;
    private const float AimingUpdateRate = 0.5f;

    private static TargetManager? instance;

    public LayerMask AimingLayerMask;
    public LayerMask ShootingLayerMask;
    public WeaponNameList weaponsWithoutAim;
    public bool HideCrosshair;
    public UiImage? CrosshairImage;
    public Color CrosshairColor = Color.White;

    /// <summary>The screen point that shots aim at.</summary>
    public Transform? CrosshairStart;
    public bool UseAutoAim = true;

    /// <summary>The crosshair drifts to the target under it.</summary>
    public bool MoveCrosshair = true;

    /// <summary>The crosshair turns red on a target.</summary>
    public bool ColorCrosshair = true;

    /// <summary>The main camera when unset.</summary>
    public Camera? Camera;

    /// <summary>Where shots without a muzzle start, in metres from the shooter's feet.</summary>
    public Vector3 HumanoidWeaponHoldPosition = new(0f, 1f, 0f);

    private readonly CastResult castResult = new();
    private LayerMask characterMask;
    /// <summary>
    /// Where the crosshair is heading. OnUpdate reads it before setting it, so RopeAimPosition
    /// follows the goal of an earlier frame.
    /// </summary>
    private Vector3 crosshairImagePosition;

    public static TargetManager? Instance => instance.OrNull();

    public Transform? AutoAimTarget { get; private set; }

    /// <summary>The smoothed aim point, in screen pixels.</summary>
    public Vector3 RopeAimPosition { get; private set; }

    public Vector3 CurrCrosshairPosition => CrosshairImage?.Transform.Position ?? StartPosition;

    /// <summary>
    /// The main camera is looked up once and then kept in the field; to aim with another one, set
    /// Camera.
    /// </summary>
    public Camera ShootingCamera => Camera ??= Camera.Main!;

    /// <summary>The camera ray through the crosshair, wherever it has drifted.</summary>
    public Ray CrosshairRay => ShootingCamera.ScreenRay(CurrCrosshairPosition.XY());

    private Vector3 StartPosition => CrosshairStart?.Position ?? new Vector3(Screen.Width / 2f, Screen.Height / 2f, 0f);

    /// <summary>Casts a camera ray through the player and their vehicle, which stand between the camera and every target.</summary>
    public static bool LookPastPlayer(Ray view, float distance, LayerMask mask, out CastHit seen)
    {
        var player = PlayerInteractionsManager.Instance.Player;
        // Inside a vehicle the whole vehicle is passed over, on foot just the player's own
        // hierarchy.
        var self = player.GetInParents<DrivableVehicle>()?.Transform ?? player.Transform;
        using var _ = Scratch.List(out List<CastHit> hits);
        // A single cast would stop at the player's own collider and hide what lies beyond it.
        Physics.RaycastAll(view.Origin, view.Direction, hits, distance, mask);
        foreach (var hit in hits)
        {
            if (!hit.Transform.IsInside(self))
            {
                seen = hit;
                return true;
            }
        }

        seen = default;
        return false;
    }

    public Ray GetCameraScreenPointToRay() => ShootingCamera.ScreenRay(StartPosition.XY());

    /// <summary>
    /// A null weapon gives a range of 0, which CastWithRay turns into the camera's far distance.
    /// </summary>
    public CastResult ShootFromCamera(HitEntity owner, Vector3 scatterVector, RangedWeapon? weapon) =>
        ShootFromCamera(owner, scatterVector, out _, weapon?.AttackDistance ?? 0f, weapon);

    /// <summary>Shoots from the weapon's muzzle at whatever is under the crosshair.</summary>
    public CastResult ShootFromCamera(
        HitEntity owner,
        Vector3 scatterVector,
        out Vector3 direction,
        float range,
        RangedWeapon? weapon
    )
    {
        // Without a weapon argument the player's current one supplies the muzzle. If that is not
        // ranged either, the shot starts at HumanoidWeaponHoldPosition.
        weapon ??= PlayerInteractionsManager.Instance.Player.WeaponController.CurrentWeapon as RangedWeapon;
        var view = CrosshairRay;
        float far = ShootingCamera.Far;
        // With nothing under the crosshair, a point at the far distance still gives the shot a
        // direction.
        var aimPoint = LookPastPlayer(view, far, ShootingLayerMask, out var hit) ? hit.Point : view.PointAt(far);

        var origin = weapon?.Barrel.Position ?? owner.Transform.Position + HumanoidWeaponHoldPosition;
        direction = (aimPoint - origin).Normalized();
        // A negative dot product means that the aim point lies behind the muzzle, as when a wall
        // stands between camera and barrel. Aiming at it would fire backwards, so the shot goes
        // along the camera's view instead.
        if (weapon is { IgnoreMuzzleDirection: false } && Vector3.Dot(direction, weapon.Barrel.Forward) < 0f)
        {
            direction = ShootingCamera.Transform.Forward;
        }

        // Scatter is added to a vector of length 1, so 0.1 sideways turns the shot by about 5.7
        // degrees.
        direction = (direction + scatterVector).Normalized();
        return CastWithRay(owner, new Ray(origin, direction), range);
    }

    public CastResult ShootAt(HitEntity owner, Vector3 direction, float range) =>
        ShootFromAt(owner, owner.Transform.Position + HumanoidWeaponHoldPosition, direction, range);

    public CastResult ShootFromAt(HitEntity owner, Vector3 fromPosition, Vector3 direction, float range) =>
        CastWithRay(owner, new Ray(fromPosition, direction), range);

    public CastResult CastWithRay(HitEntity owner, Ray ray, float range)
    {
        if (range <= 0f)
        {
            range = ShootingCamera.Far;
        }

        bool met = Physics.Raycast(ray, out var hit, range, ShootingLayerMask);
        var entity = met ? hit.SceneObject.Get<HitEntity>() : null;
        // Each field is written on a miss too, because the shared object still holds the previous
        // answer.
        castResult.TargetObject = met ? hit.SceneObject : null;
        castResult.TargetType = met ? TargetType.Default : TargetType.None;
        // The shooter's own collider still stops the ray and stays in TargetObject, but the
        // shooter is not reported as the entity hit.
        castResult.HitEntity = entity == owner ? null : entity;
        castResult.HitVector = ray.Direction;
        castResult.RayLength = met ? hit.Distance : range;
        castResult.HitPosition = met ? hit.Point : ray.PointAt(range);

        if (
            castResult.HitEntity is { IsDead: false } target
            && FactionsManager.Instance.GetRelations(owner.Faction, target.Faction) != Relations.Friendly
        )
        {
            castResult.TargetType = TargetType.Enemy;
            if (target is VehicleStatus)
            {
                // Runs only for a living vehicle that is not friendly, so shots at a friendly one
                // stop at its body.
                PierceToOccupant();
            }
        }

        return castResult;
    }

    protected override void OnCreate()
    {
        instance = this;
        characterMask = LayerMask.Of("Character");
    }

    protected override void OnStart()
    {
        if (CrosshairImage is null)
        {
            Log.Warning("Crosshair Image is not set!");
        }

        // Both begin at the rest point; otherwise the crosshair would drift in from the screen's
        // zero point.
        crosshairImagePosition = RopeAimPosition = StartPosition;
        if (CrosshairImage is not null && CrosshairStart is not null)
        {
            CallRepeating(0f, AimingUpdateRate, SlowUpdate);
        }
        else
        {
            // SlowUpdate is not scheduled here, so AutoAimTarget stays null and there is nothing
            // to follow.
            UseAutoAim = false;
        }
    }

    protected override void OnUpdate()
    {
        // A crosshair that never drifts must follow a resized window at once.
        RopeAimPosition = MoveCrosshair
            ? Vec.Lerp(RopeAimPosition, crosshairImagePosition, AutoAimPositioningSpeed * Clock.Delta)
            : StartPosition;
        if (CrosshairImage is null)
        {
            return;
        }
        if (UseAutoAim)
        {
            CrosshairImage.Transform.Position = RopeAimPosition;
        }

        CrosshairImage.Enabled = !HideCrosshair;
        // While hidden, the goal and colour keep their last values.
        if (HideCrosshair)
        {
            return;
        }

        // The target may have been destroyed since SlowUpdate found it.
        var target = AutoAimTarget.OrNull();
        crosshairImagePosition =
            target is not null && MoveCrosshair
                ? ShootingCamera.WorldToScreen(target.Position).WithZ(0f)
                : StartPosition;
        CrosshairImage.Color = target is not null && ColorCrosshair && UseAutoAim ? Color.Red : CrosshairColor;
    }

    private void SlowUpdate()
    {
        // Cleared first, so each early way out leaves no stale target.
        AutoAimTarget = null;
        // Looks from the rest point and not from the drifted crosshair, so that following a target
        // cannot keep it selected.
        if (!Enabled || !LookPastPlayer(GetCameraScreenPointToRay(), ShootingCamera.Far, AimingLayerMask, out var hit))
        {
            return;
        }

        var entity = hit.SceneObject.Get<HitEntity>() ?? hit.Body?.Get<HitEntity>();
        if (entity is { IsDead: false })
        {
            // The collider's transform, not the entity's, makes the crosshair follow the part that
            // was hit.
            AutoAimTarget = hit.Collider.Transform;
        }
    }

    /// <summary>
    /// Carries the ray on from the vehicle's surface against the character layer alone: someone 3 m
    /// further in is found, someone 5 m in is not. HitEntity and HitPosition then describe the
    /// occupant, while TargetObject and RayLength still describe the vehicle.
    /// </summary>
    private void PierceToOccupant()
    {
        if (
            Physics.Raycast(
                castResult.HitPosition,
                castResult.HitVector,
                out var hit,
                VehiclePierceRange,
                characterMask
            ) && hit.SceneObject.TryGet(out HitEntity? occupant)
        )
        {
            castResult.HitPosition = hit.Point;
            castResult.HitEntity = occupant;
        }
    }
}
