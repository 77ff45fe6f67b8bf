namespace TessarGames.Mech;

/// <summary>Drives the two-legged mech, which also turns by quarter turns and about-turns.</summary>
public sealed class MechBigfootController : MechController
{
    /// <summary>Pulling the stick back this far sounds the about-turn.</summary>
    private const float turnBackInputValue = -0.8f;

    /// <summary>The sounds of a quarter turn and of an about-turn.</summary>
    public AudioClip toSideRotation = null!,
        toBackRotation = null!;

    public override void Init(DrivableVehicle drivableVehicle)
    {
        base.Init(drivableVehicle);
        MechControlPanel.Instance.EnableToSideRotationButtons();
    }

    protected override void Footsteps()
    {
        if (Controls.GetButton(TurnRightButtonName) || Controls.GetButton(TurnLeftButtonName))
        {
            PlaySpecialSound(toSideRotation);
        }
        if (inputs.move.Y <= turnBackInputValue)
        {
            PlaySpecialSound(toBackRotation);
        }
        base.Footsteps();
    }

    private void PlaySpecialSound(AudioClip clip)
    {
        if (timerForSpecialSound > 0f || !EngineAudioSource.Exists())
        {
            return;
        }

        EngineAudioSource.Clip = clip;
        EngineAudioSource.Pitch = 1f;
        EngineAudioSource.Play();
        timerForSpecialSound = clip.Length;
    }
}
