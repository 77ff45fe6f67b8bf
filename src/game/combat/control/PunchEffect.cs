namespace TessarGame.Weapon;

/// <summary>Lights up the forearms part-way through a super move's animation.</summary>
public sealed class PunchEffect : StateBehaviour
{
    public enum EFFECTS
    {
        OneHand = 0,
        TwoHand = 1,
    }

    /// <summary>When the glow starts, in normalised state time.</summary>
    public float StartTime;

    /// <summary>When the glow is meant to end, in normalised state time; the effects switch themselves off.</summary>
    public float EndTime;
    public EFFECTS Effect;

    private AnimationController? motor;
    private bool lit;

    public override void OnEnter(Animator animator, StateInfo state, int layer)
    {
        motor = animator.Get<AnimationController>();
        lit = false;
    }

    public override void OnUpdate(Animator animator, StateInfo state, int layer)
    {
        if (lit || motor is null || state.NormalizedTime < StartTime)
        {
            return;
        }

        lit = true;
        Activate(motor.EffectsRightForearm);
        if (Effect == EFFECTS.TwoHand)
        {
            Activate(motor.EffectsLeftForearm);
        }
        if (motor.EffectsRightForearm is [var first, ..])
        {
            PointSoundManager.Instance?.PlaySoundAtPoint(first.Transform.Position, TypeOfSound.PunchCharge);
        }
    }

    private static void Activate(SceneObject[] effects)
    {
        foreach (var effect in effects)
        {
            effect.SetActive(true);
        }
    }
}
