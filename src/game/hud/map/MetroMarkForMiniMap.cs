namespace TessarGame.MiniMap;

/// <summary>A metro station's mark, which is clicked on the metro map to choose the station and again to ride there.</summary>
public sealed class MetroMarkForMiniMap : MarkForMiniMap
{
    /// <summary>The click target's size as a multiple of the icon's.</summary>
    public const float ColliderScaleRate = 2f;

    public Metro MainMetro = null!;

    public void Select() => IconRenderer?.Color = Color.Green;

    public void SetCurrent() => IconRenderer?.Color = Color.Yellow;

    public void DisableSelected() => IconRenderer?.Color = Color.White;

    public void SetMetroSprite(Sprite sprite) => IconRenderer?.Sprite = sprite;

    /// <summary>Goes back to the mark's own icon, whatever sprite is passed.</summary>
    public void SetNormalSprite(Sprite sprite)
    {
        IconRenderer?.Sprite = IconImage;
        IconRenderer?.Transform.LocalScale = new Vector3(IconScale);
        DisableSelected();
    }

    public override void MarckOnClick()
    {
        MetroManager metro = MetroManager.Instance;
        if (!metro.InMetro)
        {
            return;
        }
        if (metro.TerminusMetro == MainMetro)
        {
            metro.TakeTheSubway();
        }
        else
        {
            metro.SetTerminus(MainMetro);
        }
        MetroPanel.Instance?.CheckSelected();
    }

    protected override void DrawIcon(MiniMap map)
    {
        base.DrawIcon(map);
        Vector2 size = IconImage.Rect.Size / IconImage.PixelsPerUnit * ColliderScaleRate;
        IconRenderer
            ?.SceneObject.With(new BoxCollider { Size = new Vector3(size, 0.01f) })
            .Add<MarkButton>()
            .Init(this);
    }
}
