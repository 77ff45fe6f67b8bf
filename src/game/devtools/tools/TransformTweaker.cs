/*
 * Copies the chosen parts of a pose from TargetTransform, which is only read, to
 * ChangeableTransform, which is written. Tweak checks the settings, resets the shared counter and
 * starts the walk; TweakingTransform pairs children by name and CopyValues writes each pair.
 */
namespace TessarGame.Tools;

/// <summary>An authoring tool that copies poses from one hierarchy onto another whose children have the same names.</summary>
public sealed class TransformTweaker : Component
{
    public Transform? TargetTransform;

    public Transform? ChangeableTransform;

    public bool recursive;

    public bool copyLocalValue;

    /// <summary>Bounds how many transforms have their children visited over the whole walk, not a branch's depth.</summary>
    public int howDeep;

    [Separator("What to copy")]
    public bool copyPosition;

    public bool copyRotation;

    public bool copyScale;

    private int counterDepth;

    [InspectorButton(nameof(Tweak))]
    public void Tweak()
    {
        if (!TargetTransform.Exists() || !ChangeableTransform.Exists())
        {
            Log.Warning("Not set target transform or changable transform");
            return;
        }
        if (!copyPosition && !copyRotation && !copyScale)
        {
            Log.Warning("At least one option should be selected in 'what to copy'");
            return;
        }
        counterDepth = 0;
        TweakingTransform(TargetTransform, ChangeableTransform);
    }

    public void TweakingTransform(Transform target, Transform changeable)
    {
        CopyValues(target, changeable);
        // The counter runs over all branches together. With howDeep 0 only the root's children are
        // visited; with 1, those of the first matched child are too. A transform past the limit
        // still has its own values copied.
        if (!recursive || counterDepth > howDeep)
        {
            return;
        }
        counterDepth++;
        foreach (Transform child in changeable)
        {
            // A child without a namesake is skipped along with everything below it.
            if (target.Find(child.Name) is { } match)
            {
                TweakingTransform(match, child);
            }
        }
    }

    /// <summary>
    /// A part that is not selected is read from the receiver itself and so stays unchanged. Scale
    /// is copied as a local value in both cases. Parents are written before their children, since
    /// moving a parent later would shift world poses already set.
    /// </summary>
    public void CopyValues(Transform from, Transform to)
    {
        if (copyLocalValue)
        {
            to.LocalPosition = (copyPosition ? from : to).LocalPosition;
            to.LocalRotation = (copyRotation ? from : to).LocalRotation;
        }
        else
        {
            to.SetPose((copyPosition ? from : to).Position, (copyRotation ? from : to).Rotation);
        }
        to.LocalScale = (copyScale ? from : to).LocalScale;
    }
}
