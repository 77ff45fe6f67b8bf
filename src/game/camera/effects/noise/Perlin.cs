/*
 * Turns a position into smooth noise. The constructor fills the slope tables and shuffles the
 * index table, and nothing changes them afterwards, so an instance gives the same result for the
 * same point. Each Noise overload splits its coordinates with Locate, finds a slope for every
 * corner of the cell through Shuffle, and blends the corners one axis at a time.
 */
namespace TessarGame.Character.CameraEffects;

/// <summary>Gradient noise on a lattice of random slopes, in one, two and three dimensions.</summary>
public sealed class Perlin
{
    /// <summary>Cells after which the lattice repeats.</summary>
    private const int B = 256;

    /// <summary>The mask that wraps an index to those cells.</summary>
    private const int BM = B - 1;

    /// <summary>
    /// Holds each index from 0 to 255 once; the swaps only reorder them, so an entry is always a
    /// valid index into the slope tables.
    /// </summary>
    private readonly int[] p = new int[B];
    private readonly float[] g1 = new float[B];
    private readonly Vector2[] g2 = new Vector2[B];
    private readonly Vector3[] g3 = new Vector3[B];

    public Perlin()
    {
        for (var i = 0; i < B; i++)
        {
            p[i] = i;
            g1[i] = RandomSlope();
            g2[i] = new Vector2(RandomSlope(), RandomSlope()).Normalized();
            g3[i] = new Vector3(RandomSlope(), RandomSlope(), RandomSlope()).Normalized();
        }
        for (var i = B - 1; i > 0; i--)
        {
            var other = Rng.Range(0, B);
            (p[i], p[other]) = (p[other], p[i]);
        }
    }

    public float Noise(float x)
    {
        // For x = 2.25 the cell is 2 and the inside part 0.25, so the two slopes are multiplied by
        // 0.25 and -0.75.
        var (cellX, inX) = Locate(x);
        return Maths.SmoothStep(Corner(0), Corner(1), inX);

        float Corner(int i) => g1[Shuffle(cellX + i)] * (inX - i);
    }

    public float Noise(float x, float y)
    {
        var (cellX, inX) = Locate(x);
        var (cellY, inY) = Locate(y);
        return Maths.SmoothStep(Edge(0), Edge(1), inY);

        float Edge(int j) => Maths.SmoothStep(Corner(0, j), Corner(1, j), inX);

        // Shuffling x before y is added keeps cells such as (1, 2) and (2, 1) from sharing a slope
        // merely because their sums are equal.
        float Corner(int i, int j) => Vector2.Dot(g2[Shuffle(Shuffle(cellX + i) + cellY + j)], new(inX - i, inY - j));
    }

    public float Noise(float x, float y, float z)
    {
        var (cellX, inX) = Locate(x);
        var (cellY, inY) = Locate(y);
        var (cellZ, inZ) = Locate(z);
        return Maths.SmoothStep(Face(0), Face(1), inZ);

        float Face(int k) => Maths.SmoothStep(Edge(0, k), Edge(1, k), inY);

        float Edge(int j, int k) => Maths.SmoothStep(Corner(0, j, k), Corner(1, j, k), inX);

        float Corner(int i, int j, int k) =>
            Vector3.Dot(
                g3[Shuffle(Shuffle(Shuffle(cellX + i) + cellY + j) + cellZ + k)],
                new(inX - i, inY - j, inZ - k)
            );
    }

    /// <summary>
    /// The cast keeps the fraction that integer division would drop: a draw of 384 gives 128 / 256
    /// = 0.5.
    /// </summary>
    private static float RandomSlope() => (Rng.Range(0, 2 * B) - B) / (float)B;

    private static (int Cell, float Inside) Locate(float value)
    {
        // Wrapping first keeps negative input in range: -0.25 becomes 255.75, which is cell 255
        // and 0.75 inside it.
        var wrapped = Maths.Repeat(value, B);
        return ((int)wrapped, wrapped % 1f);
    }

    private int Shuffle(int index) => p[index & BM];
}
