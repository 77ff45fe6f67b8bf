namespace Tessar.Content.Animations;

/// <summary>Where an arm or a leg ends. A pinned limb is given in the figure's space; a free one in the chest's or the hips', from its own root.</summary>
/// <param name="End">The wrist or ankle.</param>
/// <param name="Jointward">Roughly where the elbow or knee points.</param>
/// <param name="Rotation">Of the hand or foot.</param>
/// <param name="Curl">For a hand, from 0 (flat) to 1 (a fist); for a foot, the degrees that the toes bend up.</param>
/// <param name="IsPinned">Whether it stays put while the body moves.</param>
public readonly record struct Limb(Vector3 End, Vector3 Jointward, Quaternion Rotation, float Curl, bool IsPinned)
{
    public Limb Mirrored() =>
        this with
        {
            End = Side.Left.Of(End),
            Jointward = Side.Left.Of(Jointward),
            Rotation = new Quaternion(Rotation.X, -Rotation.Y, -Rotation.Z, Rotation.W),
        };
}
