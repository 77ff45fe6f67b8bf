/*
 * Pins down the conventions of the maths helpers: handedness, the order of Euler turns, the range
 * of angles read back, answers to degenerate input, and smooth damping. These are direct calls,
 * with no playthrough.
 */
namespace Tessar.Tests.Engine;

public sealed class MathsTests
{
    [Fact]
    public void TheWorldIsLeftHanded()
    {
        Assert.True(Rot.Euler(0f, 90f, 0f).Forward().IsNear(Vec.Right));
        Assert.True(Rot.Euler(90f, 0f, 0f).Forward().IsNear(Vec.Down));
        Assert.True(Rot.Look(Vec.Left).Right().IsNear(Vec.Forward));
        // The product applies the z turn first, then x, then y.
        Assert.Equal(
            0f,
            Rot.Angle(
                Rot.Euler(10f, 20f, 30f),
                Rot.Euler(0f, 20f, 0f) * Rot.Euler(10f, 0f, 0f) * Rot.Euler(0f, 0f, 30f)
            )
        );
    }

    /// <summary>
    /// Angles read back from 0 up to 360, so -10 becomes 350, but a tiny negative must give 0 and
    /// not 360. At x = 90 the y and z turns share one axis, and the whole 40 goes to y.
    /// </summary>
    [Theory]
    [InlineData(10f, 20f, 30f, 10f, 20f, 30f)]
    [InlineData(-10f, -90f, 0f, 350f, 270f, 0f)]
    [InlineData(0f, 180f, -1e-6f, 0f, 180f, 0f)]
    [InlineData(90f, 40f, 0f, 90f, 40f, 0f)]
    public void EulerAnglesReadBackWithinATurn(float x, float y, float z, float readX, float readY, float readZ) =>
        Assert.True(Rot.Euler(x, y, z).ToEuler().IsNear(new Vector3(readX, readY, readZ), 0.01f));

    [Fact]
    public void DegenerateInputGivesUsableAnswers()
    {
        Assert.Equal(Vector3.Zero, Vector3.Zero.Normalized());
        Assert.Equal(Quaternion.Identity, Rot.Look(Vector3.Zero));
        Assert.True(Rot.Look(Vec.Up).Forward().IsNear(Vec.Up));
        // Opposite vectors leave the axis of the turn open; any axis will do if the result points
        // down.
        Assert.True((Rot.FromTo(Vec.Up, Vec.Down) * Vec.Up).IsNear(Vec.Down));
        Assert.True(Vec.Slerp(Vec.Forward, Vec.Back, 0.5f).IsFinite());
        // With the lower bound 5 above the upper bound 3, the lower one wins.
        Assert.Equal((5f, 1f), (Maths.Clamp(1f, 5f, 3f), Maths.Sign(0f)));
    }

    [Fact]
    public void SmoothDampArrivesWithoutOvershootAndStandsStillInAPause()
    {
        (float value, float velocity) = (0f, 0f);
        // A hundred steps of 0.02 s make 2 s, twenty times the smoothing time.
        for (int i = 0; i < 100; i++)
        {
            value = Maths.SmoothDamp(value, 10f, ref velocity, 0.1f, deltaTime: 0.02f);
            Assert.InRange(value, 0f, 10f);
        }

        Assert.Equal(10f, value, 0.001f);
        // A zero time step must return the value unchanged instead of dividing by zero.
        Assert.Equal(3f, Maths.SmoothDamp(3f, 10f, ref velocity, 0.1f, deltaTime: 0f));
    }
}
