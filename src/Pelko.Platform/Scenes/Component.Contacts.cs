namespace Pelko.Platform.Scenes;

// Contacts reach the components, enabled or not, of a collider's object and of its body's object.
public abstract partial class Component
{
    internal bool HearsStay(bool trigger) =>
        Overrides.Has(GetType(), trigger ? nameof(OnTriggerStay) : nameof(OnContactStay));

    internal void Hear(ContactStage stage, bool trigger, in Contact contact)
    {
        try
        {
            switch (stage, trigger)
            {
                case (ContactStage.Begin, false):
                    OnContactBegin(contact);
                    break;
                case (ContactStage.Stay, false):
                    OnContactStay(contact);
                    break;
                case (ContactStage.End, false):
                    OnContactEnd(contact);
                    break;
                case (ContactStage.Begin, true):
                    OnTriggerBegin(contact);
                    break;
                case (ContactStage.Stay, true):
                    OnTriggerStay(contact);
                    break;
                case (ContactStage.End, true):
                    OnTriggerEnd(contact);
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Fault(exception, this);
        }
    }

    /// <summary>Two solids, at least one of them dynamic, have come to touch.</summary>
    protected virtual void OnContactBegin(Contact contact) { }

    /// <summary>After every further step in which they touch, also at rest.</summary>
    protected virtual void OnContactStay(Contact contact) { }

    protected virtual void OnContactEnd(Contact contact) { }

    /// <summary>Two colliders, at least one of them a trigger, have come to overlap.</summary>
    protected virtual void OnTriggerBegin(Contact contact) { }

    /// <summary>After every further step in which they overlap, also at rest.</summary>
    protected virtual void OnTriggerStay(Contact contact) { }

    protected virtual void OnTriggerEnd(Contact contact) { }
}
