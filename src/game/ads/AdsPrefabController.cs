namespace TessarGame.Ads;

/// <summary>Keeps the first copy of the ads object across scenes, and removes every later one.</summary>
public sealed class AdsPrefabController : Component
{
    private static bool created;

    protected override void OnCreate()
    {
        if (created)
        {
            SceneObject.Destroy();
            return;
        }

        SceneObject.KeepAcrossScenes();
        created = true;
    }
}
