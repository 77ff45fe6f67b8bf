/*
 * Builds a model in which one clip plays two motions at once: a car's plates and wheels fly to
 * places on a robot's body, while a small robot grows and stands up among them. AddTo gives a
 * character that model and a Transformer set up with it; AddModel makes the model alone. Pieces
 * and animator graph are made at the first request for a CarModel and kept in Made, so later
 * models of that car share them. The clip reaches its objects by name, so names set in AddModel
 * must match the tracks of Fly and Unfold.
 */
namespace Tessar.Content.Vehicles;

/// <summary>
/// Gives a robot its other form, and the model in which the car flies apart while the robot unfolds from it.
/// </summary>
public static class Transformation
{
    /// <summary>
    /// The clip's length and the time given to the Transformer. The last pieces, the front wheels,
    /// leave at 1.1, land at 2.6 and have shrunk away by 3.2, so a much shorter time would cut off
    /// their flight.
    /// </summary>
    private const float Seconds = 3.54f;

    /// <summary>Keeps the character's own animator from taking this model's bones for its own.</summary>
    private const string BonePrefix = "Folding ";

    /// <summary>How small the robot starts, to fit inside the cabin.</summary>
    private const float FoldedScale = 0.2f;

    private const string RobotName = "Folding robot";

    private static readonly Dictionary<CarModel, (Piece[] Pieces, AnimatorGraph Graph)> Made = [];

    /// <summary>
    /// Makes a character, whose visible body is <paramref name="robotModel"/>, turn into a car and back.
    /// </summary>
    public static Transformer AddTo(SceneObject character, SceneObject robotModel, CarModel car, bool isPlayer)
    {
        // Spans from 0.2 m above the character's origin up to the car's height: for a height of
        // 1.4 the centre is 0.8 and the size 1.2, which gives 0.2 to 1.4.
        var room = new BoxCollider
        {
            Center = Vec.Up * (car.Shape.Height / 2f + 0.1f),
            Size = new(car.Shape.Width, car.Shape.Height - 0.2f, car.Shape.Length),
        };
        character.AddChild("Folding room").OnLayer(Layer.Character).With(room).Inactive();
        return character.Add(
            new Transformer
            {
                robotModel = robotModel,
                transformationModel = AddModel(character, car),
                timeToTransformation = Seconds,
                carPrefab = car.Template.SceneObject,
                carOffset = Vec.Up * car.RootHeight,
                transformationCollider = room,
                isPlayer = isPlayer,
                SpaceCheckMask = Layer.Solid,
            }
        );
    }

    /// <summary>Adds the model alone, switched off.</summary>
    public static SceneObject AddModel(SceneObject parent, CarModel car)
    {
        if (!Made.TryGetValue(car, out var made))
        {
            var pieces = Dismantle(car);
            Made[car] = made = (pieces, BuildGraph(pieces));
        }

        var model = parent.AddChild("Transformation").Inactive();
        foreach (var piece in made.Pieces)
        {
            model.AddChild(piece.Name).At(piece.InCar).Turned(piece.Turn).Painted(piece.Mesh, car.Paints[0]);
        }

        // The car must have a Robot. The outer object carries the scale and height that the clip
        // animates, so the figure inside keeps its own transform.
        var robot = Figure.Build(model.AddChild(RobotName).Scaled(FoldedScale).AddChild("Figure"), car.Robot!).Model;
        // Inactive objects have to be included, because the model above these bones is already
        // switched off.
        foreach (var bone in robot.GetAllInChildren<Transform>(includeInactive: true))
        {
            bone.SceneObject.Name = BonePrefix + bone.Name;
        }
        model.Bursting(ParticleStyles.Dust, 14).Bursting(ParticleStyles.Sparks.Scaled(1.6f), 40, delay: 0.5f);
        return model.With(new Animator { Graph = made.Graph });
    }

    /// <summary>
    /// Cuts the car into the plates that become the robot's chest, shoulders and legs, and its wheels.
    /// </summary>
    private static Piece[] Dismantle(CarModel car)
    {
        // The nose and tail sections reach a metre past the car's ends, so that parts jutting out
        // there are still cut.
        var shape = car.Shape;
        (string Name, float From, float To, Vector3 OnRobot, Vector3 Spin)[] sections =
        [
            ("Nose", shape.DoorFront, shape.Nose + 1f, new(0.3f, 3.2f, 0.35f), new(80f, 0f, 0f)),
            (
                "Cabin",
                shape.Axles.Rear + shape.ArchRadius,
                shape.DoorFront,
                new(0.75f, 3.5f, -0.2f),
                new(-70f, 0f, 160f)
            ),
            ("Tail", shape.Tail - 1f, shape.Axles.Rear + shape.ArchRadius, new(0.3f, 0.9f, 0f), new(-90f, 180f, 0f)),
        ];
        // A box 2 m wide, centred on x = side, takes one half of the car. The centre leaves out
        // the extra metre at the ends. Place and spin are mirrored for the left half: the cabin's
        // spin of (-70, 0, 160) becomes (-70, 0, -160). Nose, cabin and tail leave at 0.9, 0.7 and
        // 0.5 s.
        var plates =
            from section in sections.Index()
            from side in new[] { -1f, 1f }
            let cut = section.Item
            let centre = new Vector3(
                side * shape.Width / 4f,
                0.65f,
                (MathF.Max(cut.From, shape.Tail) + MathF.Min(cut.To, shape.Nose)) / 2f
            )
            let mesh = car.Meshes.Closed.Cut(
                new Bounds(new Vector3(side, 1f, (cut.From + cut.To) / 2f), new Vector3(2f, 3f, cut.To - cut.From)),
                centre
            )
            select new Piece(
                $"{cut.Name} {side}",
                mesh,
                centre,
                Quaternion.Identity,
                cut.OnRobot.WithX(side * cut.OnRobot.X),
                cut.Spin * new Vector3(1f, side, side),
                0.9f - 0.2f * section.Index
            );
        // One mesh serves both sides, so the left wheels are turned half round. The rear wheels
        // are the first pieces to leave, the front ones the last, and 900 degrees makes two and a
        // half turns.
        var wheels = shape.Hubs.Select(
            (hub, index) =>
                new Piece(
                    $"Wheel {index}",
                    car.Meshes.Wheel,
                    hub,
                    Rot.Euler(0f, hub.X < 0f ? 180f : 0f, 0f),
                    hub.Z > 0f ? new(hub.X, 3.6f, 0f) : new(hub.X * 0.55f, 0.6f, -0.1f),
                    Vec.Right * 900f,
                    hub.Z > 0f ? 1.1f : 0.4f
                )
        );
        // Collecting into an array runs both lazy queries once; otherwise each pass over the
        // pieces would cut the meshes again.
        return [.. plates, .. wheels];
    }

