/*
 * Builds one map and shows it twice: a round view in the HUD and a large square one in a panel
 * that pauses the game. Build places the map in the scene first, because both views draw from its
 * single camera, then makes the panel, its legend and the HUD button. Clicking the HUD view or
 * closing the panel runs the same local function, which resizes the map and then pauses or
 * resumes. The marks placed here and the legend repeat the same icon and colour pairs, so change
 * them together.
 */
namespace Tessar.Content.Screens;

/// <summary>The map: its camera and plane far below the city, the mini-map in the HUD, and the full map's panel.</summary>
public static class MapScreen
{
    /// <summary>The side of the full map's square.</summary>
    public const float ViewSide = 960f;

    /// <summary>The height of the map's plane, out of reach of anything in the city, in metres.</summary>
    private const float PlaneHeight = -900f;

    /// <summary>
    /// The camera sits at -860 and its far limit is twice this, 80, so the plane at -900 lies
    /// halfway through its range.
    /// </summary>
    private const float CameraAbovePlane = 40f;
    private const float LegendWidth = 460f;

    private static readonly (Icon Icon, Color Color, string Name)[] Legend =
    [
        (Icons.Heading, Palette.Orange, "You"),
        (Icons.Flag, Palette.Magenta, "Your mark"),
        (Icons.Quest, Palette.Yellow, "Quest"),
        (Icons.Pistol, Palette.Green, "Weapon shop"),
        (Icons.Metro, Palette.Violet, "Metro"),
        (Icons.Cross, Palette.Red, "Hospital"),
        (Icons.Shield, Palette.Blue, "Police station"),
        (Icons.Helicopter, Palette.Olive, "Special vehicle"),
    ];

    /// <summary>
    /// Shrinking about the centre, 50, 50, leaves room for the outline.
    /// </summary>
    private static Sprite PlayerArrow =>
        field ??= Painter
            .Icon()
            .Fill(Icons.Heading.Shape.Scaled(0.84f, 50, 50), Color.White, Theme.Ink, 7f)
            .ToSprite("Player");

    /// <summary>
    /// Replaces the flag badge as the pointer to the user's mark, since this shape shows a
    /// direction when turned.
    /// </summary>
    private static Sprite UserArrow =>
        field ??= new Sprite(
            Painter
                .Icon(64)
                .Fill(Icons.Heading.Shape.Scaled(0.84f, 50, 50), Palette.Magenta, Color.White, 7f)
                .ToTexture()
        )
        {
            PixelsPerUnit = 128f,
        };

    /// <summary>
    /// A wedge from the centre, about 65 degrees wide. The fade ends at radius 48, short of the
    /// flat edge 50 away, so the far end looks round.
    /// </summary>
    private static Sprite ViewCone =>
        field ??= Painter
            .Icon(128)
            .Fill(
                Shape.Polygon(50, 50, 18, 100, 82, 100),
                Brush.Radial(new Vector2(50), 48, Color.White.WithAlpha(0.6f), Color.White.WithAlpha(0f))
            )
            .ToSprite("View");

    public static void Build(GameScreens screens)
    {
        MiniMap map = PlaceMap(screens.Scene);
        Animator panel = screens.Canvas.Panel("Map");
        UiImage side = Sheet(panel, "Map", map, () => Show(false));
        // The panel starts hidden, so the search must include inactive objects or it finds
        // nothing. The zoom buttons hang on the frame, not on this card, so they can't be picked
        // by mistake.
        side.GetInChildren<UiButton>(includeInactive: true)!.OnKeys(Key.M);
        FillLegend(side);
        MiniMapView(screens.Hud, map, () => Show(true));

        void Show(bool full)
        {
            map.ChangeMapSize(full);
            if (full)
            {
                screens.PauseFor(panel);
            }
            else
            {
                screens.Resume();
            }
        }
    }

    /// <summary>Fills a panel with the full map, which is dragged, zoomed and clicked. Returns the titled card beside it.</summary>
    public static UiImage Sheet(Animator panel, string title, MiniMap map, Action onClose)
    {
        // Pinned overrides the height given to the card, matching it to the frame's 984. The
        // card's centre at 496 puts its left edge at 266; the frame's centre at -242 puts its
        // right edge at 250, which leaves a gap of 16.
        UiImage side = panel
            .Sheet(title, LegendWidth, ViewSide)
            .Pinned(Align.Center, (ViewSide + Theme.Gap) / 2f + 8f, 0f, LegendWidth, ViewSide + 24f);
        side.CloseButton(onClose);

        UiImage frame = panel
            .Image("Frame", Skins.Button, Theme.Panel)
            .Centred(Align.Center, -(LegendWidth + Theme.Gap) / 2f - 4f, 0f, ViewSide + 24f);
        // A face rather than an image, because the drag and press components on it need pointer
        // hits. It leaves a rim of 12 around the map.
        UiImage view = frame.Face("View", null).Sized(ViewSide, ViewSide);
        view.SceneObject.With(new UiCameraView { Camera = map.MiniMapCamera })
            .With(
                new TouchPad
                {
                    HorizontalAxisName = MiniMap.HorizontalScrollAxis,
                    VerticalAxisName = MiniMap.VerticalScrollAxis,
                    Sensitivity = UiCanvas.ReferenceSize.X / ViewSide,
                }
            )
            .With(new TouchPadForUserMark { MainRect = view.UiRect, TouchTime = 0.4f })
            .With(new ZoomPinch())
            .With(
                new WheelBinding
                {
                    Axis = MiniMap.ZoomAxis,
                    Scale = -6f,
                    Stepped = false,
                }
            );
        // Both buttons and the wheel drive the same axis, where negative zooms in. With centres 88
        // apart and sides of 72, the buttons are 16 apart.
        frame.AxisButton("ZoomIn", Icons.Plus, MiniMap.ZoomAxis, -1f).Centred(Align.BottomRight, 72f, 160f, 72f);
        frame.AxisButton("ZoomOut", Icons.Minus, MiniMap.ZoomAxis, 1f).Centred(Align.BottomRight, 72f, 72f, 72f);
        return side;
    }

