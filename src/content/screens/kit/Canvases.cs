namespace Tessar.Content.Screens;

/// <summary>Makes the root that widgets go under.</summary>
public static class Canvases
{
    /// <summary>Makes an object a canvas. One with a higher order lies over the others.</summary>
    public static SceneObject AsCanvas(this SceneObject root, int order = 0) =>
        root.OnLayer(Layer.Ui).With(new UiCanvas { Order = order }).With(new UiRect());
}
