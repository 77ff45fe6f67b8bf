namespace Tessar.Content.Kit;

/// <summary>Paints anti-aliased shapes into a texture or sprite; the origin is at the lower left, y is up.</summary>
/// <example><code>
/// Sprite medal = Painter.Icon(64)
///     .Fill(Shape.Circle(50, 50, 46), Palette.Gold)
///     .Fill(Shape.Star(50, 50, 32, 14), Palette.White)
///     .ToSprite("Medal");
/// </code></example>
public sealed class Painter
{
    /// <summary>A fill smaller than this, in pixels, is not worth sharing out.</summary>
    private const int PixelsPerCore = 8192;

    private readonly Rect view;
    private readonly Vector2 pixelSize;

    /// <summary>Red, green and blue multiplied by alpha, and alpha; the bottom row first.</summary>
    private readonly Vector4[] pixels;

    /// <summary>Starts a clear picture that shows <paramref name="view"/>, or is measured in its own pixels.</summary>
    public Painter(int width, int height, Rect? view = null)
    {
        (Width, Height) = (width, height);
        this.view = view ?? new Rect(0, 0, width, height);
        pixelSize = this.view.Size / new Vector2(width, height);
        pixels = new Vector4[width * height];
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>A square picture measured from 0 to 100, whatever its size in pixels.</summary>
    public static Painter Icon(int pixels = 96) => new(pixels, pixels, new Rect(0, 0, 100, 100));

    /// <summary>Paints over the whole picture; <c>new Brush(point => ...)</c> makes any pattern.</summary>
    public Painter Fill(Brush brush) => Fill(new Shape(view, _ => float.MinValue), brush);

    /// <summary>Paints a shape, with its edge blurred over <paramref name="feather"/> for glows and shadows.</summary>
    public Painter Fill(Shape shape, Brush brush, float feather = 0)
    {
        float softness = pixelSize.X + feather;
        var area = shape.Bounds.Grown(softness);
        var (min, max) = ((area.Min - view.Min) / pixelSize, (area.Max - view.Min) / pixelSize);
        var (bottom, top) = (Math.Max((int)min.Y, 0), (int)MathF.Ceiling(MathF.Min(max.Y, Height)));
        var (left, right) = (Math.Max((int)min.X, 0), (int)MathF.Ceiling(MathF.Min(max.X, Width)));
        if ((long)(top - bottom) * (right - left) < PixelsPerCore)
        {
            for (int y = bottom; y < top; y++)
            {
                FillRow(y);
            }
        }
        else
        {
            // Each row is its own, so rows are shared out among the cores.
            Parallel.For(bottom, top, FillRow);
        }
        return this;

        void FillRow(int y)
        {
            for (int x = left; x < right; x++)
            {
                var point = view.Min + new Vector2(x + 0.5f, y + 0.5f) * pixelSize;
                float cover = Maths.Clamp01(0.5f - shape.At(point) / softness);
                if (cover > 0)
                {
                    Blend(
                        ref pixels[y * Width + x],
                        brush.At(point),
                        feather > 0 ? Maths.SmoothStep(0, 1, cover) : cover
                    );
                }
            }
        }
    }

    /// <summary>Paints a shape with a border round it.</summary>
    public Painter Fill(Shape shape, Brush brush, Color border, float borderWidth) =>
        Fill(shape.Grown(borderWidth), border).Fill(shape, brush);

    /// <summary>Paints a polygon row by row, which is far quicker than a shape for large or many-sided ones.</summary>
    public Painter FillArea(Vector2[] outline, Color color)
    {
        const int RowsPerPixel = 3;
        var points = Array.ConvertAll(outline, point => (point - view.Min) / pixelSize);
        var (min, max) = (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
        var (left, right) = (Math.Clamp((int)min.X, 0, Width), Math.Clamp((int)max.X + 1, 0, Width));
        var cover = new float[right - left];
        var crossings = new List<float>();
        for (int y = Math.Max((int)min.Y, 0); y < MathF.Min(max.Y, Height); y++)
        {
            Array.Clear(cover);
            for (int row = 0; row < RowsPerPixel; row++)
            {
                FindCrossings(points, y + (row + 0.5f) / RowsPerPixel, crossings);
                for (int i = 1; i < crossings.Count; i += 2)
                {
                    AddSpan(cover, crossings[i - 1] - left, crossings[i] - left);
                }
            }
            for (int x = left; x < right; x++)
            {
                Blend(ref pixels[y * Width + x], color, cover[x - left] / RowsPerPixel);
            }
        }
        return this;
    }

    public Texture ToTexture(string name = "", bool repeats = false)
    {
        var packed = new uint[pixels.Length];
        for (int i = 0; i < pixels.Length; i++)
        {
            var source = pixels[i].W > 0 ? pixels[i] : Surroundings(i);
            var straight = source.W > 0 ? source / source.W : Vector4.One;
            var color = new Color(straight.X, straight.Y, straight.Z, pixels[i].W);
            packed[i] = color.Packed;
        }
        return new Texture(Width, Height, packed) { Name = name, Repeats = repeats };
    }

    /// <summary>
    /// The picture as a sprite, whose outer <paramref name="border"/> pixels keep their size when sliced.
    /// </summary>
    public Sprite ToSprite(string name = "", float border = 0) =>
        new(ToTexture(name)) { Name = name, Border = new Vector4(border) };

    private static void FindCrossings(Vector2[] outline, float y, List<float> crossings)
    {
        crossings.Clear();
        var a = outline[^1];
        foreach (var b in outline)
        {
            if (a.Y > y != b.Y > y)
            {
                crossings.Add(a.X + (y - a.Y) / (b.Y - a.Y) * (b.X - a.X));
            }
            a = b;
        }
        crossings.Sort();
    }

    private static void AddSpan(float[] cover, float from, float to)
    {
        for (int x = Math.Max((int)from, 0); x < to && x < cover.Length; x++)
        {
            cover[x] += MathF.Min(to, x + 1) - MathF.Max(from, x);
        }
    }

    private static void Blend(ref Vector4 pixel, Color color, float cover) =>
        pixel = Vector4.Lerp(pixel, new Vector4(color.R, color.G, color.B, 1), color.A * cover);

    /// <summary>Clear pixels borrow their neighbours' colour, so that filtering leaves no fringe.</summary>
    private Vector4 Surroundings(int index)
    {
        var sum = Vector4.Zero;
        foreach (int step in (ReadOnlySpan<int>)[-1, 1, -Width, Width])
        {
            sum += pixels[Math.Clamp(index + step, 0, pixels.Length - 1)];
        }
        return sum;
    }
}
