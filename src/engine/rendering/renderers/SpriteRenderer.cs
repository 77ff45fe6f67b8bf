namespace Tessar.Engine.Rendering;

/// <summary>Draws a flat, unlit picture centred on its object, in the object's x-y plane.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite;

    public Color Color = Color.White;

    /// <summary>Turns it to the camera, whatever the object's rotation.</summary>
    public bool FacesCamera;

    /// <summary>Width and height before scaling, in metres.</summary>
    public Vector2 Size => Sprite is null ? Vector2.Zero : Sprite.Rect.Size / Sprite.PixelsPerUnit;

    public override Bounds Bounds =>
        new Bounds(Vector3.Zero, FacesCamera ? new Vector3(Size.Length()) : new Vector3(Size, 0f)).Transformed(
            Transform.LocalToWorld
        );

    internal override void Describe(DrawList list)
    {
        if (Sprite is null)
        {
            return;
        }
        Vector2 half = Size * Transform.WorldScale.XY() / 2f;
        Quaternion rotation = FacesCamera ? list.EyeRotation : Transform.Rotation;
        list.AddQuad(Transform.Position, rotation.Right() * half.X, rotation.Up() * half.Y, Sprite.Uv, Color.Packed);
        list.EndEffect(MaterialFor(0), Sprite.Texture, Transform.Position, Order);
    }
}
