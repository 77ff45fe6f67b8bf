/*
 * Measures how far the line between two fingers turns from one update to the next and smooths it
 * into RotateAngle, which drops to 0 when the gesture ends.
 */
namespace TessarGame.Character.Input.Mobile;

/// <summary>A two-finger turn. Anticlockwise gives a positive value.</summary>
public sealed class Rotate : GestureControl
{
    private const float OutputPerRadian = 20f;
    private const float SmoothingPerSecond = 2f;

    private Vector2? lastVector;

    public override ControlType Type => ControlType.Rotate;

    public float RotateAngle { get; private set; }

    protected override string Caption => "Rotate area";

    public override void GameUpdate()
    {
        DetectTouches();
        if (!Active)
        {
            (lastVector, RotateAngle) = (null, 0f);
            return;
        }
        Vector2 direction = FingerSpan.Normalized();
        // The first active update has no earlier direction, so it only stores one.
        if (lastVector is { } previous && previous != Vector2.Zero)
        {
            // Wraps the difference across the half turn: from 3.1 to -3.1 radians gives about
            // 0.08, not -6.2.
            float turned = MathF.IEEERemainder(AngleOf(direction) - AngleOf(previous), MathF.Tau);
            RotateAngle = Maths.Lerp(
                RotateAngle,
                Sensitivity * turned * OutputPerRadian,
                Clock.Delta * SmoothingPerSecond
            );
        }
        lastVector = direction;
    }

    private static float AngleOf(Vector2 direction) => MathF.Atan2(direction.Y, direction.X);
}
