namespace TessarGame.Character.Examples;

/// <summary>An example of handing the camera to a character that is made at run time, and of taking it away again.</summary>
public sealed class SpawnDespawn : Component
{
    public SceneObject CharacterControllerPrefab = null!;

    public SceneObject? CharacterControllerCurrent;

    public Vector3 position;

    private static CameraManager cameraManager => CameraManager.Instance;

    public void Spawn()
    {
        CharacterControllerCurrent = CharacterControllerPrefab.Copy(position, Quaternion.Identity);
        cameraManager.SetCameraTarget(CharacterControllerCurrent.Transform);
        cameraManager.SetMode(cameraManager.ActivateModeOnStart);
    }

    public void Despawn()
    {
        if (CharacterControllerCurrent.Exists())
        {
            position = CharacterControllerCurrent.Transform.Position;
            CharacterControllerCurrent.Destroy();
            cameraManager.SetMode(null);
        }
    }
}
