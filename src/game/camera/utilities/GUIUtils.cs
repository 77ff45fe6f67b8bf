namespace TessarGame.Character.Utils;

/// <summary>Rows for the live tuning window: a label and an editor. Each answers whether the user changed the value.</summary>
public static class GUIUtils
{
    /// <summary>The width of the label column, in pixels.</summary>
    private const float labelMaxWidth = 130f;
    private const float Gap = 4f;

    public static bool SliderEdit(string label, float min, float max, ref float value) =>
        Update(ref value, Maths.Clamp(Gui.Slider(Row(label), value, min, max), min, max));

    public static bool SliderEdit(string label, int min, int max, ref int value) =>
        Update(ref value, Maths.Clamp((int)Gui.Slider(Row(label), value, min, max), min, max));

    public static bool Toggle(string label, ref bool value) => Update(ref value, Gui.Toggle(Row(label), value));

    public static bool String(string label, ref string input) => Update(ref input, Gui.TextField(Row(label), input));

    public static bool Vector2(string label, ref Vector2 input)
    {
        Span<float> parts = [input.X, input.Y];
        EditNumbers(Row(label), parts);
        return Update(ref input, new Vector2(parts));
    }

    public static bool Vector3(string label, ref Vector3 input)
    {
        Span<float> parts = [input.X, input.Y, input.Z];
        EditNumbers(Row(label), parts);
        return Update(ref input, new Vector3(parts));
    }

    public static void Separator(string label, float height) => Gui.Box(Gui.NextRow(height), label);

    /// <summary>Choices have no editor: this draws nothing and changes nothing.</summary>
    public static bool Selection(string label, IReadOnlyList<string> labels, ref int index) => false;

    /// <inheritdoc cref="Selection"/>
    public static Enum? EnumSelection(string label, Enum selected, out bool changed)
    {
        changed = false;
        return null;
    }

    /// <summary>Draws the label and answers the rest of its row.</summary>
    private static Rect Row(string label)
    {
        Rect row = Gui.NextRow();
        Gui.Label(row with { Width = labelMaxWidth }, label);
        return row with { X = row.X + labelMaxWidth, Width = row.Width - labelMaxWidth };
    }

    /// <summary>A field that does not hold a number keeps its value, and so do those after it.</summary>
    private static void EditNumbers(Rect row, Span<float> parts)
    {
        float width = row.Width / parts.Length;
        bool allParsed = true;
        for (int i = 0; i < parts.Length; i++)
        {
            string text = Gui.TextField(row with { X = row.X + i * width, Width = width - Gap }, parts[i].ToString());
            allParsed &= float.TryParse(text, out float number) && float.IsFinite(number);
            parts[i] = allParsed ? number : parts[i];
        }
    }

    private static bool Update<T>(ref T value, T edited)
    {
        bool changed = !EqualityComparer<T>.Default.Equals(value, edited);
        value = edited;
        return changed;
    }
}
