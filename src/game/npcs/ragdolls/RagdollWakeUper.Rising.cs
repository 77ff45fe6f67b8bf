namespace TessarGame.Enemy;

public sealed partial class RagdollWakeUper
{
    private const float GetUpTransTime = 0.05f;
    private const float GroundRayLift = 0.2f;
    private const float WallClearance = 0.2f;

    /// <summary>Half the width of a body lying down: the ground under him is found by a ball this wide.</summary>
    private const float BodyRadius = 0.2f;
    private const string FromBack = "GetUpFromBack";
    private const string FromChest = "GetUpFromChest";

    /// <summary>Seconds over which the limp pose gives way to the animation.</summary>
    public float BlendTime = 0.5f;

    /// <summary>What counts as ground to rise on.</summary>
    public LayerMask RayLayerMask;

    /// <summary>Seconds of animation after the blend, rising from the chest.</summary>
    public float WakeUpFromChestAnimLength;

    /// <summary>Seconds of animation after the blend, rising from the back.</summary>
    public float WakeUpFromBackAnimationLength;

    private readonly List<BodyPart> bodyParts = [];
    private float rdEndTime;
    private Vector3 rdHipPosition;
    private Vector3 rdHeadToFeet;
    private float currentReplaceTime;
    private bool isAligned;

    private Vector3 HeadToFeet =>
        (anim.Bone(HumanBone.LeftToes)!.Position + anim.Bone(HumanBone.RightToes)!.Position) / 2f
        - anim.Bone(HumanBone.Head)!.Position;

    protected override void OnLateUpdate()
    {
        if (CurrentState != RagdollState.BlendToAnim)
        {
            return;
        }

        float elapsed = Clock.Now - rdEndTime;
        if (elapsed <= GetUpTransTime || !isAligned)
        {
            AlignRootWithBody();
        }

        float weight = Maths.Clamp01(1f - (elapsed - GetUpTransTime) / BlendTime);
        Hips.Position = Vec.Lerp(Hips.Position, rdHipPosition, weight);
        foreach (var part in bodyParts)
        {
            part.Transform.Rotation = Rot.Slerp(part.Transform.Rotation, part.StoredRotation, weight);
        }

        if (weight == 0f)
        {
            FinishBlend();
        }
    }

    private void CollectBodyParts()
    {
        bodyParts.Clear();
        bodyParts.AddRange(
            Hips.GetAllInChildren<Transform>()
                .Where(bone => bone != Transform && !bone.IsInside(Transform))
                .Select(bone => new BodyPart(bone))
        );
    }

    private void StartRising()
    {
        rdEndTime = knockdownTime = Clock.Now;
        rdHipPosition = Hips.Position;
        rdHeadToFeet = HeadToFeet;
        foreach (var part in bodyParts)
        {
            (part.StoredPosition, part.StoredRotation) = (part.Transform.Position, part.Transform.Rotation);
        }

        bool onBack = Hips.Forward.Y > 0f;
        currentReplaceTime = onBack ? WakeUpFromBackAnimationLength : WakeUpFromChestAnimLength;
        CurrentState = RagdollState.BlendToAnim;
        isAligned = false;
        rdStatus.SetLimp(false);
        anim.Rebind();
        anim.Enabled = true;
        anim.SetBool(onBack ? FromBack : FromChest, true);
    }

    // The root stayed where the fall began; the animation has to start where the body lies now.
    private void AlignRootWithBody()
    {
        isAligned = true;
        rootTransform.Rotate(Vec.Up, Vec.SignedAngle(HeadToFeet.Flat(), rdHeadToFeet.Flat(), Vec.Up), Space.World);

        var position = ClearOfWalls(rootTransform.Position + rdHipPosition - Hips.Position);
        // A ray would drop through a gap narrower than he is, as between two buildings, to the street under it.
        var above = position.WithY(rdHipPosition.Y + GroundRayLift);
        bool hasGround = Physics.SphereCast(
            above,
            BodyRadius,
            Vec.Down,
            out var ground,
            mask: RayLayerMask,
            hitTriggers: false
        );
        rootTransform.Position = hasGround ? position.WithY(ground.Point.Y) : position;
    }

    // The first frame of a get-up stands the root a little beside the hips. Lying against a wall, that can be inside
    // it, where the ground ray starts in the wall and finds the street under it: he rises on the hips' side instead.
    private Vector3 ClearOfWalls(Vector3 root)
    {
        var from = rdHipPosition + Vec.Up * GroundRayLift;
        var across = (root - rdHipPosition).Flat();
        float reach = across.Length();
        if (
            reach < 0.001f
            || !Physics.Raycast(from, across / reach, out var wall, reach + WallClearance, RayLayerMask, false)
        )
        {
            return root;
        }
        return root - across / reach * (reach - MathF.Max(wall.Distance - WallClearance, 0f));
    }

    private void FinishBlend()
    {
        rootTransform.Rotation = Rot.Euler(0f, rootTransform.EulerAngles.Y, 0f);
        anim.SetBool(FromBack, false);
        anim.SetBool(FromChest, false);
        CurrentState = RagdollState.Animated;
        StartRoutine(ReplaceOnNpcWithDelay(currentReplaceTime));
    }

    private void KnockDown()
    {
        GoLimp();
        rdStatus.CheckWakeUpAbility();
    }

    private void GoLimp()
    {
        StopAllRoutines();
        anim.Enabled = false;
        rdStatus.SetLimp(true);
        CurrentState = RagdollState.Ragdolled;
    }
}
