using System.Globalization;
using System.Text;

namespace TessarGame.GlobalComponent;

/// <summary>The written form of numbers and strings. Stored profiles depend on every character of it.</summary>
internal static class JsonText
{
    /// <summary>The characters written with a backslash, and at the same index the letter that follows it.</summary>
    public const string Escaped = "\"\\\a\b\f\n\r\t\0";
    public const string EscapeLetters = "\"\\abfnrt0";

    public static StringBuilder AppendScalar(this StringBuilder json, object value) =>
        value switch
        {
            bool flag => json.Append(flag ? "true" : "false"),
            float single => json.Append(Format(Widen(single))),
            double real => json.Append(Format(real)),
            string or Enum or char => json.AppendString(value.ToString()!),
            _ => json.Append(Convert.ToString(value, CultureInfo.InvariantCulture)),
        };

    /// <summary>Names stand as they are, but for the two characters that would make the text unreadable.</summary>
    public static StringBuilder AppendKey(this StringBuilder json, string key) =>
        json.Append('"').Append(key.Replace("\\", "\\\\").Replace("\"", "\\\"")).Append("\":");

    private static StringBuilder AppendString(this StringBuilder json, string text)
    {
        json.Append('"');
        foreach (char unit in text)
        {
            int escape = Escaped.IndexOf(unit);
            _ =
                escape >= 0 ? json.Append('\\').Append(EscapeLetters[escape])
                : char.IsAscii(unit) ? json.Append(unit)
                : json.Append(CultureInfo.InvariantCulture, $"\\u{(int)unit:x4}");
        }

        return json.Append('"');
    }

    // Seven digits, so that 0.7f is written as 0.7. The largest float would not survive that rounding.
    private static double Widen(float value) =>
        MathF.Abs(value) < float.MaxValue
            ? double.Parse(value.ToString("G7", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture)
            : value;

    private static string Format(double value)
    {
        string text = (value == 0.0 ? 0.0 : value).ToString("G15", CultureInfo.InvariantCulture);
        return !double.IsFinite(value) || text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0";
    }
}
