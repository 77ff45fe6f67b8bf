namespace TessarGame.GlobalComponent;

/// <summary>Loads the running scene afresh when its element is clicked.</summary>
public sealed class LevelReset : Component, IPointerClickHandler
{
    public void OnPointerClick(PointerEvent e) => Scene.LoadAsync(Scene.Name);
}
