namespace TessarGame.Character.Input;

/// <summary>The drawn thumb and base of a stick, and the places where they rest.</summary>
internal sealed class StickParts
{
    private readonly UiRect thumbRectTransform;
    private readonly UiRect baseRectTransform;
    private readonly Vector2 thumbStartPosition;
    private readonly Vector2 baseStartPosition;

    public StickParts(SceneObject thumb, SceneObject stickBase)
    {
        thumbRectTransform = thumb.Require<UiRect>();
        baseRectTransform = stickBase.Require<UiRect>();
        thumbStartPosition = thumbRectTransform.AnchoredPosition;
        baseStartPosition = baseRectTransform.AnchoredPosition;
    }

    public Transform Thumb => thumbRectTransform.Transform;

    public Transform Base => baseRectTransform.Transform;

    public void JumpTo(Vector2 pointer) => Thumb.Position = Base.Position = pointer.ToVector3();

    /// <summary>Puts the thumb under the pointer along the axes in use, and returns its local offset from the base.</summary>
    public Vector3 DragThumb(Vector2 pointer, AxisOption axes)
    {
        Thumb.Position = new Vector3(
            axes == AxisOption.OnlyVertical ? Base.Position.X : pointer.X,
            axes == AxisOption.OnlyHorizontal ? Base.Position.Y : pointer.Y,
            0f
        );
        return Thumb.LocalPosition - Base.LocalPosition;
    }

    public void ReturnToRest()
    {
        thumbRectTransform.AnchoredPosition = thumbStartPosition;
        baseRectTransform.AnchoredPosition = baseStartPosition;
    }
}
