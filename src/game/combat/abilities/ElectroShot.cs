namespace TessarGame.Character;

/// <summary>A bolt of lightning to the point under the crosshair, with a blast where it lands.</summary>
public sealed class ElectroShot : SuperMove
{
    private const float BoltLifetime = 0.25f;

    // Off the surface, which would otherwise shield everything from the blast.
    private const float BlastStandOff = 0.1f;

    public SceneObject[] IgnoredObjects = [];
    public SceneObject? GroundPunchButton;

    /// <summary>Stamina per shot.</summary>
    public int StaminaForAbility = 50;
    public SceneObject ForklinePrefab = null!;
    public SceneObject LightningStartPoint = null!;
    public SceneObject Explosion = null!;

    /// <summary>Reach of the bolt, in metres.</summary>
    public float MaxDistance;

    /// <summary>A shot at a friend throws a second, stray bolt.</summary>
    public bool FriendlyFire;

    /// <summary>A miss still lands, on the ground ahead.</summary>
    public bool GuaranteedShot;

    /// <summary>How far ahead a guaranteed shot lands, in metres.</summary>
    public float DistanceForGuaranteedShot;

    /// <summary>The share of the stamina cost that a miss takes.</summary>
    public float StaminaModifierForBlankShot;

    protected override SceneObject? Button => GroundPunchButton;
    protected override string AxisName => "ElectroShot";
    protected override string AnimatorTrigger => "DoElectroShot";
    protected override int StaminaCost => StaminaForAbility;
    protected override StatsList UnlockedBy => StatsList.ElectroShot;

    private Vector3 Hand => LightningStartPoint.Transform.Position;

    protected override void Land()
    {
        if (TargetManager.Instance is not { } aiming)
        {
            return;
        }

        var view = aiming.CrosshairRay;
        if (!TryFindTarget(view, aiming.ShootingLayerMask, out var target))
        {
            ShotToNowhere(view.Direction);
            return;
        }

        if (FriendlyFire && IsLivingFriend(target.SceneObject.Get<HitEntity>()))
        {
            ShotToNowhere(view.Direction);
        }

        Shot(target.Point + target.Normal * BlastStandOff, blast: true, "Shot to point");
    }

    private bool TryFindTarget(Ray view, LayerMask mask, out CastHit target)
    {
        if (!TargetManager.LookPastPlayer(view, MaxDistance, mask, out target))
        {
            return false;
        }
        if (debug)
        {
            DebugLines.Line(Hand, target.Point, Color.Cyan);
            Application.Break();
        }

        return Physics.Raycast(Hand, (target.Point - Hand).Normalized(), out target, MaxDistance, mask);
    }

    private bool IsLivingFriend(HitEntity? entity) =>
        entity is { IsDead: false }
        && FactionsManager.Instance.GetRelations(Player.Faction, entity.Faction) == Relations.Friendly;

    private void ShotToNowhere(Vector3 direction)
    {
        if (GuaranteedShot)
        {
            Shot(
                Player.Transform.Position + (direction * DistanceForGuaranteedShot).Flat(),
                blast: true,
                "Shot to attack distance"
            );
        }
        else
        {
            Shot(Hand + direction * MaxDistance, blast: false, "Shot to nowhere");
        }
    }

    private void Shot(Vector3 end, bool blast, string description)
    {
        if (debug)
        {
            Log.Info(description);
        }

        PooledEffects
            .Show(ForklinePrefab, Hand, Quaternion.Identity, BoltLifetime)
            ?.Require<LightningBolt>()
            .Strike(Hand, end);
        PointSoundManager.Instance?.PlaySoundAtPoint(Hand, TypeOfSound.ElectroShot);
        if (blast)
        {
            Effects.Explosion.At(Explosion, end)?.Init(Player, IgnoredObjects);
        }

        PayStamina(blast ? 1f : StaminaModifierForBlankShot);
    }
}
