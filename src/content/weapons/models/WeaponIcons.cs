/*
 * Paints weapon pictures in software: one fist from plain shapes, and side views from meshes.
 * SideView measures all parts together, projects their triangles into a DepthCanvas larger than
 * the sprite, and then has a Painter ask the canvas for the mean colour at each point. The
 * triangles must all be filled in before the Painter starts, since Sample reads whatever the
 * canvas holds by then. Each call has its own canvas, so pictures share no pixels.
 */
namespace Tessar.Content.Weapons;

/// <summary>Pictures of weapons for the HUD and the shop, drawn from their own models.</summary>
public static class WeaponIcons
{
    private const int Width = 256;
    private const int Height = 128;
    /// <summary>
    /// The canvas is 768 by 384, so each pixel of the sprite is the mean of 3 * 3 = 9 canvas
    /// pixels.
    /// </summary>
    private const int Oversampling = 3;
    private const int Rim = 2;
    /// <summary>
    /// Leaves at least 5% free on each side, which is 19 canvas pixels at the top and bottom; the
    /// rim needs 2 * 3 = 6.
    /// </summary>
    private const float Filling = 0.9f;

    private static readonly Vector3 Light = new Vector3(0.6f, 0.8f, 0f).Normalized();

    public static Sprite Fist =>
        field ??= new Painter(Width, Height, new Rect(-50, 0, 200, 100))
            .Fill(Shape.Box(20, 22, 56, 50, 12) + Shape.Box(32, 6, 34, 24, 4), Palette.SkinTan, Palette.White, 2f)
            .Fill(Finger(0) + Finger(1) + Finger(2) + Finger(3), Palette.SkinFair, Palette.SkinBrown, 1.5f)
            .Fill(Shape.Line(24, 42, 52, 42, 15), Palette.SkinFair, Palette.SkinBrown, 1.5f)
            .ToSprite("Fists");

    /// <summary>
    /// Some meshes seen from their right, muzzle to the right, with a pale rim that reads on any background.
    /// </summary>
    public static Sprite SideView(string name, (Mesh Mesh, Vector3 Offset)[] parts)
    {
        // A part's offset moves its bounds but not their size. Aggregate has no seed, so an empty
        // list of parts throws here.
        var bounds = parts
            .Select(part => new Bounds(part.Mesh.Bounds.Center + part.Offset, part.Mesh.Bounds.Size))
            .Aggregate((a, b) => a.Including(b));
        var canvas = new DepthCanvas(Width * Oversampling, Height * Oversampling);
        // The tighter direction decides, so that the whole weapon fits. A weapon 100 long and 20
        // high gives min(768 / 100, 384 / 20) = 7.68, and a scale of about 6.9.
        float scale = Filling * MathF.Min(canvas.Width / bounds.Size.Z, canvas.Height / bounds.Size.Y);
        foreach (var (mesh, offset) in parts)
        {
            for (int i = 0; i < mesh.Indices.Length; i += 3)
            {
                // One corner's colour and normal serve the whole triangle, so it is shaded flat.
                // With a normal of length 1 the factor runs from 0.95 - 0.45 = 0.5, facing away
                // from the light, to 1.4, facing it.
                var first = mesh.Vertices[mesh.Indices[i]];
                canvas.Fill(
                    Corner(i),
                    Corner(i + 1),
                    Corner(i + 2),
                    first.Color.Shaded(0.95f + 0.45f * Vector3.Dot(first.Normal, Light))
                );
            }

            // Moves the common centre to the middle of the canvas. The model's Z becomes the
            // picture's X, and its X is kept as nearness, so a larger X hides a smaller one.
            Vector3 Corner(int index)
            {
                var point = (mesh.Vertices[mesh.Indices[index]].Position + offset - bounds.Center) * scale;
                return new Vector3(point.Z + canvas.Width / 2f, point.Y + canvas.Height / 2f, point.X);
            }
        }

        return new Painter(Width, Height)
            .Fill(new Brush(point => canvas.Sample(point * Oversampling, Oversampling, Rim * Oversampling)))
            .ToSprite(name);
    }

