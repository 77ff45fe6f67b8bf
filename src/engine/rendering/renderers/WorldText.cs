namespace Tessar.Engine.Rendering;

/// <summary>Unlit text centred on its object, in the object's x-y plane; it reads from the object's back.</summary>
public sealed class WorldText : Renderer
{
    /// <summary>The size that glyphs are painted at, in pixels.</summary>
    private const int GlyphSize = 48;

    public string Text = "";

    public Font Font = Font.Bold;

    /// <summary>The height of an em, in metres.</summary>
    public float Size = 0.3f;

    public Color Color = Color.White;

    /// <summary>Turns it to the camera, whatever the object's rotation.</summary>
    public bool FacesCamera;

    private readonly TextLayout layout = new();

    public override Bounds Bounds => new(Transform.Position, new Vector3((Layout.Size * MetresPerPixel).Length()));

    private Vector2 MetresPerPixel => Transform.WorldScale.XY() * (Size / GlyphSize);

    private TextLayout Layout
    {
        get
        {
            layout.Set(Text, Font, GlyphSize, float.PositiveInfinity, align: 0.5f);
            return layout;
        }
    }

    internal override void Describe(DrawList list)
    {
        Quaternion rotation = FacesCamera ? list.EyeRotation : Transform.Rotation;
        Vector3 right = rotation.Right() * MetresPerPixel.X;
        Vector3 up = rotation.Up() * MetresPerPixel.Y;
        Vector3 topLeft = Transform.Position + (up * Layout.Size.Y - right * Layout.Size.X) / 2f;
        Texture? page = null;
        foreach (Glyph glyph in Layout.Glyphs)
        {
            if (glyph.Page != page)
            {
                list.EndEffect(MaterialFor(0), page, Transform.Position, Order);
                page = glyph.Page;
            }
            Rect box = glyph.Bounds;
            Vector3 center = topLeft + right * box.Center.X + up * box.Center.Y;
            list.AddQuad(center, right * (box.Width / 2f), up * (box.Height / 2f), glyph.Uv, Color.Packed);
        }
        list.EndEffect(MaterialFor(0), page, Transform.Position, Order);
    }
}