    private static MiniMap PlaceMap(SceneBuilder scene)
    {
        // Carries the map and its camera, and stands in as the game camera until the real one is
        // wired below.
        SceneObject root = scene.Root("MiniMap");
        MiniMap map = root.Add(
            new MiniMap
            {
                WorldSpace = scene
                    .Root("MapSpace")
                    .At(0f, PlaneHeight, 0f)
                    .Turned(90f, 0f, 0f)
                    .Add(new WorldSpaceForMiniMap { Size = CityMap.Area.Size }),
                MiniMapCamera = root.AddChild("Camera")
                    .At(0f, PlaneHeight + CameraAbovePlane, 0f)
                    .Turned(90f, 0f, 0f)
                    .Add(
                        new Camera
                        {
                            Enabled = false,
                            Orthographic = true,
                            Far = 2f * CameraAbovePlane,
                            Background = Palette.Sea,
                        }
                    ),
                MapPlaneShader = new Material { Name = "Map", Unlit = true },
                MapTexture = CityMap.Picture,
                MapTextureResolution = new Vector2(CityMap.Picture.Width, CityMap.Picture.Height),
                tintColor = Color.White,
                UserMark = scene.Root("UserMark").Inactive(),
                PlayerMark = scene.Root("PlayerMark").Inactive(),
                GameCamera = root,
            }
        );
        // The arrow must be set after OnMap, which gives the pointer the flag badge and turns
        // rotation off.
        MarkForMiniMap user = map.UserMark.OnMap(Icons.Flag, Palette.Magenta, isGoal: true);
        (user.ArrowImage, user.RotateArrow) = (UserArrow, true);
        // Above goals at 3 and everyday marks at 1, so the player is not covered by them.
        map.PlayerMark.OnMap(Icons.Heading, Palette.Orange).SortLayer = 5f;

        scene.Root("HospitalMark").At(Landmarks.Hospital).OnMap(Icons.Cross, Palette.Red);
        scene.Root("PoliceMark").At(Landmarks.PoliceStation).OnMap(Icons.Shield, Palette.Blue);

        scene.Wire<Player>(player => map.Target = player.SceneObject);
        // Falls back to the manager's own object when it has no render camera. The cast lets both
        // sides share a type.
        scene.Wire<CameraManager>(cameras =>
            map.GameCamera = (cameras.RenderCamera as Component ?? cameras).SceneObject
        );
        return map;
    }

    private static void MiniMapView(SceneObject hud, MiniMap map, Action onClick)
    {
        UiButton button = hud.BlankButton("MiniMap", Skins.Disc, Theme.Ink, onClick, Skins.Disc)
            .OnKeys(Key.M)
            .Pinned(Align.TopLeft, Theme.Margin, Theme.Margin, Hud.MiniMapSide, Hud.MiniMapSide);
        // An image lets the pointer through, so clicks on the map reach the button beneath.
        UiImage view = button.Image("View", null).Inset(6f);
        view.FillShape = FillShape.Round;
        view.SceneObject.Add(new UiCameraView { Camera = map.MiniMapCamera });
        // BlankButton has already added its highlight, so the view moves to the back; otherwise it
        // would cover the highlight.
        view.Transform.SiblingIndex = 0;
        map.VisibleAreaImage = button.Image("ViewCone", ViewCone).Inset(20f);
        map.PlayerIcon = button.Image("Player", PlayerArrow).Sized(36f, 36f);
        // Added after the view, cone and player so that it draws over their edges.
        button.Image("Rim", Skins.Ring, Theme.Text);
        button
            .Image("North", Skins.Disc, Theme.Text)
            .Centred(Align.Top, 0f, 4f, 32f)
            .Label("N", TextStyle.Caption with { Color = Theme.Ink, Tracking = 0f });
        button.KeyCap("M", Align.Bottom, 0f, -12f);
    }

    private static void FillLegend(UiImage side)
    {
        UiStack rows = side.Column("Legend", gap: 10f).Inset(Theme.Padding, Panels.BelowTitle + 16f, Theme.Padding, 0f);
        rows.SceneObject.Add<MapLegendManager>();
        foreach ((Icon icon, Color color, string name) in Legend)
        {
            // The width of 0 doesn't matter, because the column stretches its children; the height
            // of 60 does. Eight rows with gaps of 10 take 550, from 156 to 706 down a card 984
            // high, which leaves room for the hint at the bottom.
            SceneObject row = rows.Area(name).Sized(0f, 60f);
            row.Image("Badge", icon.MapBadge(color)).Centred(Align.Left, 26f, 0f, 50f);
            row.Label(name, TextStyle.Body, Align.Left).Inset(72f, 0f, 0f, 0f);
        }
        side.Paragraph(
                "Drag to move the map, and turn the wheel to zoom.\n\nPress and hold to place your mark.",
                TextStyle.Small,
                Align.BottomLeft
            )
            .Inset(Theme.Padding);
    }
}
