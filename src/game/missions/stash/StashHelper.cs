namespace TessarGame.GlobalComponent;

/// <summary>Lets an authoring tool refill the stash beside it.</summary>
public sealed class StashHelper : Component
{
    public void UpdateObjects() => Require<StashManager>().UpdateObjects();
}
