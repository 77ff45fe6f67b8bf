namespace Tessar.Content.Screens;

/// <summary>The colours and measures that every screen shares. Measures are in units of the 1920 x 1080 canvas.</summary>
public static class Theme
{
    /// <summary>The gap between the screen's edge and what is pinned to it.</summary>
    public const float Margin = 36f;

    /// <summary>The gap between a card's edge and what is on it.</summary>
    public const float Padding = 48f;

    /// <summary>The gap between neighbours in a row or a column.</summary>
    public const float Gap = 16f;

    public const float ButtonHeight = 76f;

    public static readonly Color Ink = Color.Hex(0x0E1424);
    public static readonly Color Panel = Color.Hex(0x172038);
    public static readonly Color Raised = Color.Hex(0x2A3759);
    public static readonly Color Selected = Color.Hex(0x3D5596);

    /// <summary>What lies behind widgets that float over the game.</summary>
    public static readonly Color Glass = Ink.WithAlpha(0.76f);

    public static readonly Color Text = Color.Hex(0xF6F7FB);
    public static readonly Color Muted = Color.Hex(0xA7B3D1);
    public static readonly Color Accent = Color.Hex(0xFFC43D);
    public static readonly Color Danger = Color.Hex(0xE5484D);
    public static readonly Color Health = Color.Hex(0xFF5D5D);
    public static readonly Color Stamina = Color.Hex(0x45D0F0);
    public static readonly Color Experience = Color.Hex(0xB595FF);
    public static readonly Color Money = Color.Hex(0x8BE58B);
}
