namespace Tessar.Engine.Animation;

public sealed partial class Animator
{
    private readonly Transform?[] bones = new Transform[(int)HumanBone.RightToes + 1];
    private Gaze gaze;

    /// <summary>The object that plays a part of the figure, or null without a skeleton map or that bone.</summary>
    public Transform? Bone(HumanBone bone)
    {
        ref var found = ref bones[(int)bone];
        if (!found.Exists() && Skeleton?.NameOf(bone) is { } name)
        {
            found = PoseBinding.Resolve(Transform, name);
        }

        return found;
    }

    /// <summary>Sets the world point to look at; call it from the look-at pass.</summary>
    public void SetLookAtPosition(Vector3 position) => gaze.Target = position;

    /// <summary>Sets, for this pass, how far the figure turns to the look-at point.</summary>
    /// <param name="weight">Factor on the whole turn.</param>
    /// <param name="body">Share of the turn that the torso makes.</param>
    /// <param name="head">Share of the rest that the head makes.</param>
    /// <param name="eyes">Added to the head's share, as figures have no eye bones.</param>
    /// <param name="clamp">0 allows any turn, 0.5 a right angle and 1 none.</param>
    public void SetLookAtWeight(float weight, float body = 0f, float head = 1f, float eyes = 0f, float clamp = 0.5f)
    {
        gaze.Weight = Maths.Clamp01(weight);
        gaze.BodyShare = Maths.Clamp01(body);
        gaze.HeadShare = Maths.Clamp01(head + eyes);
        gaze.Limit = 180f * (1f - Maths.Clamp01(clamp));
    }

    private void RunLookAtPass()
    {
        if (Skeleton is null)
        {
            return;
        }

        gaze.Weight = 0f;
        AnimatorListeners.Call(this, AnimatorListeners.LookAtPass);
        gaze.Turn(this, Clock.Delta);
    }
}
