namespace TessarGame.GlobalComponent;

/// <summary>
/// Turns object graphs into the game's JSON and back. A value whose class differs from its declared type carries
/// a "$type" tag, and an object met twice is written once with an "$id" and then as a "$ref".
/// </summary>
public static class TessarSerializier
{
    /// <summary>Writes a value as "any object", so that it carries its type tag.</summary>
    public static string JSONSerialize(object? value) => JSONSerializeAs(value);

    /// <summary>Writes a value for a reader who knows its type; a list then becomes a bare array.</summary>
    public static string JSONSerializeAs<T>(T value) => new JsonGraphWriter().Write(value, typeof(T));

    /// <summary>Untagged objects come back as dictionaries, arrays as lists, and numbers as long or double.</summary>
    /// <exception cref="FormatException">The text is empty or is not JSON.</exception>
    public static object? JSONDeserialize(string text) => JSONDeserialize<object>(text);

    /// <summary>Answers the default when the text is JSON, but not of a <typeparamref name="T"/>.</summary>
    /// <exception cref="FormatException">The text is empty or is not JSON.</exception>
    public static T? JSONDeserialize<T>(string text) =>
        new JsonGraphBuilder().Build(new JsonParser(text).Parse(), typeof(T)) is T value ? value : default;
}
