namespace TessarGame.Character.Demo;

/// <summary>Lays out a demo's toggle and the column of buttons that it unfolds.</summary>
public struct ButtonColumn(Vector2 position)
{
    private const float Width = 150f;
    private const float Height = 30f;
    private const float Pitch = 40f;

    private int row;

    /// <summary>Draws the toggle at the head, and tells whether the column is open.</summary>
    public bool Unfolds(ref bool isOpen, string title) => isOpen = Gui.Toggle(NextRow(), isOpen, title);

    public bool Button(string text) => Gui.Button(NextRow(), text);

    private Rect NextRow() => new(position.X, position.Y + Pitch * row++, Width, Height);
}
