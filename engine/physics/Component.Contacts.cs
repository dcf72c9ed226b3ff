using System;
using Tern.Physics;

namespace Tern;

// Contacts are reported after a physics step, to the running components on both colliders' objects and on the objects
// of their bodies.
public abstract partial class Component
{
    /// <summary>Two colliders, at least one of them a trigger, have begun to overlap.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>In every later step of the overlap.</summary>
    protected virtual void OnTriggerStay(Collider other) { }

    /// <summary>The overlap has ended, also when the other collider was switched off or destroyed.</summary>
    protected virtual void OnTriggerExit(Collider other) { }

    /// <summary>Two solid colliders, at least one of them on a dynamic body, have begun to touch.</summary>
    protected virtual void OnCollisionEnter(Collision collision) { }

    protected virtual void OnCollisionExit(Collision collision) { }

    internal void InvokeContact(in Collision collision, bool isTrigger, ContactPhase phase)
    {
        try
        {
            switch (isTrigger, phase)
            {
                case (true, ContactPhase.Enter): OnTriggerEnter(collision.Other); break;
                case (true, ContactPhase.Stay): OnTriggerStay(collision.Other); break;
                case (true, ContactPhase.Exit): OnTriggerExit(collision.Other); break;
                case (false, ContactPhase.Enter): OnCollisionEnter(collision); break;
                case (false, ContactPhase.Exit): OnCollisionExit(collision); break;
            }
        }
        catch (Exception exception)
        {
            GameConsole.Exception(exception);
        }
    }
}
