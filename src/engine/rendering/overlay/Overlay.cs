using System.Runtime.InteropServices;

namespace Tessar.Engine.Rendering;

/// <summary>The frame's flat shapes in drawing order, in screen pixels from the lower left. A null texture is plain white.</summary>
public static class Overlay
{
    private static readonly List<OverlayVertex> vertices = [];
    private static readonly List<OverlayBatch> batches = [];

    /// <summary>The rectangle that shapes added from now on are cut to.</summary>
    public static Rect? Clip { get; set; }

    public static ReadOnlySpan<OverlayVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public static ReadOnlySpan<OverlayBatch> Batches => CollectionsMarshal.AsSpan(batches);

    public static void Clear()
    {
        vertices.Clear();
        batches.Clear();
        Clip = null;
    }

    public static void Fill(Rect rect, Color color) => Quad(null, rect, default, color);

    public static void Quad(Texture? texture, Rect rect, Rect uv, Color color)
    {
        uint packed = color.Packed;
        Quad(
            texture,
            new OverlayVertex(rect.Min, uv.Min, packed),
            new OverlayVertex(new Vector2(rect.X, rect.YMax), new Vector2(uv.X, uv.YMax), packed),
            new OverlayVertex(rect.Max, uv.Max, packed),
            new OverlayVertex(new Vector2(rect.XMax, rect.Y), new Vector2(uv.XMax, uv.Y), packed)
        );
    }

    /// <summary>Adds four corners given in order round the shape, either way.</summary>
    public static void Quad(Texture? texture, OverlayVertex a, OverlayVertex b, OverlayVertex c, OverlayVertex d)
    {
        Triangle(texture, a, b, c);
        Triangle(texture, a, c, d);
    }

    public static void Triangle(Texture? texture, OverlayVertex a, OverlayVertex b, OverlayVertex c)
    {
        if (batches.Count == 0 || batches[^1].Texture != texture || batches[^1].Clip != Clip)
        {
            batches.Add(new OverlayBatch(texture, Clip, vertices.Count, 0));
        }
        vertices.Add(a);
        vertices.Add(b);
        vertices.Add(c);
        batches[^1] = batches[^1] with { Count = batches[^1].Count + 3 };
    }
}
