namespace Tessar.Tools;

public sealed partial class Playthrough
{
    /// <summary>The shown widget whose path ends with these names, as in "Resume" or "Music/Control/Slider".</summary>
    public UiRect Widget(string pathEnd) =>
        FindWidget(pathEnd) ?? throw new InvalidOperationException($"No widget \"{pathEnd}\" is shown.");

    public bool Shows(string pathEnd) => FindWidget(pathEnd) is not null;

    /// <summary>Every text that is shown.</summary>
    /// <summary>The texts shown, as far as they are shown while they are being typed.</summary>
    public string[] Texts() =>
        [
            .. Scene
                .FindAll<UiText>()
                .Where(text => text.IsRunning)
                .Select(text => text.Text[..Math.Min(text.Text.Length, text.ShownLength)]),
        ];

    /// <summary>Clicks the middle of a shown widget with the mouse, after freeing the cursor if it is captured.</summary>
    public Playthrough Click(string pathEnd) => FreeCursor().Click(Widget(pathEnd).WorldRect.Center);

    public Playthrough FreeCursor() => Devices.CursorCaptured ? Tap(Key.Tab) : this;

    /// <summary>The pixel at which the open map shows a mark.</summary>
    public Vector2 OnMap(MarkForMiniMap mark)
    {
        Rect view = Widget("Frame/View").WorldRect;
        Vector3 icon = mark.IconRenderer!.Transform.Position;
        return view.Min + MiniMap.Instance.MiniMapCamera.WorldToViewport(icon).XY() * view.Size;
    }

    private static UiRect? FindWidget(string pathEnd) =>
        Scene
            .FindAll<UiRect>()
            .LastOrDefault(rect => $"/{rect.SceneObject.Path}".EndsWith($"/{pathEnd}", StringComparison.Ordinal));
}
