namespace Tessar.Content.Vehicles;

/// <summary>Lets the bicycle's chain be heard while its pedals go round.</summary>
internal sealed class ChainSound : StateBehaviour
{
    // The controller's source, which falls silent by itself when the rider gets off.
    private AudioSource? source;

    public override void OnEnter(Animator animator, StateInfo state, int layer)
    {
        source = animator.GetInChildren<BikeController>()?.EngineAudioSource;
        source?.Clip = VehicleSounds.Bicycle;
        source?.Play();
    }

    public override void OnExit(Animator animator, StateInfo state, int layer) => source?.Stop();
}
