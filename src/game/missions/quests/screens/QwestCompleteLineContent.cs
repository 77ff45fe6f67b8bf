namespace TessarGame.GlobalComponent.Qwest;

/// <summary>One line of the rewards on the quest-complete panel: a text or a picture.</summary>
public sealed class QwestCompleteLineContent : Component
{
    public UiImage? ImageSample;
    public UiText? TextSample;
}
