namespace Tessar.Engine.Scenes;

// Callbacks of the physics step. They reach the collider's object and its body's object, disabled components too.
public abstract partial class Component
{
    protected virtual void OnContactEnter(Contact contact) { }

    protected virtual void OnContactStay(Contact contact) { }

    protected virtual void OnContactExit(Contact contact) { }

    protected virtual void OnTriggerEnter(Collider other) { }

    protected virtual void OnTriggerStay(Collider other) { }

    /// <summary>Not called when either collider is disabled, deactivated or destroyed.</summary>
    protected virtual void OnTriggerExit(Collider other) { }

    internal void Receive(PhysicsMessage message, Collider other, in Contact contact)
    {
        try
        {
            switch (message)
            {
                case PhysicsMessage.ContactEnter:
                    OnContactEnter(contact);
                    break;
                case PhysicsMessage.ContactStay:
                    OnContactStay(contact);
                    break;
                case PhysicsMessage.ContactExit:
                    OnContactExit(contact);
                    break;
                case PhysicsMessage.TriggerEnter:
                    OnTriggerEnter(other);
                    break;
                case PhysicsMessage.TriggerStay:
                    OnTriggerStay(other);
                    break;
                case PhysicsMessage.TriggerExit:
                    OnTriggerExit(other);
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }
}
