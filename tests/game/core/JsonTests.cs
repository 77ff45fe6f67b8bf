/*
 * Pins the exact text that TessarSerializier writes and what it reads back, covering scalars,
 * maps, shared references, wrong type tags and malformed input. The expected strings are literal,
 * so a change of spacing, number format or member order fails here even if a round trip would
 * still work. Link is the small linked type used for the object cases.
 */
using System.Globalization;

namespace Tessar.Tests.Game;

public sealed class JsonTests
{
    [Theory]
    [InlineData(5, """{"$content":5,"$type":"System.Int32"}""")]
    [InlineData(true, """{"$content":true,"$type":"System.Boolean"}""")]
    [InlineData(0.7f, """{"$content":0.7,"$type":"System.Single"}""")]
    [InlineData(-100f, """{"$content":-100.0,"$type":"System.Single"}""")]
    [InlineData(1e-7f, """{"$content":1E-07,"$type":"System.Single"}""")]
    [InlineData(float.MaxValue, """{"$content":3.40282346638529E+38,"$type":"System.Single"}""")]
    [InlineData(float.NegativeInfinity, """{"$content":-Infinity,"$type":"System.Single"}""")]
    [InlineData(1.0, """{"$content":1.0,"$type":"System.Double"}""")]
    [InlineData("a\"\\\a\n\0é", """{"$content":"a\"\\\a\n\0\u00e9","$type":"System.String"}""")]
    [InlineData(null, "null")]
    public void ScalarsAreStoredByteForByteInAnyLocale(object? value, string text)
    {
        // A culture with a decimal comma would turn 0.7 into "0,7" wherever the serializer formats
        // or parses with the current culture, so both directions run under it.
        var commas = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        commas.NumberFormat.NumberDecimalSeparator = ",";
        CultureInfo.CurrentCulture = commas;
        try
        {
            Assert.Equal(text, TessarSerializier.JSONSerialize(value));
            Assert.Equal(value, TessarSerializier.JSONDeserialize(text));
        }
        finally
        {
            // The culture belongs to the thread, so it is put back even when an assertion throws;
            // otherwise the comma could reach later tests.
            CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        }
    }

    [Fact]
    public void AMapKeepsItsOrderAndEndsWithItsTag()
    {
        var map = new Dictionary<string, bool> { ["b"] = true, ["a \"quoted\""] = false };

        string text = TessarSerializier.JSONSerialize(map);

        // "b" was added before the quoted key and must also be written before it, which rules out
        // sorting; the type tag follows the entries.
        Assert.StartsWith("""{"b":true,"a \"quoted\"":false,"$type":""", text);
        Assert.Equal(map, TessarSerializier.JSONDeserialize(text));
    }

    [Fact]
    public void SharedObjectsAndCyclesKeepTheirIdentityAtAnyDepth()
    {
        // Each link points to the next and the last points back to the first, so writing from
        // ring[0] nests 20,000 objects before the cycle closes. A serializer that recursed once
        // per link would risk running out of stack.
        Link[] ring = [.. Enumerable.Range(0, 20_000).Select(i => new Link { Point = new Vector3(i, 0.5f, 0f) })];
        for (int i = 0; i < ring.Length; i++)
        {
            ring[i].Next = ring[(i + 1) % ring.Length];
        }

        // The second element is the innermost link already written under the first, so it must
        // come out as a reference rather than a second copy.
        string text = TessarSerializier.JSONSerializeAs<Link[]>([ring[0], ring[^1]]);
        Link[] read = TessarSerializier.JSONDeserialize<Link[]>(text)!;

        Assert.StartsWith("""[{"Point":{"x":0.0,"y":0.5,"z":0.0},"Next":{""", text);
        // Ids count from 0 in the order the objects are met, which gives the last of 20,000 links
        // the id 19999. An object's id is written after its fields.
        Assert.EndsWith(""","$id":"0"},{"$ref":"19999"}]""", text);
        // The last link's Next must be the very instance at read[0], not an equal copy.
        Assert.Same(read[0], read[1].Next);
        Assert.Equal(ring[^1].Point, read[1].Point);
    }

    [Theory]
    [InlineData("System.IO.FileInfo")]
    [InlineData("System.Int32")]
    public void ATagThatNamesNoFittingDataTypeIsIgnored(string tag)
    {
        // Besides the tag, the text holds an unknown member and a Point of the wrong kind. Reading
        // must pass over both and still fill Next, using the requested Link type in place of the
        // tagged one.
        string text = $$"""{"Unknown":[1],"Point":"wrong","Next":{},"$type":"{{tag}}"}""";

        Assert.NotNull(TessarSerializier.JSONDeserialize<Link>(text)?.Next);
    }

    /// <summary>
    /// The cases are no value, an unclosed object, a missing colon, a trailing comma, a short
    /// unicode escape, two values in a row and a bare word. They must share one exception type so
    /// that callers can catch it.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"a\":1")]
    [InlineData("{\"a\" 1}")]
    [InlineData("[1,]")]
    [InlineData("\"\\u12\"")]
    [InlineData("1 2")]
    [InlineData("abc")]
    public void MalformedTextIsAnError(string text) =>
        Assert.Throws<FormatException>(() => TessarSerializier.JSONDeserialize(text));

    [Fact]
    public void EndlessNestingIsAnError() =>
        Assert.Throws<FormatException>(() => TessarSerializier.JSONDeserialize(new string('[', 1_000_000)));

    public sealed class Link
    {
        public Vector3 Point;
        public Link? Next;
    }
}
