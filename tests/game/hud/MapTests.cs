/*
 * Covers the minimap, the full map opened with M, and the overhead snapshot. Most tests open
 * BareInterface, move the map's target or send pointer input, run frames, then read
 * MiniMap.Instance. World x and z correspond to right and up on the map, and the camera's
 * orthographic size is half the visible height. MapSnapshot is given its time and its picture
 * source by the test, so its file name and camera can be checked exactly.
 */
namespace Tessar.Tests.Game;

public sealed class MapTests
{
    private static MiniMap Map => MiniMap.Instance;

    private static float Size => Map.MiniMapCamera.OrthographicSize;

    [Theory]
    [InlineData(107f, true, "MapIcon", 107f)]
    [InlineData(108f, true, "ArrowIcon", 107f)]
    [InlineData(240f, false, "ArrowIcon", 107f)]
    [InlineData(260f, false, "MapIcon", 260f)]
    [InlineData(900f, true, "ArrowIcon", 107f)]
    public void AFarMarkBecomesAnArrowAtTheEdge(float distance, bool isGoal, string shown, float at)
    {
        using Playthrough play = BareInterface.Open();
        // The target is raised and turned so that the last check can show the map taking over only
        // its horizontal position.
        Map.Target!.At(30f, 5f, -20f).Turned(0f, 70f, 0f);
        MarkForMiniMap mark = Mark(new Vector3(30f + distance, 0f, -20f), isGoal);

        play.Frames(2);
        // Looking the renderer up by its sprite and demanding a single one shows that icon and
        // arrow are not visible together.
        SpriteRenderer picture = Assert.Single(
            Scene.FindAll<SpriteRenderer>(),
            renderer => renderer.Sprite == mark.IconImage
        );

        Assert.Equal(shown, picture.SceneObject.Name);
        Assert.Equal(0f, Vector2.Distance(picture.Transform.Position.XZ(), new Vector2(30f + at, -20f)), 0.01f);
        Assert.Equal(
            (new Vector3(30f, 0f, -20f), Quaternion.Identity),
            (Map.Transform.Position, Map.Transform.Rotation)
        );
    }

    [Theory]
    [InlineData(0f, 90f, 0f, 0f, 90f)]
    [InlineData(0f, 90f, 0f, -12f, 180f)]
    [InlineData(-30f, 0f, 0f, -12f, 180f)]
    [InlineData(85f, 0f, -30f, 0f, 270f)]
    [InlineData(90f, 180f, 0f, 0.5f, 180f)]
    public void TheHerosArrowShowsWhereHeIsGoingOrElseWhereHeFaces(
        float pitch,
        float yaw,
        float eastward,
        float northward,
        float heading
    )
    {
        using Playthrough play = BareInterface.Open();
        var body = Map.Target!.Turned(pitch, yaw, 0f).Add(new RigidBody { UseGravity = false });
        body.Velocity = new Vector3(eastward, 0f, northward);

        play.Frames();
        // Headings grow clockwise and z angles counterclockwise, hence the minus sign. DeltaAngle
        // treats 270 and -90 as equal.
        Assert.Equal(0f, Maths.DeltaAngle(-heading, Map.PlayerIcon.Transform.EulerAngles.Z), 1f);

        // The velocity is set again because a frame has run since, and the full map's mark should
        // be judged on the same motion.
        body.Velocity = new Vector3(eastward, 0f, northward);
        play.Tap(Key.M);
        SpriteRenderer mark = Map.PlayerMark.Require<MarkForMiniMap>().IconRenderer!;
        Assert.Equal(0f, Maths.DeltaAngle(heading, mark.Transform.LocalEulerAngles.Z), 1f);
    }

    [Fact]
    public void TheFullMapZoomsWithinItsLimitsAndIsDraggedWithThePointer()
    {
        using Playthrough play = BareInterface.Open().Tap(Key.M);
        Vector2 centre = play.Widget("Frame/View").WorldRect.Center;
        // Opening the full map sets its own zoom of 550 and stops the game clock.
        Assert.Equal((550f, 0f), (Size, Clock.Scale));

        play.Scroll(20f).Frames();
        Assert.Equal(250f, Size);
        play.Drag(centre, centre + new Vector2(240f, 0f));
        // The map moves against the pointer. At size 250 the view is 500 units high, and the drag
        // of 240 pixels shifts it by about a quarter of that.
        Assert.Equal(-125f, Map.Transform.Position.X, 15f);

        // The fingers close from 800 to 790 pixels apart, and those 10 pixels widen the size by
        // 100, from 250 to 350.
        play.Touch(0, 300, 500).Touch(1, 1100, 500).Touch(1, 1090, 500);
        play.Frames().Lift(0).Lift(1);
        Assert.Equal(350f, Size);

        play.Scroll(-40f).Frames();
        // Zooming out stops at 1500 and brings the dragged map back to the centre.
        Assert.Equal((1500f, Vector3.Zero), (Size, Map.Transform.Position));
        play.Tap(Key.M);
        Assert.Equal((120f, 1f), (Size, Clock.Scale));
    }

