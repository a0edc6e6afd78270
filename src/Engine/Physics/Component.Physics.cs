namespace VaredadOrad.Engine;

public abstract partial class Component
{
    /// <summary>A collider of this object or body began to overlap another, and one of the two is a zone.</summary>
    protected virtual void OnZoneEntered(Collider other) { }

    /// <summary>Every later physics step of the overlap, moving or not.</summary>
    protected virtual void OnZoneStay(Collider other) { }

    /// <summary>Not called when either collider is switched off or destroyed.</summary>
    protected virtual void OnZoneExited(Collider other) { }

    /// <summary>This object's body, or its static collider, began to touch another.</summary>
    protected virtual void OnContactBegin(Contact contact) { }

    /// <summary>Every later physics step of the contact in which one of the two is awake.</summary>
    protected virtual void OnContactStay(Contact contact) { }

    protected virtual void OnContactEnd(Contact contact) { }

    internal static void Tell(SceneObject listener, Callbacks callback, Collider other, in Contact contact = default)
    {
        using var snapshot = listener.SnapshotComponents();
        foreach (var component in snapshot.Items)
        {
            if (!component.Overrides(callback) || !component.IsListening)
                continue;
            try
            {
                component.Hear(callback, other, contact);
            }
            catch (Exception exception)
            {
                Log.Fault(exception);
            }
        }
    }

    void Hear(Callbacks callback, Collider other, in Contact contact)
    {
        switch (callback)
        {
            case Callbacks.ZoneEntered:
                OnZoneEntered(other);
                break;
            case Callbacks.ZoneStay:
                OnZoneStay(other);
                break;
            case Callbacks.ZoneExited:
                OnZoneExited(other);
                break;
            case Callbacks.ContactBegin:
                OnContactBegin(contact);
                break;
            case Callbacks.ContactStay:
                OnContactStay(contact);
                break;
            case Callbacks.ContactEnd:
                OnContactEnd(contact);
                break;
        }
    }
}
