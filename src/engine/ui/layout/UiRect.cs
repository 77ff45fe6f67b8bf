namespace Tessar.Engine.Ui;

/// <summary>
/// A rectangle tied to its parent's by anchors. It keeps its transform at the pivot, and follows when a script moves
/// that transform instead.
/// </summary>
public sealed class UiRect : Component
{
    /// <summary>The anchors' lower left corner, as a fraction of the parent.</summary>
    public Vector2 AnchorMin = Align.Center;

    /// <summary>The anchors' upper right corner, as a fraction of the parent.</summary>
    public Vector2 AnchorMax = Align.Center;

    /// <summary>The point it is placed by and turns about, as a fraction of itself.</summary>
    public Vector2 Pivot = Align.Center;

    /// <summary>Its size beyond the span of the anchors; the whole size when they meet in a point.</summary>
    public Vector2 SizeDelta = new(100f, 100f);

    [Copied]
    private Vector2 anchoredPosition;

    private Vector3? placedAt;

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            FollowTransform();
            return anchoredPosition;
        }
        set
        {
            anchoredPosition = value;
            if (placedAt is not null)
            {
                placedAt = Transform.LocalPosition;
                PlaceIn(ParentArea);
            }
        }
    }

    /// <summary>The rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Rect => Get<UiCanvas>() is null ? RectIn(ParentArea) : CanvasArea;

    public Vector2 Size => Rect.Size;

    /// <summary>The upright rectangle round it, in screen pixels.</summary>
    public Rect WorldRect
    {
        get
        {
            PlaceWithAncestors();
            return ToScreen(Rect);
        }
    }

    /// <summary>The rectangle as it was last placed, which spares the canvas a walk up the tree.</summary>
    internal Rect Placed { get; private set; }

    private static Rect CanvasArea => Rect.Around(Vector2.Zero, UiCanvas.Size);

    private Rect ParentArea =>
        Transform.Parent is not { } parent ? default
        : parent.Get<UiCanvas>() is not null ? CanvasArea
        : parent.Get<UiRect>()?.Rect ?? default;

    public Vector2 ScreenToLocal(Vector2 pixel) => Transform.PointToLocal(pixel.ToVector3()).XY();

    public bool Contains(Vector2 pixel) => Rect.Contains(ScreenToLocal(pixel));

    /// <summary>Moves the transform to where the anchors put it inside the parent's area.</summary>
    internal Rect PlaceIn(Rect area)
    {
        FollowTransform();
        var position = new Vector3(AnchorPointIn(area) + anchoredPosition, Transform.LocalPosition.Z);
        if (Transform.LocalPosition != position)
        {
            Transform.LocalPosition = position;
        }
        placedAt = position;
        return Placed = RectIn(area);
    }

    internal Rect ToScreen(Rect local)
    {
        Matrix4x4 toScreen = Transform.LocalToWorld;
        Vector2 centre = Vector2.Transform(local.Center, toScreen);
        Vector2 size =
            Vector2.Abs(new Vector2(toScreen.M11, toScreen.M12)) * local.Width
            + Vector2.Abs(new Vector2(toScreen.M21, toScreen.M22)) * local.Height;
        return Rect.Around(centre, size);
    }

    protected internal override void OnEnable() => PlaceWithAncestors();

    private void PlaceWithAncestors()
    {
        if (TryGet(out UiCanvas? canvas))
        {
            canvas.FitScreen();
            return;
        }
        Transform.Parent?.Get<UiRect>()?.PlaceWithAncestors();
        PlaceIn(ParentArea);
    }

    private void FollowTransform()
    {
        if (placedAt is { } placed && placed != Transform.LocalPosition)
        {
            placedAt = Transform.LocalPosition;
            anchoredPosition = Transform.LocalPosition.XY() - AnchorPointIn(ParentArea);
        }
    }

    private Vector2 AnchorPointIn(Rect area) => area.Min + area.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    private Rect RectIn(Rect area)
    {
        Vector2 size = area.Size * (AnchorMax - AnchorMin) + SizeDelta;
        return new Rect(-size.X * Pivot.X, -size.Y * Pivot.Y, size.X, size.Y);
    }
}
