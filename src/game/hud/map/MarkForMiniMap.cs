namespace TessarGame.MiniMap;

/// <summary>Shows its object on the map as an icon, or as an arrow at the mini-map's edge while it is out of view.</summary>
public class MarkForMiniMap : Component
{
    public const int MMLayer = 21;

    /// <summary>How far inside the mini-map's edge the arrows stand, in metres.</summary>
    public const float MarkVisibleOffset = 13f;

    /// <summary>On the full map an icon grows by the view's half-height over this.</summary>
    public const float ScaleCounterReduction = 8f;

    private static readonly Quaternion FaceUp = Rot.Euler(90f, 0f, 0f);

    public Sprite IconImage = null!;

    /// <summary>The arrow at the edge; without one the mark just leaves the view.</summary>
    public Sprite? ArrowImage;

    /// <summary>Whether the arrow points at the mark.</summary>
    public bool RotateArrow = true;

    /// <summary>Whether the arrow shows at any distance.</summary>
    public bool FullMapArrow = true;

    /// <summary>Otherwise, the distance within which it shows, in metres.</summary>
    public float NotFullMapVisibleRange;

    public Color Color = Color.White;
    public float IconScale = 20f;
    public float ArrowScale = 90f;

    /// <summary>Extra height above the map's plane, in metres. A higher icon covers a lower one.</summary>
    public float SortLayer;

    private MiniMap? miniMap;
    private SpriteRenderer? arrowRenderer;
    private bool drawing;

    /// <summary>The icon on the map; none in a scene without a map.</summary>
    public SpriteRenderer? IconRenderer { get; private set; }

    public void ShowIcon() => SetDrawing(true);

    public void HideIcon() => SetDrawing(false);

    /// <summary>Turns the icon to the heading of some Euler angles.</summary>
    public void RotateIcon(Vector3 angles)
    {
        EnsureIcon();
        IconRenderer?.Transform.LocalEulerAngles = new Vector3(0f, 180f, angles.Y);
    }

    /// <summary>What a click on the icon does, for marks whose icon can be clicked.</summary>
    public virtual void MarckOnClick() { }

    protected virtual void DrawIcon(MiniMap map)
    {
        IconRenderer = NewSprite(map, "MapIcon", IconImage, IconScale);
        drawing = true;
    }

    protected override void OnCreate()
    {
        EnsureIcon();
        SetDrawing(Enabled);
    }

    protected override void OnEnable() => ShowIcon();

    protected override void OnDisable() => HideIcon();

    protected override void OnDestroy()
    {
        IconRenderer.OrNull()?.SceneObject.Destroy();
        arrowRenderer.OrNull()?.SceneObject.Destroy();
    }

    protected override void OnLateUpdate()
    {
        if (!drawing || miniMap is null || IconRenderer is null)
        {
            return;
        }
        float growth = miniMap.IsFullScreen ? miniMap.MiniMapCamera.OrthographicSize / ScaleCounterReduction : 0f;
        IconRenderer.Transform.Position = OverMap(miniMap, Transform.Position);
        IconRenderer.Transform.LocalScale = new Vector3(IconScale + growth);
        if (ArrowImage is not null && miniMap.Target.Exists())
        {
            bool showsArrow = PlaceArrow(miniMap, ArrowImage, OverMap(miniMap, miniMap.Target.Transform.Position));
            arrowRenderer?.SceneObject.SetActive(showsArrow);
            IconRenderer.SceneObject.SetActive(!showsArrow);
        }
    }

    private void EnsureIcon()
    {
        miniMap ??= MiniMap.InstanceOrNull;
        if (IconRenderer is null && miniMap is not null)
        {
            DrawIcon(miniMap);
        }
    }

    private void SetDrawing(bool shown)
    {
        drawing = shown;
        Color tint = Color.WithAlpha(shown ? 1f : 0f);
        IconRenderer?.Color = tint;
        arrowRenderer?.Color = tint;
    }

    /// <summary>Puts the arrow at the mini-map's edge if it is to be shown, and tells whether it is.</summary>
    private bool PlaceArrow(MiniMap map, Sprite image, Vector3 target)
    {
        Vector3 toMark = OverMap(map, Transform.Position) - target;
        float visibleRange = map.MiniMapOrthographicSize - MarkVisibleOffset;
        float distance = toMark.Length();
        if (distance <= visibleRange || map.IsFullScreen || !(FullMapArrow || distance < NotFullMapVisibleRange))
        {
            return false;
        }
        arrowRenderer ??= NewSprite(map, "ArrowIcon", image, ArrowScale);
        arrowRenderer.Transform.Position = target + toMark / distance * visibleRange;
        if (RotateArrow)
        {
            arrowRenderer.Transform.Rotation = Rot.Look(toMark) * FaceUp;
        }
        return true;
    }

    private Vector3 OverMap(MiniMap map, Vector3 point) =>
        point.WithY(map.WorldSpace.Transform.Position.Y + 1f + SortLayer);

    private SpriteRenderer NewSprite(MiniMap map, string name, Sprite sprite, float scale)
    {
        SceneObject picture = map.WorldSpace.SceneObject.AddChild(name).Scaled(scale).OnLayer(MMLayer);
        picture.Transform.SetPose(OverMap(map, Transform.Position), FaceUp);
        return picture.Add(
            new SpriteRenderer
            {
                Sprite = sprite,
                Color = Color,
                Order = Maths.CeilToInt(SortLayer),
            }
        );
    }
}
