namespace Tessar.Engine.Simulation;

/// <summary>One side of a contact or an overlap: a collider, for as long as it stays switched on.</summary>
internal readonly struct Party(Collider collider)
{
    private readonly int life = collider.Life;

    public Collider Collider { get; } = collider;

    public bool IsPresent => Collider.Life == life;

    /// <summary>Tells the components of the collider's object and of its body's object, disabled ones too.</summary>
    public void Tell(PhysicsMessage message, Collider other, in Contact contact = default)
    {
        Tell(Collider.SceneObject, message, other, contact);
        if (Collider.Owner is { } body && body.SceneObject != Collider.SceneObject)
        {
            Tell(body.SceneObject, message, other, contact);
        }
    }

    private static void Tell(SceneObject receiver, PhysicsMessage message, Collider other, in Contact contact)
    {
        IReadOnlyList<Component> components = receiver.Components;
        for (int i = 0; i < components.Count && receiver.ActiveInHierarchy; i++)
        {
            if (components[i].Kind.HearsPhysics)
            {
                components[i].Receive(message, other, contact);
            }
        }
    }
}
