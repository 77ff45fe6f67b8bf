/*
 * Gives the tank its engine sound, exhaust and track dust. Init starts the sound, then mounts the
 * emitters once allWheelColliders is filled. After that OnPhysicsStep runs ProceedEngineSound and
 * ProceedSmoke behind Inputs, so both read the stick values and speed of the same step.
 * ShutOffEngine returns the emitters and stops the source, when the tank sinks or on DeInit.
 */
namespace TessarGame.Vehicle;

// The engine's sound and smoke, and the dust from the tracks.
public sealed partial class TankController
{
    /// <summary>Engine rpm per wheel rpm.</summary>
    private const float EngineRpmMultipler = 5f;

    /// <summary>The tracks raise dust only above this speed.</summary>
    private const float SmokeInitMinSpeed = 25f;

    /// <summary>The light exhaust shows only below this speed.</summary>
    private const float NormalExhaustMaxSpeed = 15f;

    private const float IdleLoad = 0.35f;
    private const float FullLoad = 0.85f;

    /// <summary>How quickly the engine's pitch and volume follow its load, per second.</summary>
    private const float SoundRate = 2f;

    /// <summary>The range of the engine's sound, in rpm.</summary>
    public float MinEngineRPM = 1000f,
        MaxEngineRPM = 5000f;

    public AudioSource EngineRunningAudioSource = null!;
    public AudioClip EngineRunningAudioClip = null!;

    /// <summary>The template of the dust behind each wheel.</summary>
    public SceneObject? WheelSlipPrefab;

    /// <summary>The templates of the exhaust at low speed and under load.</summary>
    public BurstEmitter NormalExhaustGas = null!,
        HeavyExhaustGas = null!;

    /// <summary>
    /// Runs parallel to allWheelColliders: entry i belongs to wheel i. It stays empty without
    /// WheelSlipPrefab.
    /// </summary>
    private readonly List<BurstEmitter> wheelParticles = [];
    private BurstEmitter? initedNormalExhaustGas;
    private BurstEmitter? initedHeavyExhaustGas;
    private float currentVolume;

    private void StartEngineSound()
    {
        currentVolume = SoundManager.instance.GetSoundValue();
        SoundManager.instance.GameSoundChanged += OnVolumeChanged;
        EngineRunningAudioSource.Clip = EngineRunningAudioClip;
        EngineRunningAudioSource.Loop = true;
        EngineRunningAudioSource.Volume = currentVolume;
        EngineRunningAudioSource.Play();
    }

    /// <summary>
    /// Only stores the level; the next ProceedEngineSound eases the source towards it.
    /// </summary>
    private void OnVolumeChanged(float value) => currentVolume = value;

    private void ProceedEngineSound()
    {
        // The signed sum lets opposed tracks cancel: 100 and 100 give 200, so 2000 engine rpm at
        // the default minimum, while 100 and -100 give that minimum, 1000.
        float wheelRpm = MathF.Abs(left.Wheels[0].Rpm + right.Wheels[0].Rpm);
        float engineRPM = Maths.Clamp(wheelRpm * EngineRpmMultipler + MinEngineRPM, MinEngineRPM, MaxEngineRPM);
        float revs = (engineRPM - MinEngineRPM / 1.5f) / (MinEngineRPM + MaxEngineRPM);
        float steering = MathF.Abs(steerInput);
        // Reverse throttle adds nothing here, so at full reverse load stays at 0.35 while loudness
        // reaches 0.85; steering alone lifts load to 0.5 at most.
        float load = Maths.Clamp(Maths.Clamp01(motorInput) + MathF.Min(steering, 0.5f), IdleLoad, FullLoad);
        float loudness = Maths.Clamp(MathF.Abs(motorInput) + steering, IdleLoad, FullLoad);

        var source = EngineRunningAudioSource;
        source.Pitch = Maths.Lerp(source.Pitch, Maths.Lerp(0.4f, 1f, revs + load), SoundRate * Clock.Delta);
        source.Volume = Maths.Lerp(source.Volume, loudness * currentVolume, SoundRate * Clock.Delta);
    }

    private void SetUpSmoke(SceneObject? exhaustGasPoint)
    {
        if (exhaustGasPoint.Exists())
        {
            initedHeavyExhaustGas = PooledParts.Mount(HeavyExhaustGas, exhaustGasPoint.Transform);
            initedNormalExhaustGas = PooledParts.Mount(NormalExhaustGas, exhaustGasPoint.Transform);
        }
        if (WheelSlipPrefab.Exists())
        {
            foreach (var wheel in allWheelColliders)
            {
                wheelParticles.Add(PooledParts.Mount(WheelSlipPrefab, wheel.Transform).Require<BurstEmitter>());
            }
        }
    }

    private void TearDownSmoke()
    {
        PooledParts.Return(ref initedNormalExhaustGas);
        PooledParts.Return(ref initedHeavyExhaustGas);
        wheelParticles.ForEach(PooledParts.Return);
        // Emptied so that a DeInit after sinking does not return the same emitters twice.
        wheelParticles.Clear();
    }

    private void ProceedSmoke()
    {
        for (int i = 0; i < wheelParticles.Count; i++)
        {
            // The speed field is three times m/s, so dust needs more than about 8.3 m/s.
            wheelParticles[i].Emitting = speed > SmokeInitMinSpeed && allWheelColliders[i].IsGrounded;
        }
        initedNormalExhaustGas?.Emitting = speed < NormalExhaustMaxSpeed;
        // Depends on the sticks and not on speed, so both exhausts can show at once when pulling
        // away.
        initedHeavyExhaustGas?.Emitting = MathF.Abs(motorInput) > DeadZone || MathF.Abs(steerInput) > DeadZone;
    }
}
