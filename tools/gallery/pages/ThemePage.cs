/*
 * Registers one picture, a 1600 by 900 fixture that Build fills: a canvas with a plain back and a
 * card, which holds a column of sample widgets and a grid of icons. The widgets are written out
 * one by one, but the icons are found by reflection, so a public field added to Icons appears in
 * the grid without a change here.
 */
using System.Reflection;

namespace Tessar.Tools;

/// <summary>The interface theme: its widgets and its icons.</summary>
public sealed class ThemePage : IGalleryPage
{
    public void AddTo(Gallery gallery) => gallery.Add("theme", shoot => shoot.Size(1600, 900).Fixture(Build).Frames(2));

    private static void Build(SceneBuilder scene)
    {
        SceneObject canvas = scene.Root("Canvas").AsCanvas();
        canvas.Image("Back", null, Palette.Sky);
        UiImage card = canvas.Sheet("Theme", 1840, 1020);

        UiStack widgets = card.Column("Widgets").Pinned(Align.TopLeft, Theme.Padding, Panels.BelowTitle, 420, 840);
        widgets.Button("Primary", null, ButtonLook.Primary, Icons.Play).OnKey(Key.Enter);
        widgets.Button("Plain", null);
        widgets.Button("Danger", null, ButtonLook.Danger);
        widgets.Button("Switched off", null).Interactable = false;
        // The callback discards its value, so nothing reacts to the slider; 0.4 just puts it part
        // of the way from 0 to 1.
        widgets.Slider("Slider", 0, 1, _ => { }).Sized(0, 44).Value = 0.4f;
        widgets.Bar("Bar", Theme.Health).Sized(0, 24).Value = 0.7f;
        widgets.Label("CAPTION", TextStyle.Caption).Sized(0, 30);
        widgets.Paragraph("Body text breaks into lines at the width of its rectangle.", TextStyle.Body).Sized(0, 80);
        UiStack row = widgets.Row("Small").Sized(0, 100);
        row.CheckBox("Check").IsOn = true;
        row.RoundButton("Control", Icons.Jump.Control, "Space");
        row.RoundButton("Prompt", Icons.Car.Prompt, "E");
        row.Image("Badge", Icons.Metro.MapBadge(Palette.Blue)).Sized(48, 48);

        SceneObject icons = card.Area("Icons").Inset(500, 40, 20, 20).With(new UiGrid { Columns = 11, Spacing = 16 });
        foreach (FieldInfo icon in typeof(Icons).GetFields())
        {
            // GetValue(null) can read static fields only, and the cast needs each one to hold an
            // Icon; a public field of another kind in Icons would throw here.
            icons.Image(icon.Name, ((Icon)icon.GetValue(null)!).Plain);
        }
    }
}
