namespace Tessar.Tools;

public sealed partial class Playthrough
{
    public Player Player => PlayerInteractionsManager.Instance.Player;

    /// <summary>Plays the city, with the hero at a place of the caller's choice.</summary>
    /// <param name="at">Where he starts, in place of the plaza.</param>
    /// <param name="options">The circumstances.</param>
    /// <param name="arrange">Changes the scene before it wakes.</param>
    public static Playthrough InCity(
        Place? at = null,
        PlayOptions? options = null,
        Action<SceneBuilder>? arrange = null
    )
    {
        return new Playthrough(TessarContent.Definition.OpeningOn(GameScene.Name, Build), Seeded(options));

        void Build(SceneBuilder scene)
        {
            GameScene.Build(scene);
            SetTraffic(scene, options?.Traffic ?? 0);
            if (at is { } start)
            {
                scene.Later(() => PlayerRig.StartAt(scene, start));
            }
            if (arrange is not null)
            {
                scene.Later(() => arrange(scene));
            }
        }
    }

    /// <summary>Fills the profile as the benchmark, the privacy panel and the tutorial would have left it.</summary>
    public static void SkipFirstRun()
    {
        PreferenceStore.SetInt(new PrivacyPolicyManager().privacyPolicyAcceptedKey, 1);
        PerformanceDetecting.HasRun = true;
        BaseProfile.StoreValue(true, PrivacyViewController.ConfirmedKey);
        QualityManager.QualityLevel = QualityManager.MidQualityLevelIndex;
        QualityManager.FarClipPlane = QualityManager.MidQualityClipPlane;
        BaseProfile.SkipTraining = true;
    }

    /// <summary>Puts the hero down somewhere else, at rest and with the camera behind him.</summary>
    public Playthrough Teleport(Place to)
    {
        Player.Transform.SetPose(to.Position, to.Rotation);
        Player.MainRigidbody.Velocity = Vector3.Zero;
        Player.Require<DontGoThroughThings>().SetPrevPostion(to.Position + Vec.Up);
        CameraManager.Instance.GetCameraMode()?.Reset();
        return Seconds(0.3f);
    }

    /// <summary>Moves the mouse until the middle of the view is on a point.</summary>
    public Playthrough AimAt(Vector3 point)
    {
        var view = CameraManager.Instance.RenderCamera.Transform;
        var pixelsPerDegree = Screen.Width / 400f;
        for (var frames = 0; frames < 120 && Vec.Angle(view.Forward, point - view.Position) > 0.2f; frames++)
        {
            var (now, wanted) = (view.EulerAngles, Rot.Look(point - view.Position).ToEuler());
            MoveMouse(
                Maths.DeltaAngle(now.Y, wanted.Y) * pixelsPerDegree,
                Maths.DeltaAngle(wanted.X, now.X) * pixelsPerDegree
            );
        }
        return this;
    }

    private static void SetTraffic(SceneBuilder scene, int density)
    {
        scene.Require<TrafficManager>().Enabled = density > 0;
        if (density > 0)
        {
            QualityManager.CountVehicles = QualityManager.CountPedestrians = density;
        }
    }

    private static PlayOptions Seeded(PlayOptions? options)
    {
        options ??= new PlayOptions();
        return options.IsFirstStart ? options : options with { SetUp = SkipFirstRun + options.SetUp };
    }
}
