/*
 * Keeps a list of running tweens, which MoveTo and RotateTo fill and which each physics step
 * advances, applies and then prunes. A tween stores its start pose when it is queued and works out
 * every later pose from start, target and elapsed time, so it overwrites what other code does to
 * the same property meanwhile. Instance creates the component on demand when there is none.
 */
using TessarGame.Character.Utils;

namespace TessarGame.GlobalComponent;

/// <summary>Moves and turns objects over a fixed span of game time, in the physics step.</summary>
public sealed class Tweener : Component
{
    private static Tweener? instance;

    private readonly List<Tween> tweens = [];

    public delegate void OnFinish();

    public static Tweener Instance => instance = instance.OrNull() ?? CameraInstance.CreateInstance<Tweener>("Tweener");

    /// <summary>
    /// Does not look for a tween already moving the object; if there are two, the one added later
    /// writes last in each step.
    /// </summary>
    public void MoveTo(Transform transform, Vector3 targetPos, float time, OnFinish? callback = null) =>
        tweens.Add(new TweenPos(transform, time, callback, transform.Position, targetPos));

    public void RotateTo(Transform transform, Quaternion targetRot, float time, OnFinish? callback = null) =>
        tweens.Add(new TweenRot(transform, time, callback, transform.Rotation, targetRot));

    /// <summary>Drops an object's tweens where they stand, without their callbacks.</summary>
    public void Cancel(Transform transform) => tweens.RemoveAll(tween => tween.Transform == transform);

    protected override void OnCreate() => instance = this;

    protected override void OnPhysicsStep()
    {
        // The count is read once, so a tween that a callback adds here first moves in the next
        // step.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            tweens[i].Update();
        }

        tweens.RemoveAll(static tween => tween.IsFinished);
    }

    private abstract record Tween(Transform Transform, float Time, OnFinish? Callback)
    {
        public float Timeout { get; private set; }

        public bool IsFinished { get; private set; }

        public void Update()
        {
            if (IsFinished)
            {
                return;
            }

            Timeout += Clock.Delta;
            // With a time of 0.05 and steps of 0.02, progress runs 0.4, 0.8 and then exactly 1. A
            // time of zero finishes in the first step, so it is never divided by.
            IsFinished = Time <= Timeout;
            Apply(IsFinished ? 1f : Timeout / Time);
            if (IsFinished)
            {
                Callback?.Invoke();
            }
        }

        protected abstract void Apply(float progress);
    }

    private sealed record TweenPos(
        Transform Transform,
        float Time,
        OnFinish? Callback,
        Vector3 StartPos,
        Vector3 TargetPos
    ) : Tween(Transform, Time, Callback)
    {
        protected override void Apply(float progress) => Transform.Position = Vec.Lerp(StartPos, TargetPos, progress);
    }

    private sealed record TweenRot(
        Transform Transform,
        float Time,
        OnFinish? Callback,
        Quaternion StartRot,
        Quaternion TargetRot
    ) : Tween(Transform, Time, Callback)
    {
        protected override void Apply(float progress) => Transform.Rotation = Rot.Slerp(StartRot, TargetRot, progress);
    }
}
