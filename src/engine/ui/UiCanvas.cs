namespace Tessar.Engine.Ui;

/// <summary>
/// The root of an interface. It covers the screen, and scales so that the reference size always fits inside it; world
/// space below it is screen pixels from the lower left.
/// </summary>
public sealed class UiCanvas : Component
{
    private static readonly List<UiCanvas> shown = [];

    /// <summary>Canvases with a higher order are drawn over the others and get the pointer first.</summary>
    public int Order;

    public static Vector2 ReferenceSize => new(1920f, 1080f);

    /// <summary>Screen pixels to one unit of the interface.</summary>
    public static float Scale =>
        MathF.Max(0.01f, MathF.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y));

    /// <summary>The screen's size in units of the interface.</summary>
    public static Vector2 Size => new Vector2(Screen.Width, Screen.Height) / Scale;

    /// <summary>The canvases in drawing order.</summary>
    internal static List<UiCanvas> Shown => shown;

    /// <summary>Brings every shown rectangle up to date. This also happens each frame before drawing.</summary>
    public void LayOut()
    {
        FitScreen();
        Measure(Transform);
        Place(Transform, new Rect(-Size.X / 2f, -Size.Y / 2f, Size.X, Size.Y));
    }

    internal static void DrawAll()
    {
        GlyphAtlas.StartOverWhenFull();
        foreach (UiCanvas canvas in shown)
        {
            canvas.LayOut();
            Draw(canvas.Transform, opacity: 1f, clip: null);
        }
        Overlay.Clip = null;
    }

    internal void FitScreen()
    {
        var centre = new Vector3(Screen.Width / 2f, Screen.Height / 2f, 0f);
        if (Transform.LocalPosition != centre || Transform.LocalScale.X != Scale)
        {
            Transform.LocalPosition = centre;
            Transform.LocalScale = new Vector3(Scale);
        }
    }

    protected internal override void OnEnable()
    {
        shown.Insert(shown.FindLastIndex(other => other.Order <= Order) + 1, this);
        LayOut();
    }

    protected internal override void OnDisable() => shown.Remove(this);

    private static void Measure(Transform node)
    {
        // A layout both sizes its children and fits round them, so it is asked before them as well as after.
        if (node.Get<UiLayout>() is { Enabled: true } layout)
        {
            layout.Arrange();
        }
        for (int i = 0; i < node.ChildCount; i++)
        {
            if (node.Child(i).SceneObject.ActiveSelf)
            {
                Measure(node.Child(i));
            }
        }
        IReadOnlyList<Component> components = node.SceneObject.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is UiElement { Enabled: true } element)
            {
                element.Arrange();
            }
        }
    }

    private static void Place(Transform parent, Rect area)
    {
        for (int i = 0; i < parent.ChildCount; i++)
        {
            Transform child = parent.Child(i);
            if (child.SceneObject.ActiveSelf)
            {
                Place(child, child.Get<UiRect>()?.PlaceIn(area) ?? default);
            }
        }
    }

    private static void Draw(Transform node, float opacity, Rect? clip)
    {
        IReadOnlyList<Component> components = node.SceneObject.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is UiElement { Enabled: true } element)
            {
                element.Prepare(ref opacity, ref clip);
            }
        }
        if (opacity <= 0f)
        {
            return;
        }
        Overlay.Clip = clip;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is UiGraphic { Enabled: true } graphic)
            {
                graphic.Draw(opacity);
            }
        }
        for (int i = 0; i < node.ChildCount; i++)
        {
            if (node.Child(i).SceneObject.ActiveSelf)
            {
                Draw(node.Child(i), opacity, clip);
            }
        }
    }
}
