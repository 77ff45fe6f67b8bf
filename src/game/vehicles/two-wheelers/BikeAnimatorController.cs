/*
 * Runs the mounting sequence of a bicycle ride and then copies the ride's state to the animator
 * each frame. Init locks the controls, and the first update with the player in the vehicle starts
 * SitDown. That routine raises isTweaking, which makes OnLateUpdate blend the skeletons, then
 * plays the sitting clips and unlocks the controls. A null animator means no ride, so Init and
 * DeInit must come in pairs.
 */
namespace TessarGame.Vehicle;

/// <summary>Seats the player on the bicycle, then feeds the ride to the bicycle's animator.</summary>
public sealed class BikeAnimatorController : Component
{
    /// <summary>The pedalling clip's playback speed at top speed.</summary>
    private const float maxAnimatorSpid = 4f;

    /// <summary>How long the player takes to blend into the rider's pose, in seconds.</summary>
    private const float tweakingTimeout = 0.3f;

    /// <summary>How long sitting down takes, in seconds.</summary>
    public float TimeToSit;

    private Animator? animator;
    private BikeController bikeController = null!;
    private PlayerInteractionsManager playerInteractionsManager = null!;
    private bool sit;
    private bool isTweaking;
    private float tweakingTimer;

    public void Init(Animator bikeAnimator)
    {
        // A ride that ended in mid-blend leaves its time here, since DeInit does not clear it.
        tweakingTimer = 0f;
        playerInteractionsManager = PlayerInteractionsManager.Instance;
        bikeController = Require<BikeController>();
        // Holds throttle and steering at zero until SitDown finishes.
        bikeController.crashed = true;
        animator = bikeAnimator;
        animator.Enabled = true;
    }

    public void DeInit()
    {
        animator?.Rebind();
        animator?.Enabled = false;
        animator = null;
        sit = false;
        isTweaking = false;
    }

    protected override void OnUpdate()
    {
        if (animator is null)
        {
            return;
        }

        if (playerInteractionsManager.inVehicle && !sit)
        {
            StartRoutine(SitDown(animator));
            sit = true;
        }
        // Maps steering of -1, 0 and 1 to 0, 0.5 and 1.
        animator.SetFloat("Steer", (bikeController.steerInput + 1f) * 0.5f);
        animator.SetInt("Direction", (int)bikeController.MotorInput);
        // At 90 of 180 km/h this gives 2; reversing gives a negative value.
        animator.SetFloat("Speed", bikeController.Speed * maxAnimatorSpid / bikeController.maxSpeed);
        animator.SetBool("Revers", bikeController.reversing);
    }

    protected override void OnLateUpdate()
    {
        if (!isTweaking)
        {
            return;
        }

        tweakingTimer += Clock.Delta;
        var interactions = playerInteractionsManager;
        interactions.TweakingSkeleton(interactions.CharacterHips, interactions.DriverHips!, tweakingTimer);
        if (tweakingTimer >= tweakingTimeout)
        {
            interactions.SwitchSkeletons(true, true);
            tweakingTimer = 0f;
            isTweaking = false;
        }
    }

    private IEnumerator<Wait> SitDown(Animator rider)
    {
        isTweaking = true;
        // The two extra frames let OnLateUpdate finish the blend and switch skeletons before the
        // entering clip starts.
        yield return Wait.Seconds(2f * Clock.Delta + tweakingTimeout);
        rider.SetBool("Enter", true);
        yield return Wait.Seconds(TimeToSit);
        rider.SetBool("Sit", true);
        bikeController.crashed = false;
    }
}
