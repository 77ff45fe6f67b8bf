/*
 * Declares the empty contact and trigger callbacks that components override, and routes physics
 * messages to them. HearsPhysics inspects a class by reflection to tell whether it overrides any
 * of them, and Receive turns one message into one callback. A new callback needs an entry in the
 * HearsPhysics table as well as a case in Receive, or classes that override only that one would
 * count as deaf.
 */
using System.Reflection;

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

    /// <summary>Whether a class has a contact or trigger callback of its own, without which a message can be skipped.</summary>
    internal static bool HearsPhysics(Type type)
    {
        // The callbacks are protected, so a search without NonPublic would not find them.
        const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        (string Name, Type Argument)[] callbacks =
        [
            (nameof(OnContactEnter), typeof(Contact)),
            (nameof(OnContactStay), typeof(Contact)),
            (nameof(OnContactExit), typeof(Contact)),
            (nameof(OnTriggerEnter), typeof(Collider)),
            (nameof(OnTriggerStay), typeof(Collider)),
            (nameof(OnTriggerExit), typeof(Collider)),
        ];
        foreach ((string name, Type argument) in callbacks)
        {
            // The lookup yields the most derived version, so a callback overridden in an
            // intermediate base class counts too. It cannot come back null, because Component
            // itself declares each name with that argument.
            if (type.GetMethod(name, AnyInstance, [argument])!.DeclaringType != typeof(Component))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Contact messages use only the contact and trigger messages only the other collider; the
    /// remaining argument is ignored.
    /// </summary>
    internal void Receive(PhysicsMessage message, Collider other, in Contact contact)
    {
        // An exception from a callback is logged against this component and ends here, so the
        // caller can go on to its next receiver.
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
