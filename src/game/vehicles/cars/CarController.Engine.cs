/*
 * Turns speed and throttle into a gear, and the gear into a factor on the push, an engine loop and
 * a pitch; braking drives the taillights and the squeal. The set-up methods run in Init, once the
 * base has set the vehicle and the player. Each driven step refreshes speed and isBraking, then
 * shifts before it sets the sound, so the sound matches the new gear; Pull comes last and applies
 * gearEffect.
 */
namespace TessarGame.Vehicle;

// The gearbox, which only shapes the push, and what the engine and the brakes sound like.
public partial class CarController
{
    private const int GearsCount = 6;

    /// <summary>The share of the top speed that the last gear covers.</summary>
    private const float lastGearOverallPercentage = 0.3f;

    private const float StartPitch = 0.7f;

    /// <summary>How quickly the pitch rises and falls with the throttle, per second.</summary>
    private const float PitchRate = 5f;

    /// <summary>The speed that one gear covers, in km/h.</summary>
    protected float speedToNextGear;

    /// <summary>The factor on the push: halved by a shift up, then easing back to 1.</summary>
    protected float gearEffect = 1f;

    private VehicleSound? vehicleSound;
    private int currGear;
    private float shiftGearTimer;
    private float shiftGearTimeOut = 0.9f;
    private float averageSpeed;
    /// <summary>
    /// Set by coasting or braking and held until the pitch is within 0.01 of its target, so fresh
    /// throttle eases the pitch instead of making it jump.
    /// </summary>
    private bool reducePitch;

    /// <summary>The gear in use, from 0 (pulling away or reversing) to 6.</summary>
    public int Gear => currGear;

    protected virtual void ProceedEnginePitchSound(float throttle)
    {
        if (!EngineAudioSource.Exists() || carSpecific is null)
        {
            return;
        }

        averageSpeed = Maths.Lerp(averageSpeed, speed, Clock.Delta);
        var (low, high, target) = PitchBand(carSpecific.PitchOffset);
        bool coasting = MathF.Abs(throttle) < 0.1f;
        if (!coasting)
        {
            ProceedEngineSound(currGear);
        }
        EngineAudioSource.Pitch = NextPitch(EngineAudioSource.Pitch, low, high, target, coasting);
    }

    protected virtual void ShiftGears(float throttle)
    {
        shiftGearTimer -= Clock.Delta;
        // During the pause after a shift nothing below runs, so gearEffect stays near 0.5 after a
        // shift up.
        if (shiftGearTimer > 0f || MathF.Abs(speed) < 0.1f || MathF.Abs(throttle) < 0.2f)
        {
            return;
        }

        float band = speedToNextGear;
        // Uses the gear held before any shift: with a band of 28 km/h, gear 3 at 70 km/h gives 1 -
        // 0.5 * (0.5 + 0.5) = 0.5. Near top speed in gear 6 it turns negative, hence the Abs
        // below.
        float recovery = 1f - 0.5f * ((float)currGear / GearsCount + (speed - (currGear - 1) * band) / band);
        // With a band of 28 km/h, gear 2 shifts up above 56 but gear 3 shifts down only below 42;
        // the gap stops it flipping between them.
        if (currGear != 0 && speed <= 0f)
        {
            recovery = 1f;
            ShiftTo(0);
        }
        else if (currGear < GearsCount && speed > band && speed > band * currGear)
        {
            gearEffect = 0.5f;
            ShiftTo(currGear + 1);
        }
        else if (currGear >= 2 && speed + 0.5f * band < (currGear - 1) * band)
        {
            ShiftTo(currGear - 1);
        }
        gearEffect = Maths.Lerp(gearEffect, 1f, MathF.Abs(recovery) * Clock.Delta);
    }

    protected virtual void BrakeEffect()
    {
        if (carSpecific is not { Taillights: [var firstLight, ..] })
        {
            return;
        }

        SquealTyres();
        // The first light stands for all, so the list is walked only when braking starts or ends.
        if (firstLight.ActiveSelf != isBraking)
        {
            foreach (var light in carSpecific.Taillights)
            {
                light.SetActive(isBraking);
            }
        }
    }

