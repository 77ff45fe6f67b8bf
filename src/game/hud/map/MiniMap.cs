namespace TessarGame.MiniMap;

/// <summary>
/// The map: a camera looking straight down on a picture of the city. It follows its target as the mini-map, and is
/// scrolled and zoomed freely as the full map.
/// </summary>
public sealed class MiniMap : Component
{
    public const string MiniMapLayerName = "MiniMap";
    public const string HorizontalScrollAxis = "Horizontal_Map";
    public const string VerticalScrollAxis = "Vertical_Map";
    public const string ZoomAxis = "MapZoom";
    public const string ShaderSpecularColorPropertyName = "_SpecColor";
    public const string ShaderEmissionPropertyName = Material.EmissionColor;

    /// <summary>How far past the mapped area the full map can look, in metres.</summary>
    public const float AdditionalBorderSize = 1000f;

    private const float PlaneSide = 10f;

    /// <summary>Below this speed, in metres a second, the player's arrow shows where the target faces.</summary>
    private const float MovingSpeed = 1.5f;

    private static MiniMap? instance;

    /// <summary>The number of the "MiniMap" layer, looked up once; -1 until then.</summary>
    private static int miniMapLayerNumber = -1;

    /// <summary>The object that the map follows.</summary>
    public SceneObject? Target;

    /// <summary>The object whose heading turns the view cone.</summary>
    public SceneObject GameCamera = null!;

    public Camera MiniMapCamera = null!;
    public WorldSpaceForMiniMap WorldSpace = null!;
    public UiImage PlayerIcon = null!;
    public UiImage VisibleAreaImage = null!;

    /// <summary>The material that the plane's own is copied from.</summary>
    public Material MapPlaneShader = null!;

    public Texture MapTexture = null!;

    /// <summary>Half the height of the mini-map's view, in metres.</summary>
    public float MiniMapOrthographicSize = 120f;

    /// <summary>Half the height of the full map's view when it opens, in metres.</summary>
    public float FullMapOrthographicSize = 550f;

    /// <summary>How far a scroll value of 1 moves the full map, in half-heights of its view.</summary>
    public float ScrollSpeed = 2f;

    /// <summary>How much a zoom value of 1 adds to that half-height, in metres.</summary>
    public float ZoomSpeed = 10f;

    /// <summary>The smallest half-height of the full map's view, in metres.</summary>
    public float MinOrthographicSize = 250f;

    /// <summary>Not a limit: the full map zooms out to half the mapped area's width and the border beyond it.</summary>
    public float MaxOrthographicSize = 1600f;

    /// <summary>The mark that the player places on the full map.</summary>
    public SceneObject UserMark = null!;

    /// <summary>The mark that stands for the player on the full map.</summary>
    public SceneObject PlayerMark = null!;

    /// <summary>The size of <see cref="MapTexture"/> in pixels, which the map's snapshot is taken at.</summary>
    public Vector2 MapTextureResolution = new(1024f, 1024f);

    public Color tintColor = new(1f, 1f, 1f, 0.9f);
    public Color specularColor = new(1f, 1f, 1f, 0.9f);
    public Color emessiveColor = new(0f, 0f, 0f, 0.9f);

    private SceneObject? firstTarget;

    public static MiniMap Instance =>
        instance.OrNull() ?? throw new InvalidOperationException("MiniMap is not initialized");

    public bool IsFullScreen { get; private set; }

    /// <summary>The scene's map, even before it has been created; none in a scene without one.</summary>
    public static MiniMap? InstanceOrNull => instance.OrNull() ?? Scene.Find<MiniMap>();

    public void SetTarget(SceneObject target) => Target = target;

    public void ResetTarget() => Target = firstTarget;

    public void ChangeMapSize(bool fullScreen)
    {
        IsFullScreen = fullScreen;
        MiniMapCamera.OrthographicSize = fullScreen ? FullMapOrthographicSize : MiniMapOrthographicSize;
        if (fullScreen && Target.Exists())
        {
            PlayerMark.Transform.Position = Target.Transform.Position;
            PlayerMark.Require<MarkForMiniMap>().RotateIcon(new Vector3(0f, HeadingOf(Target), 0f));
        }
        PlayerMark.SetActive(fullScreen);
    }

    /// <summary>Puts the player's own mark on the map, at an offset from the middle of the view.</summary>
    public void LocateUserMark(Vector3 offset)
    {
        if (CastDown(offset, out CastHit hit))
        {
            UserMark.Transform.Position = hit.Point;
            UserMark.SetActive(true);
        }
    }

