namespace TessarGame.Character.Utils;

/// <summary>Finds, or makes, the camera's root object and the services that live under it.</summary>
public static class CameraInstance
{
    public const string RootName = "GameCamera";

    private static SceneObject? cameraRoot;

    public static SceneObject GetCameraRoot() =>
        cameraRoot = cameraRoot.OrNull() ?? Scene.FindByName(RootName) ?? new SceneObject(RootName);

    /// <summary>The root's component of a type; when there is none, a new one on a child of the given name.</summary>
    public static T CreateInstance<T>(string name)
        where T : Component, new() => GetCameraRoot().GetInChildren<T>() ?? GetCameraRoot().AddChild(name).Add<T>();
}
