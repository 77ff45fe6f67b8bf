/*
 * Computes the cloud texture on the CPU from summed value noise. Paint fills the whole depth array
 * before it writes a texel, because shading compares each depth with that of a neighbour. Each
 * octave of noise repeats after a whole number of cells, and that lets the texture tile without a
 * seam.
 */
namespace Tessar.Desktop.Drawing;

/// <summary>Paints the tiling layer of fair-weather clouds: depth in red, sunlight in green.</summary>
internal static class Clouds
{
    private const int Size = 512;

    /// <summary>The noise level at which cloud begins; higher gives a clearer sky.</summary>
    private const float Clearness = 0.53f;

    /// <summary>How many texels towards the sun a cloud's shading looks.</summary>
    private const int ShadeReach = 4;

    public static Texture Paint()
    {
        float[] depth = new float[Size * Size];
        for (int i = 0; i < depth.Length; i++)
        {
            // Left unclamped for the shading below: noise of 0.53 gives 0, 0.73 gives 1, and clear
            // sky is negative.
            depth[i] = (Billows(new Vector2(i % Size, i / Size) / Size) - Clearness) * 5f;
        }

        var texture = new Texture(Size, Size)
        {
            Name = "Clouds",
            Repeats = true,
            HasMipmaps = false,
        };
        for (int i = 0; i < depth.Length; i++)
        {
            (int x, int y) = (i % Size, i / Size);
            // Adding Size first keeps the remainder from going negative: x = 1 reads column 509.
            float sunward = depth[(y + Size - ShadeReach) % Size * Size + (x + Size - ShadeReach) % Size];
            float sunlight = 0.92f + (depth[i] - sunward) * 0.9f - depth[i] * 0.7f;
            texture.SetPixel(x, y, new Color(Maths.Clamp01(depth[i]), Maths.Clamp01(sunlight), 0f));
        }
        return texture;
    }

    private static float Billows(Vector2 place)
    {
        float sum = 0f;
        float weight = 0.5f;
        // Six octaves weigh 0.5 down to 1/64, so the sum stays below 0.985.
        for (int cells = 6; cells <= 192; cells *= 2, weight *= 0.5f)
        {
            sum += Noise(place * cells + new Vector2(cells * 0.37f), cells) * weight;
        }
        return sum;
    }

    private static float Noise(Vector2 place, int period)
    {
        (int x, int y) = ((int)place.X, (int)place.Y);
        Vector2 t = place - new Vector2(x, y);
        t = t * t * (new Vector2(3f) - 2f * t);
        return Maths.Lerp(
            Maths.Lerp(At(x, y), At(x + 1, y), t.X),
            Maths.Lerp(At(x, y + 1), At(x + 1, y + 1), t.X),
            t.Y
        );

        float At(int column, int row)
        {
            // The remainders make the last cell's far corners equal the first cell's near ones.
            // The products may overflow and have to wrap.
            uint hash = (uint)(column % period * 374761393 + row % period * 668265263 + period * 1442695041);
            hash = (hash ^ (hash >> 13)) * 1274126177;
            return ((hash ^ (hash >> 16)) & 0xFFFF) / 65535f;
        }
    }
}
