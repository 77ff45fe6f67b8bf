namespace Tessar.Content.Kit;

/// <summary>Makes the colliders that stop nothing and only report what is inside them.</summary>
public static class Triggers
{
    public static BoxCollider Box(Vector3 size, Vector3 centre = default) =>
        new()
        {
            Center = centre,
            Size = size,
            IsTrigger = true,
        };

    public static SphereCollider Ball(float radius, Vector3 centre = default) =>
        new()
        {
            Center = centre,
            Radius = radius,
            IsTrigger = true,
        };
}
