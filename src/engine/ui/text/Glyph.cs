namespace Tessar.Engine.Ui;

/// <summary>A character's picture in the atlas, and the pixels it covers.</summary>
internal readonly record struct Glyph(Texture Page, Rect Uv, Rect Bounds);
