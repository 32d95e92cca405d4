namespace Pelko.Game.Objects;

/// <summary>A pressure plate. Its key is true from the first weight on it until the last has left.</summary>
public sealed class ObjectSwitchPress : FloorButton
{
    /// <summary>One entry for each contact, so an object may be here twice.</summary>
    readonly List<SceneObject> m_colliders = [];

    public void TriggerEnter(SceneObject sender)
    {
        m_colliders.Add(sender);
        Press();
    }

    protected override void OnTriggerBegin(Contact contact)
    {
        if (contact.Other.Owner.Tag is Tags.Player or Tags.Pet or Tags.ObjectBox or Tags.Monster)
            TriggerEnter(contact.Other.Owner);
    }

    protected override void OnTriggerEnd(Contact contact)
    {
        if (!m_colliders.Remove(contact.Other.Owner) || m_colliders.Count > 0)
            return;
        m_on = false;
        m_button.Play(UpAnimation);
        GameController.DoTrigger(m_key, false);
    }
}
