namespace Tessar.Engine.Ui;

/// <summary>Shows a camera's picture in the image on its object. The camera draws only while a view of it is shown.</summary>
public sealed class UiCameraView : UiElement
{
    /// <summary>A larger view is stretched, in pixels.</summary>
    private const int MaxSide = 2048;

    public Camera Camera = null!;

    private Texture? picture;

    internal override void Prepare(ref float opacity, ref Rect? clip)
    {
        Vector2 pixels = UiRect.Placed.Size * UiCanvas.Scale;
        int width = Maths.Clamp(Maths.RoundToInt(pixels.X), 1, MaxSide);
        int height = Maths.Clamp(Maths.RoundToInt(pixels.Y), 1, MaxSide);
        if (picture is null || picture.Width != width || picture.Height != height)
        {
            picture = new Texture(width, height) { HasMipmaps = false };
            Require<UiImage>().Sprite = new Sprite(picture);
        }
        Camera.Target = picture;
        Camera.Enabled = true;
    }

    protected internal override void OnDisable()
    {
        if (Camera.Exists() && Camera.Target == picture)
        {
            Camera.Enabled = false;
        }
    }
}
