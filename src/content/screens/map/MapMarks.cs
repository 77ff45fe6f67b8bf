namespace Tessar.Content.Screens;

/// <summary>Puts things on the map.</summary>
public static class MapMarks
{
    /// <summary>The scale at which a badge reads well on both maps.</summary>
    public const float IconScale = 56f;

    /// <summary>The distance within which the mini-map points to an everyday place, in metres.</summary>
    public const float NearbyRange = 250f;

    /// <summary>A mark for the place of its object.</summary>
    /// <param name="isGoal">Whether it is pointed to from any distance, and covers everyday marks.</param>
    public static MarkForMiniMap OnMap(this SceneObject target, Icon icon, Color color, bool isGoal = false) =>
        target.Add(Dressed(new MarkForMiniMap(), icon, color, isGoal));

    /// <summary>Gives a mark of any kind its badge, and the same badge as its pointer at the mini-map's edge.</summary>
    public static T Dressed<T>(T mark, Icon icon, Color color, bool isGoal = false)
        where T : MarkForMiniMap
    {
        mark.IconImage = mark.ArrowImage = icon.MapBadge(color);
        mark.IconScale = IconScale;
        mark.ArrowScale = isGoal ? 50f : 38f;
        mark.RotateArrow = false;
        mark.FullMapArrow = isGoal;
        mark.NotFullMapVisibleRange = NearbyRange;
        mark.SortLayer = isGoal ? 3f : 1f;
        return mark;
    }
}