    /// <summary>Clicks the mark, if any, at an offset from the middle of the view.</summary>
    public void MarkOnClick(Vector3 offset)
    {
        if (CastDown(offset, out CastHit hit))
        {
            hit.Collider.Get<MarkButton>()?.OnMarkClick();
        }
    }

    protected override void OnCreate()
    {
        if (miniMapLayerNumber < 0)
        {
            miniMapLayerNumber = Layers.Named(MiniMapLayerName);
        }
        instance = instance.OrNull() ?? this;
        firstTarget = Target;
        ChangeMapSize(fullScreen: false);
        MiniMapCamera.Mask = LayerMask.Of(miniMapLayerNumber);
        BuildPlane();
    }

    protected override void OnUpdate()
    {
        if (!Target.Exists())
        {
            return;
        }
        if (IsFullScreen)
        {
            ScrollAndZoom();
            return;
        }
        Transform.Position = Target.Transform.Position.Flat();
        PlayerIcon.Transform.Rotation = Rot.Euler(0f, 0f, -HeadingOf(Target));
        VisibleAreaImage.Transform.Rotation = Rot.Euler(0f, 0f, -GameCamera.Transform.EulerAngles.Y);
    }

    /// <summary>
    /// Where the target is going, in degrees from north: the way it moves while it moves, or else the way it faces. A
    /// hero flying along a wall keeps facing the way he came, and one diving steeply faces the ground.
    /// </summary>
    private static float HeadingOf(SceneObject target)
    {
        Vector3 way = target.Get<RigidBody>()?.Velocity.Flat() ?? Vector3.Zero;
        if (way.LengthSquared() < MovingSpeed * MovingSpeed)
        {
            Transform body = target.Transform;
            way = body.Forward.Flat();
            if (way.LengthSquared() < 0.01f)
            {
                way = (body.Forward.Y < 0f ? body.Up : -body.Up).Flat();
            }
        }
        return MathF.Atan2(way.X, way.Z) * Maths.RadToDeg;
    }

    /// <summary>A flat square whose picture reads north-up once it has been turned half round.</summary>
    private static Mesh PlaneMesh()
    {
        static Vertex Corner(float u, float v) =>
            new(new Vector3(0.5f - u, 0f, 0.5f - v) * PlaneSide, Vec.Up, new Vector2(u, v), Color.White);

        return new Mesh([Corner(0f, 0f), Corner(0f, 1f), Corner(1f, 1f), Corner(1f, 0f)], [0, 1, 2, 0, 2, 3]);
    }

    private void BuildPlane()
    {
        Material material = MapPlaneShader.Clone();
        (material.Texture, material.Tint) = (MapTexture, tintColor);
        material.SetColor(ShaderSpecularColorPropertyName, specularColor);
        material.SetColor(ShaderEmissionPropertyName, emessiveColor);
        new SceneObject("MapPlane")
            .At(WorldSpace.Transform.LocalPosition)
            .Turned(0f, 180f, 0f)
            .Scaled(new Vector3(WorldSpace.Size.X / PlaneSide, 1f, WorldSpace.Size.Y / PlaneSide))
            .OnLayer(miniMapLayerNumber)
            .With(
                new MeshRenderer
                {
                    Mesh = PlaneMesh(),
                    Material = material,
                    CastsShadows = false,
                    Order = -1,
                }
            )
            .With(new BoxCollider { Size = new Vector3(PlaneSide, 0.01f, PlaneSide) });
    }

    private void ScrollAndZoom()
    {
        float size = MiniMapCamera.OrthographicSize;
        var scroll = new Vector3(Controls.GetAxis(HorizontalScrollAxis), 0f, Controls.GetAxis(VerticalScrollAxis));
        float zoom = Controls.GetAxis(ZoomAxis) * ZoomSpeed;
        float limit = WorldSpace.Size.X / 2f + AdditionalBorderSize;
        float newSize = Maths.Clamp(size + zoom, MinOrthographicSize, limit);

        Vector3 centre = WorldSpace.Transform.Position.Flat();
        Vector3 position = Transform.Position.Flat();
        Vector3 scrolled = position - scroll * ScrollSpeed * size;
        if (Vector3.Distance(scrolled, centre) <= limit - newSize)
        {
            position = scrolled;
        }
        else if (zoom > 0f && size < limit)
        {
            position = Vec.MoveTowards(position, centre, zoom);
        }
        Transform.Position = position;
        MiniMapCamera.OrthographicSize = newSize;
    }

    private bool CastDown(Vector3 offset, out CastHit hit) =>
        Physics.Raycast(
            MiniMapCamera.Transform.Position + offset,
            Vec.Down,
            out hit,
            MiniMapCamera.Far,
            MiniMapCamera.Mask
        );
}
