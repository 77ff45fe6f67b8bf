namespace TessarGame.Enemy;

/// <summary>A pooled brain, which drives whichever NPC body has borrowed it.</summary>
public class BaseControllerNPC : Component
{
    /// <summary>Carries the animator graph that this brain puts on its body.</summary>
    public Animator? AnimatorWithController;

    [MemberNotNullWhen(true, nameof(CurrentControlledNpc))]
    public bool IsInited => CurrentControlledNpc is not null;

    protected BaseNPC? CurrentControlledNpc { get; private set; }

    public virtual void Init(BaseNPC controlledNPC)
    {
        CurrentControlledNpc = controlledNPC;

        // A robot rests its brain while it transforms, and a hit can swap the brain out meanwhile.
        Enabled = true;
        if (AnimatorWithController is not null)
        {
            controlledNPC.NPCAnimator.Graph = AnimatorWithController.Graph;
        }
    }

    public virtual void DeInit() => CurrentControlledNpc = null;
}
