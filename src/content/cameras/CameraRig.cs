namespace Tessar.Content.Cameras;

using TessarGame.Character.CameraEffects;
using TessarGame.Character.Modes;

/// <summary>The "GameCamera" object: the camera, its input, its effects and one child for each mode.</summary>
public static class CameraRig
{
    /// <summary>Where the camera starts, relative to its target.</summary>
    private static readonly Vector3 StartOffset = new(0f, 2.2f, -4f);

    public static CameraManager Place(SceneBuilder scene, Transform target)
    {
        var root = scene.Root("GameCamera");
        root.AddChild("CameraInput").With(new ThirdPersonInput()).With(new InputManager());
        AddEffects(root.AddChild("Effects"));
        root.AddChild("TransparencyManager").Add<TransparencyManager>();

        var manager = AddCamera(root.AddChild("Camera"), target);
        manager.ActivateModeOnStart = manager.AddMode<ThirdPersonCameraMode, ThirdPersonConfig>("ThirdPerson");
        manager.ActivateModeOnStart.Require<ThirdPersonCameraMode>().AutoResetSpeed = 0.3f;
        manager.CameraModeOnFly = manager.AddMode<FlyCameraMode, FlyConfig>("Fly");
        manager.CameraModeOnDead = manager.AddMode<DeadCameraMode, DeadConfig>("Dead");
        manager.AddMode<VehicleCameraMode, CarConfig>("Vehicle");
        root.AddChild("Shop").Inactive().Add<ShopCameraMode>();
        manager.StartBehindTarget();
        return manager;
    }

    public static void StartBehindTarget(this CameraManager manager) =>
        manager.Transform.SetPose(manager.CameraTarget.PointToWorld(StartOffset), manager.CameraTarget.Rotation);

    /// <summary>Puts a further mode beside the camera. A rig can hold one of each kind.</summary>
    public static TMode AddMode<TMode, TConfig>(this CameraManager manager, string name)
        where TMode : CameraMode, new()
        where TConfig : Config, new() =>
        manager.Transform.Parent!.SceneObject.AddChild(name).Inactive().With(new TConfig()).Add<TMode>();

    /// <summary>The pooled mode that holds the camera still during a cutscene.</summary>
    public static EmptyCameraMode CutsceneMode =>
        Templates
            .Get("CutsceneCameraMode", mode => mode.With(new EmptyConfig()).With(new EmptyCameraMode()))
            .Require<EmptyCameraMode>();

    private static CameraManager AddCamera(SceneObject eye, Transform target)
    {
        eye.Tagged(Camera.MainTag);
        eye.Add(new Camera { Mask = ~LayerMask.Of(Layer.ScreenEffect, Layer.MiniMap, Layer.Ui) });
        eye.Add<AudioListener>();

        // The manager starts its first mode as it wakes, and that needs the collision.
        eye.With(new CollisionConfig()).With(new CameraCollision());
        return eye.Add(new CameraManager { CameraTarget = target });
    }

    // csharpier-ignore
    private static void AddEffects(SceneObject holder)
    {
        holder.Add<EffectManager>();
        holder.Add(Springy(new Fall { Force = 2f, ForceFrames = 3 }));
        holder.Add(Springy(new Stomp { Distance = 0.5f }));
        holder.Add(Springy(new ExplosionCFX { Distance = 0.5f, Speed = 700f, Size = 5f }));
        holder.Add(new FireKick    { KickTime = 0.05f, Length = 0.3f });
        holder.Add(new SprintShake { Speed = 300f, Size = 1.2f, Length = 4f, FadeIn = 0.3f, FadeOut = 0.3f });
        holder.Add(new Earthquake  { Speed = 900f, Size = 2f, Length = 2.5f, FadeOut = 1.2f });
        holder.Add(new Yes         { Angle = 5f });
        holder.Add(new No          { Angle = 5f });
    }

    /// <summary>A spring that swings once and has settled by the time the effect ends.</summary>
    private static Bounce Springy(Bounce effect)
    {
        (effect.Mass, effect.Strength, effect.Damping) = (1f, 120f, 12f);
        (effect.Length, effect.FadeIn, effect.FadeOut) = (0.8f, 0f, 0.3f);
        return effect;
    }
}
