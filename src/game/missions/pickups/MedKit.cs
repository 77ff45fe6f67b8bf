namespace TessarGame.PickUps;

/// <summary>Heals any humanoid that touches it and needs it, and is then used up.</summary>
public sealed class MedKit : Component
{
    /// <summary>Health restored.</summary>
    public float HP = 20f;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.TryGet(out Human? human) && human.OnHealthPickUp(HP))
        {
            Character.CharacterController.SoundManager.Instance?.PlayHealthPickUp(human.Require<AudioSource>());
            SceneObject.Destroy();
        }
    }
}
