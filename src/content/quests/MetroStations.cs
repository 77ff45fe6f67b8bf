/*
 * Builds a metro station at each stairwell that Landmarks lists, all under one root that holds the
 * MetroManager. AddStation gives a station its triggers, arrival point, map mark and two
 * cutscenes, one for going down and one for coming up. A cutscene is a row of frames, and each
 * step of a frame is a component on its own child of the cutscene's object. Positions are thus
 * local to the station and turn with it: y is 0 at the stair head, and negative z lies on the
 * street side.
 */
namespace Tessar.Content.Quests;

/// <summary>Makes the city's stairwells into stations. A station's z runs down its stairs, from their head.</summary>
public static class MetroStations
{
    /// <summary>The "Forward" amount of the walk on the stairs: a jog.</summary>
    private const float Pace = 0.7f;
    private const float FadeSeconds = 1f;
    private const float FadeSpeed = 10f;

    /// <summary>How far down the stairs an arriving player appears, as a share: too high to count as going in.</summary>
    private const float ArrivalShare = 0.7f;

    /// <summary>
    /// Level with the foot of the stairs, halfway between the end of their run and the end of the
    /// entrance. The lower trigger is centred here and the walk down ends here, so both shift
    /// together.
    /// </summary>
    private static readonly Vector3 Landing = new(
        0f,
        -MetroEntrance.Depth,
        (MetroEntrance.Run + MetroEntrance.Length) / 2f
    );

    public static void Place(SceneBuilder scene)
    {
        SceneObject root = scene.Root("Metro").With(new MetroManager());
        foreach (Place place in Landmarks.MetroStations)
        {
            AddStation(root.AddChild($"{CityBlocks.DistrictAt(place)}Station").PlacedAt(place));
        }
    }

    private static void AddStation(SceneObject station)
    {
        // One trigger is a ball round the stair head, the other a box that reaches 1 m along z to
        // either side of the landing.
        station.OnLayer(Layer.PickUp).Add(Triggers.Ball(1f));
        station.Add(Triggers.Box(new Vector3(MetroEntrance.Width, 1f, 2f), centre: Landing));
        // The share scales depth and run alike, which keeps the arrival point on the slope: a
        // depth of 4 and a run of 6 would give (0, -2.8, 4.2). The half turn makes the player face
        // up the stairs, the way that ComingUp walks.
        Metro metro = station.Add(
            new Metro
            {
                EnterPoint = station
                    .AddChild("EnterPoint")
                    .At(new Vector3(0f, -MetroEntrance.Depth, MetroEntrance.Run) * ArrivalShare)
                    .Turned(0f, 180f, 0f)
                    .Transform,
                MainEnterCutsceneManager = GoingDown(station.AddChild("GoingDown")),
                MainExitCutsceneManager = ComingUp(station.AddChild("ComingUp")),
            }
        );
        // The mark needs a reference to the finished Metro, so it is made afterwards and then
        // handed back to it.
        metro.MetroMark = station
            .AddChild("Mark")
            .Add(MapMarks.Dressed(new MetroMarkForMiniMap { MainMetro = metro }, Icons.Metro, Palette.Violet));
    }

    private static CutsceneManager GoingDown(SceneObject cutscene)
    {
        // Shared by both frames, so that the view holds still while the screen goes black.
        var behind = new Vector3(1.2f, 2.6f, -3.5f);
        return Playing(
            cutscene,
            Frame("Walk down", Walk(cutscene, Landing), Watch(cutscene, behind)),
            Frame("Fade out", Fade(cutscene, Color.Clear, Color.Black), Watch(cutscene, behind))
        );
    }

    /// <summary>
    /// The walk comes first and so sets the frame's length, while the fade from black runs beside
    /// it. It ends on the street, 5.5 m before the stair head.
    /// </summary>
    private static CutsceneManager ComingUp(SceneObject cutscene) =>
        Playing(
            cutscene,
            Frame(
                "Walk up",
                Walk(cutscene, new Vector3(0f, 0f, -5.5f)),
                Watch(cutscene, new Vector3(-3f, 2.4f, -4.5f)),
                Fade(cutscene, Color.Black, Color.Clear)
            )
        );

    private static CutsceneManager Playing(SceneObject cutscene, params CutsceneManager.Frame[] frames) =>
        cutscene.Add(new CutsceneManager { Scenes = frames });

    /// <summary>A frame that lasts as long as its first step.</summary>
    private static CutsceneManager.Frame Frame(string name, params Cutscene[] steps)
    {
        // The order of the arguments matters: the first step is the one whose end closes the
        // frame. At least one step must be given, or this index throws.
        steps[0].IsMainAction = true;
        return new CutsceneManager.Frame
        {
            Name = name,
            Scenes = steps,
            EndMainAction = true,
        };
    }

    private static Cutscene Walk(SceneObject cutscene, Vector3 to)
    {
        SceneObject goal = cutscene.AddChild("Walk").At(to);
        return goal.Add(
            new CutscenePlayerMoveToPoint
            {
                EndPosition = goal.Transform,
                MoveSpeed = Pace,
                DistanceToPoint = 0.9f,
            }
        );
    }

    private static Cutscene Watch(SceneObject cutscene, Vector3 from)
    {
        SceneObject eye = cutscene.AddChild("Camera").At(from);
        return eye.Add(
            new CustscenCameraControl { CameraMode = CameraRig.CutsceneMode, CameraPosition = eye.Transform }
        );
    }

    private static Cutscene Fade(SceneObject cutscene, Color from, Color to) =>
        cutscene
            .AddChild("Fade")
            .Add(
                new AnimatePanel
                {
                    StartColor = from,
                    EndColor = to,
                    TimeOut = FadeSeconds,
                    Speed = FadeSpeed,
                }
            );
}
