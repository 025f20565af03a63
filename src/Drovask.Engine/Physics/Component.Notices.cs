namespace Drovask.Engine;

// Notices from physics come after a step, to the components of the collider's object and of its body's object.
// A collider that is switched off or destroyed gives no exit, and two things at rest give no stay.
public abstract partial class Component
{
    protected virtual void OnContactEnter(in Contact contact) { }

    protected virtual void OnContactStay(in Contact contact) { }

    protected virtual void OnContactExit(in Contact contact) { }

    protected virtual void OnTriggerEnter(Collider other) { }

    protected virtual void OnTriggerStay(Collider other) { }

    protected virtual void OnTriggerExit(Collider other) { }

    internal void Notify(Notice notice, in Contact contact)
    {
        if (!IsRunning)
            return;

        try
        {
            // csharpier-ignore
            switch (notice)
            {
                case Notice.ContactEnter: OnContactEnter(contact); break;
                case Notice.ContactStay: OnContactStay(contact); break;
                case Notice.ContactExit: OnContactExit(contact); break;
                case Notice.TriggerEnter: OnTriggerEnter(contact.Collider); break;
                case Notice.TriggerStay: OnTriggerStay(contact.Collider); break;
                case Notice.TriggerExit: OnTriggerExit(contact.Collider); break;
            }
        }
        catch (Exception error) when (Runtime.Survives(error)) { }
    }
}
