/*
 * Each engine callback hands its own handler list to Forward, which checks the layer of the other
 * object and then lets each TriggerHandler send the payload to its target. A handler looks up its
 * operation by name at delivery, so this component keeps no state between contacts.
 */
namespace Pelko.Game.Core;

/// <summary>Forwards its object's contacts to operations of other objects.</summary>
public sealed class Trigger2DHelper : Component
{
    /// <summary>When empty, every layer.</summary>
    [Setting] LayerMask m_layerMask;
    [Setting] TriggerHandler[] m_onTriggerEnter2D = [];
    [Setting] TriggerHandler[] m_onTriggerStay2D = [];
    [Setting] TriggerHandler[] m_onTriggerExit2D = [];
    [Setting] TriggerHandler[] m_onCollisionEnter2D = [];
    [Setting] TriggerHandler[] m_onCollisionStay2D = [];
    [Setting] TriggerHandler[] m_onCollisionExit2D = [];

    protected override void OnTriggerBegin(Contact contact) => Forward(m_onTriggerEnter2D, contact, isTrigger: true);

    protected override void OnTriggerStay(Contact contact) => Forward(m_onTriggerStay2D, contact, isTrigger: true);

    protected override void OnTriggerEnd(Contact contact) => Forward(m_onTriggerExit2D, contact, isTrigger: true);

    protected override void OnContactBegin(Contact contact) => Forward(m_onCollisionEnter2D, contact, isTrigger: false);

    protected override void OnContactStay(Contact contact) => Forward(m_onCollisionStay2D, contact, isTrigger: false);

    protected override void OnContactEnd(Contact contact) => Forward(m_onCollisionExit2D, contact, isTrigger: false);

    /// <summary>
    /// The flag decides what a receiver is handed: the other collider for a trigger, the whole
    /// Contact for two solids.
    /// </summary>
    void Forward(TriggerHandler[] handlers, Contact contact, bool isTrigger)
    {
        // The mask judges the object on the far side of the contact, not the owner of this
        // component.
        if (m_layerMask != default && !m_layerMask.Contains(contact.Other.Owner.Layer))
            return;
        foreach (var handler in handlers)
            handler.Deliver(isTrigger ? contact.Other : contact);
    }
}