    private static AnimatorGraph BuildGraph(Piece[] pieces)
    {
        var clip = new ClipBuilder("Car to robot", Seconds);
        Array.ForEach(pieces, piece => Fly(clip, piece));
        Unfold(clip);

        var graph = new AnimatorGraph("Transformation").Float("SpeedMultipler", 1f).Bools("Transformating");
        var idle = graph.Base.State("Idle");
        var playing = graph.Base.State(clip.Build()).AtSpeed("SpeedMultipler");
        idle.To(playing, 0f).When("Transformating");
        playing.To(idle, 0f).Unless("Transformating");
        return graph;
    }

    /// <summary>A piece springs out, tumbles to its place on the robot, and sinks into the armour there.</summary>
    private static void Fly(ClipBuilder clip, Piece piece)
    {
        // Scales the place about the model's origin, so a hub at x = 0.8 springs out to 1.36. The
        // piece waits there until it leaves, which has to be later than 0.3 s to keep the keys in
        // order; the earliest leaves at 0.4.
        var sprung = piece.InCar * new Vector3(1.7f, 1.35f, 1.25f);
        float lands = piece.Leaves + 1.5f;
        // Just past half way, with x nearly doubled, so that the piece swings out sideways rather
        // than flying straight at the robot.
        var midway = Vec.Lerp(sprung, piece.OnRobot, 0.55f) * new Vector3(1.9f, 1f, 1f);
        clip.Move(
                piece.Name,
                (0f, piece.InCar),
                (0.3f, sprung),
                (piece.Leaves, sprung),
                (piece.Leaves + 0.7f, midway),
                (lands, piece.OnRobot)
            )
            .Turn(piece.Name, time => Rot.Euler(piece.Spin * Spline.Ramp(time, piece.Leaves, lands)) * piece.Turn)
            .Scale(
                piece.Name,
                (piece.Leaves, Vector3.One),
                (lands, new Vector3(0.65f)),
                (lands + 0.6f, new Vector3(0.01f))
            );
    }

    /// <summary>The robot grows from a ball inside the cabin, kneels, rises and flexes.</summary>
    private static void Unfold(ClipBuilder clip)
    {
        var standing = Pose.Standing;
        var tucked = standing.At(0f, 0.35f, -0.2f).Tilt(50f).Torso(40f).Head(70f).Arms(60f, 10f, 120f);
        var kneeling = standing.At(0f, 0.55f, -0.15f).Tilt(30f).Torso(20f).Head(35f).Arms(20f, 45f, 40f);
        var flexing = standing.Shifted(0f, -0.06f, 0f).Torso(-12f).Head(-18f).Arms(10f, 75f, 95f);
        var keys = new PoseKeys([
            (0f, tucked),
            (0.7f, tucked),
            (1.5f, kneeling),
            (2.5f, flexing),
            (3f, flexing),
            (Seconds, standing),
        ]);
        // The solver gives all bones at one moment, while a track needs one bone at all moments.
        // Each moment is therefore solved once here, and the loop reads across the frames by bone
        // index.
        var frames = clip.Times.Select(time => PoseSolver.Solve(keys.At(time))).ToArray();
        foreach (var (index, bone) in HumanSkeleton.Bones.Index())
        {
            clip.With(ClipTrack.Rotations(BonePrefix + bone.Name, frames.Select(frame => frame[index])));
        }
        clip.Move(BonePrefix + HumanSkeleton.Hips, time => keys.At(time).Hips);
        // Starts from the scale that AddModel sets. The lift of 0.4 m holds the small figure up in
        // the cabin until it comes down to the ground at 1.2 s.
        clip.Scale(RobotName, (0.2f, new Vector3(FoldedScale)), (1.7f, Vector3.One))
            .Move(RobotName, (0.2f, Vec.Up * 0.4f), (1.2f, Vector3.Zero));
    }

    /// <summary>
    /// A part of the car: where it sits in each form, how it tumbles between them in degrees, and when it sets off.
    /// </summary>
    private sealed record Piece(
        string Name,
        Mesh Mesh,
        Vector3 InCar,
        Quaternion Turn,
        Vector3 OnRobot,
        Vector3 Spin,
        float Leaves
    );
}