    /// <summary>
    /// Fingers start 15 apart, and the fourth argument comes to 31, 34, 31 and 28, so the second is
    /// the longest.
    /// </summary>
    private static Shape Finger(int index) => Shape.Box(19 + index * 15, 52, 13.5f, 34 - Math.Abs(index - 1) * 3, 6);

    /// <summary>A picture in which the nearer triangle wins each pixel.</summary>
    private sealed class DepthCanvas(int width, int height)
    {
        /// <summary>
        /// Row by row; null marks a pixel that no triangle has touched, which Sample needs to tell
        /// drawing from background.
        /// </summary>
        private readonly (Color Color, float Nearness)?[] pixels = new (Color, float)?[width * height];

        public int Width => width;
        public int Height => height;

        public void Fill(Vector3 a, Vector3 b, Vector3 c, Color color)
        {
            // Twice the triangle's area, signed by its winding. One seen edge-on has almost none
            // and would make the division below blow up.
            float area = Cross(a, b, c);
            if (MathF.Abs(area) < 0.001f)
            {
                return;
            }

            // Nothing is clipped here, so the corners must lie inside the canvas, as the scale and
            // centring in SideView place them.
            var (min, max) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
            for (int y = (int)min.Y; y <= max.Y; y++)
            {
                for (int x = (int)min.X; x <= max.X; x++)
                {
                    var point = new Vector3(x, y, 0f);
                    // The weight of each corner at this pixel; the three add up to 1. Dividing by
                    // the signed area makes them positive inside the triangle for either winding,
                    // so back faces are drawn too and nearness sorts them out.
                    var share = new Vector3(Cross(b, c, point), Cross(c, a, point), Cross(a, b, point)) / area;
                    float nearness = Vector3.Dot(share, new Vector3(a.Z, b.Z, c.Z));
                    // A comparison with null is false, so an empty pixel takes any triangle. At
                    // equal nearness the later triangle wins.
                    if (share is { X: >= 0f, Y: >= 0f, Z: >= 0f } && !(pixels[y * width + x]?.Nearness > nearness))
                    {
                        pixels[y * width + x] = (color, nearness);
                    }
                }
            }
        }

        /// <summary>The mean colour of a square of pixels, over a rim that reaches so far round the drawing.</summary>
        public Color Sample(Vector2 centre, int size, int rim)
        {
            // W counts the pixels that have a colour. Dividing by it keeps empty ones from
            // darkening an edge, and they only lower the alpha: 3 of 9 covered gives the mean of
            // those 3 at alpha 1/3.
            var sum = Vector4.Zero;
            for (int i = 0; i < size * size; i++)
            {
                var (x, y) = ((int)centre.X - size / 2 + i % size, (int)centre.Y - size / 2 + i / size);
                if ((At(x, y) ?? RimAt(x, y, rim)) is { } color)
                {
                    sum += new Vector4(color.R, color.G, color.B, 1f);
                }
            }

            return sum.W == 0f
                ? Color.Clear
                : new Color(sum.X / sum.W, sum.Y / sum.W, sum.Z / sum.W, sum.W / (size * size));
        }

        private static float Cross(Vector3 a, Vector3 b, Vector3 c) =>
            (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

        /// <summary>
        /// Samples and rim look past the edges; without the check on x they would read from a
        /// neighbouring row.
        /// </summary>
        private Color? At(int x, int y) =>
            x >= 0 && x < width && y >= 0 && y < height ? pixels[y * width + x]?.Color : null;

        private Color? RimAt(int x, int y, int rim)
        {
            // Keeps the diagonal steps about as long as the straight ones: a rim of 6 gives 4, and
            // 4 * 1.41 is about 5.7.
            int slant = rim * 2 / 3;
            var near =
                At(x - rim, y)
                ?? At(x + rim, y)
                ?? At(x, y - rim)
                ?? At(x, y + rim)
                ?? At(x - slant, y - slant)
                ?? At(x + slant, y + slant)
                ?? At(x - slant, y + slant)
                ?? At(x + slant, y - slant);
            return near is null ? null : Palette.White;
        }
    }
}
