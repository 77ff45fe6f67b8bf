namespace Tessar.Content.Scenes;

/// <summary>The tags that the rules look for.</summary>
public static class Tag
{
    public const string Player = "Player";
    public const string Robot = "Robot";

    /// <summary>Fades when it hides the hero, instead of pushing the camera in.</summary>
    public const string CameraTransparent = "CameraTransparent";
}