    [Theory]
    [InlineData(1920, 1080, 0f, true)]
    [InlineData(1680, 720, 0f, true)]
    [InlineData(1024, 768, 0f, true)]
    [InlineData(1920, 1080, 11f, false)]
    public void AStillLongPressDropsTheMarkUnderTheCursor(int width, int height, float drift, bool drops)
    {
        using Playthrough play = BareInterface.Open(width: width, height: height).Tap(Key.M);
        Rect view = play.Widget("Frame/View").WorldRect;
        // A quarter of the view right of centre and a tenth below it. At size 550 the view spans
        // 1100 units, which gives x = 275 and z = -110 at each of the tested screen shapes.
        Vector2 point = view.Min + view.Size * new Vector2(0.75f, 0.4f);

        // The pointer shifts only after the press has been seen for two frames, so a drift of 11
        // pixels counts as a drag and no mark is dropped.
        play.PointAt(point).Hold(Key.MouseLeft).Frames(2).PointAt(point + new Vector2(drift, 0f)).Seconds(1f);

        Assert.Equal(drops, Map.UserMark.ActiveSelf);
        Assert.True(
            !drops || Vector3.Distance(Map.UserMark.Transform.Position.Flat(), new Vector3(275f, 0f, -110f)) < 0.1f
        );
    }

    [Fact]
    public void TheSnapshotLooksStraightDownOnTheMappedAreaAndIsNamedAfterTheSceneSizeAndTime()
    {
        string folder = Directory.CreateTempSubdirectory("tessar-map-").FullName;
        try
        {
            using Playthrough play = BareInterface.Open();
            SceneObject plane = Assert
                .Single(Scene.FindAll<MeshRenderer>(), r => r.SceneObject.Name == "MapPlane")
                .SceneObject;
            Material material = plane.Require<MeshRenderer>().Material;
            Assert.Equal(
                (Map.specularColor, Map.emessiveColor),
                (material.GetColor(MiniMap.ShaderSpecularColorPropertyName), material.Emission)
            );

            Camera? seen = null;
            // The time is fixed so that the file name is predictable, and the callback stands in
            // for the screen capture while noting which camera is running at that moment.
            string path = MapSnapshot.Take(
                play,
                folder,
                new DateTime(2026, 3, 4, 5, 6, 7),
                _ =>
                {
                    seen = Assert.Single(Camera.Running);
                    return new Texture(Screen.Width, Screen.Height);
                }
            );

            Vector2 area = Map.WorldSpace.Size;
            Assert.Equal($"MapSnapshot_Fixture_1536x1536_2026-03-04_05-06-07.png", Path.GetFileName(path));
            Assert.True(File.Exists(path));
            Assert.True(seen is { Orthographic: true } && Vec.Angle(seen.Transform.Forward, Vec.Down) < 0.01f);
            // Half the area's height as orthographic size makes the view fit it exactly from top
            // to bottom, and the camera sits over its centre.
            Assert.Equal(
                (area.Y / 2f, 0f),
                (
                    seen.OrthographicSize,
                    Vector2.Distance(seen.Transform.Position.XZ(), Map.WorldSpace.Transform.Position.XZ())
                )
            );
        }
        finally
        {
            // Runs even if an assertion fails, so no temporary folder is left behind.
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void TheSnapshotNeedsTheMappedArea()
    {
        using Playthrough play = Playthrough.Of(_ => { });

        // The scene has no map, and the message shows that the call stops for that reason before
        // the null picture could matter.
        var fault = Assert.Throws<InvalidOperationException>(() =>
            MapSnapshot.Take(play, "", DateTime.Now, _ => null!)
        );
        Assert.Equal("Not find world space!", fault.Message);
    }

    private static MarkForMiniMap Mark(Vector3 position, bool isGoal)
    {
        // The place stays inactive until the mark is attached and set up, so that it begins
        // running with its picture and goal flag already given.
        SceneObject place = new SceneObject("Place").At(position).Inactive();
        MarkForMiniMap mark = place.OnMap(Icons.Star, Palette.Gold, isGoal);
        place.SetActive(true);
        return mark;
    }
}
