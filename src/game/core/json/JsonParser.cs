/*
 * Reads JSON text in one forward pass over a shared cursor, position. ReadValue returns a finished
 * scalar, or an empty container that it has also pushed on the open stack. The loop in Parse then
 * adds one item per turn to the container on top, until HasAnotherItem meets the closing bracket
 * and pops it. Any mismatch ends the parse with a FormatException that names the position reached.
 */
using System.Globalization;
using System.Text;

namespace TessarGame.GlobalComponent;

/// <summary>
/// Parses a text into dictionaries, lists and scalars. Road maps nest thousands deep, so the open containers
/// are kept on a stack of its own instead of the call stack.
/// </summary>
internal sealed class JsonParser(string text)
{
    private const int DeepestNesting = 100_000;

    private readonly Stack<object> open = [];
    private int position;

    public object? Parse()
    {
        object? root = ReadValue();
        // A nested container joins its parent while still empty and is filled in later turns. For
        // [1,[2]] the turns are: add 1, add the empty inner list, add 2 to it, close the inner
        // list, close the outer one.
        while (open.TryPeek(out object? container))
        {
            if (container is List<object?> list)
            {
                if (HasAnotherItem(list.Count, ']'))
                {
                    list.Add(ReadValue());
                }
            }
            else if (container is Dictionary<string, object?> map && HasAnotherItem(map.Count, '}'))
            {
                string key = ReadString();
                Expect(':');
                // When a key occurs twice, the last value wins.
                map[key] = ReadValue();
            }
        }

        SkipWhitespace();
        return position == text.Length ? root : throw Error("the end of the text");
    }

    /// <summary>Passes the comma before the next item, or closes the container.</summary>
    private bool HasAnotherItem(int itemsSoFar, char closer)
    {
        if (TrySkip(closer))
        {
            open.Pop();
            return false;
        }

        // The closer was ruled out above, so a comma must follow an earlier item. In [1,] the
        // comma is passed, and ReadValue then fails on the bracket.
        if (itemsSoFar > 0)
        {
            Expect(',');
        }

        return true;
    }

    /// <summary>Reads a scalar, or opens a container that the main loop then fills.</summary>
    private object? ReadValue()
    {
        if (TrySkip('{'))
        {
            return Open(new Dictionary<string, object?>());
        }

        if (TrySkip('['))
        {
            return Open(new List<object?>());
        }

        // The failed TrySkip calls have already moved the cursor past whitespace, so it stands on
        // the value's first character.
        return position < text.Length && text[position] == '"' ? ReadString() : ReadWord();
    }

    private object Open(object container)
    {
        open.Push(container);
        return open.Count <= DeepestNesting ? container : throw Error($"at most {DeepestNesting} levels");
    }

    private object? ReadWord()
    {
        int start = position;
        while (
            position < text.Length && (char.IsAsciiLetterOrDigit(text[position]) || text[position] is '+' or '-' or '.')
        )
        {
            position++;
        }

        ReadOnlySpan<char> word = text.AsSpan(start..position);
        // Whole numbers are tried first: 12 becomes a long, 12.0 a double, and a whole number too
        // large for a long also a double. NaN and Infinity pass as doubles. An empty word, as from
        // an empty text, matches nothing and throws.
        return word switch
        {
            "null" => null,
            "true" => true,
            "false" => false,
            _ when long.TryParse(word, NumberStyles.Integer, CultureInfo.InvariantCulture, out long whole) => whole,
            _ when double.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out double real) => real,
            _ => throw Error("a value"),
        };
    }

    private string ReadString()
    {
        Expect('"');
        var result = new StringBuilder();
        for (char next = Take(); next != '"'; next = Take())
        {
            // ReadEscape consumes the character after the backslash, so an escaped quote does not
            // end the string.
            result.Append(next == '\\' ? ReadEscape() : next);
        }

        return result.ToString();
    }

    private char ReadEscape()
    {
        char letter = Take();
        if (letter == 'u')
        {
            ReadOnlySpan<char> digits = [Take(), Take(), Take(), Take()];
            return ushort.TryParse(
                digits,
                NumberStyles.AllowHexSpecifier,
                CultureInfo.InvariantCulture,
                out ushort unit
            )
                ? (char)unit
                : throw Error("four hexadecimal digits");
        }

        int index = JsonText.EscapeLetters.IndexOf(letter);
        return index >= 0 ? JsonText.Escaped[index]
            : letter == '/' ? letter
            : throw Error("an escape");
    }

    private char Take() => position < text.Length ? text[position++] : throw Error("the end of the string");

    private void Expect(char symbol)
    {
        if (!TrySkip(symbol))
        {
            throw Error($"'{symbol}'");
        }
    }

    private bool TrySkip(char symbol)
    {
        SkipWhitespace();
        bool found = position < text.Length && text[position] == symbol;
        position += found ? 1 : 0;
        return found;
    }

    private void SkipWhitespace()
    {
        while (position < text.Length && char.IsWhiteSpace(text[position]))
        {
            position++;
        }
    }

    private FormatException Error(string expected) => new($"Not JSON: expected {expected} at character {position}.");
}
