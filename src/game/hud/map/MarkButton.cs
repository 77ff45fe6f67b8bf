namespace TessarGame.MiniMap;

/// <summary>The click target on a map icon.</summary>
public sealed class MarkButton : Component
{
    private MarkForMiniMap? mark;

    public void Init(MarkForMiniMap owner) => mark = owner;

    public void OnMarkClick() => mark?.MarckOnClick();
}
