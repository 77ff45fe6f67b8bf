namespace Tessar.Engine.Rendering;

/// <summary>The things that never move, whose shadows a host can draw once and keep.</summary>
public static class StaticScenery
{
    private static object? stamp;

    /// <summary>A token that is replaced whenever a static thing comes or goes.</summary>
    public static object Stamp => stamp ??= new object();

    /// <summary>The box round all that casts a static shadow, in some space; null when nothing does.</summary>
    public static Bounds? MeasureCasters(Matrix4x4 toSpace)
    {
        Bounds? all = null;
        foreach (Drawable drawable in Drawable.Running)
        {
            if (drawable.IsIn(DrawPass.StaticShadows))
            {
                Bounds bounds = drawable.Bounds.Transformed(toSpace);
                all = all?.Including(bounds) ?? bounds;
            }
        }
        return all;
    }

    internal static void MarkChanged() => stamp = null;
}