    private void SetUpGearbox()
    {
        float topSpeed = CalcMaxSpeed(false);
        // Five equal bands fill the first 70 % of the top speed: for 200 km/h, (200 - 60) / 5 =
        // 28.
        speedToNextGear = (topSpeed - lastGearOverallPercentage * topSpeed) / (GearsCount - 1);
        // The top speed cancels out: 200 / (28 * 6) is about 1.19 s, whatever the car.
        shiftGearTimeOut = topSpeed / (speedToNextGear * GearsCount);
    }

    private void SetUpSounds()
    {
        if (carSpecific is null)
        {
            return;
        }

        vehicleSound = DrivableVehicle.SoundsPrefab;
        if (vehicleSound.Exists())
        {
            if (carSpecific.EngineSounds.Length > 0)
            {
                vehicleSound.EngineSounds = carSpecific.EngineSounds;
            }
            vehicleSound.GearShiftSound = carSpecific.GearShiftSound ?? vehicleSound.GearShiftSound;
        }
        if (BrakeAudioSource.Exists() && carSpecific.BrakeSound is not null)
        {
            BrakeAudioSource.Clip = carSpecific.BrakeSound;
            BrakeAudioSource.Loop = true;
        }
        EngineAudioSource?.Pitch = StartPitch;
    }

    private void ShiftTo(int gear)
    {
        currGear = gear;
        shiftGearTimer = shiftGearTimeOut;
    }

    private (float Low, float High, float Target) PitchBand(float offset)
    {
        // Without an offset and with a band of 28, 56 km/h gives 1 in gear 2 but 0.67 in gear 3,
        // so a shift up drops the note.
        if (currGear >= 2)
        {
            return (offset + 0.45f, offset + 2f, averageSpeed / (currGear * speedToNextGear) + offset);
        }

        float low = offset + 0.4f;
        return (low, offset + 1.5f, low + (MathF.Abs(averageSpeed) / speedToNextGear + offset) * low);
    }

    private float NextPitch(float pitch, float low, float high, float target, bool coasting)
    {
        if (coasting || isBraking)
        {
            reducePitch = true;
            return Maths.Lerp(pitch, low, Clock.Delta * PitchRate);
        }
        if (reducePitch)
        {
            pitch = Maths.Clamp(Maths.Lerp(pitch, target, Clock.Delta * PitchRate), low, high);
            reducePitch = MathF.Abs(pitch - target) > 0.01f;
            return pitch;
        }
        // With any wheel off the ground, the pitch drifts towards half of high, whatever the
        // speed.
        return OnGround() ? Maths.Clamp(target, low, high) : Maths.Lerp(pitch, high * 0.5f, high * Clock.Delta);
    }

    private void ProceedEngineSound(int id)
    {
        if (!EngineAudioSource.Exists() || vehicleSound is not { EngineSounds: { Length: > 0 } loops })
        {
            return;
        }

        // With three loops, gears 2 to 6 share the last, and shifts between them are silent
        // because the clip stays the same.
        var loop = loops[Maths.Clamp(id, 0, loops.Length - 1)];
        if (EngineAudioSource.Clip != loop)
        {
            PointSoundManager.Instance?.PlaySoundAtPoint(Transform.Position, vehicleSound.GearShiftSound, 1f);
            EngineAudioSource.Clip = loop;
        }
        if (!EngineAudioSource.IsPlaying)
        {
            EngineAudioSource.Play();
        }
    }

    private void SquealTyres()
    {
        if (!BrakeAudioSource.Exists())
        {
            return;
        }

        // The speed threshold below only gates the start; a squeal already playing lasts until
        // braking ends or a wheel lifts.
        if (!isBraking || !OnGround())
        {
            BrakeAudioSource.Stop();
        }
        else if (!BrakeAudioSource.IsPlaying && MathF.Abs(speed) > speedToNextGear)
        {
            BrakeAudioSource.Play();
        }
    }
}
