namespace Pelko.Game.Modes;

/// <summary>A part of a board that a character must not touch.</summary>
public sealed class FLDObjectWall : Component
{
    bool m_stop;

    protected override void OnTriggerBegin(Contact contact)
    {
        if (m_stop || !contact.Other.HasTag(FLDGameTag.PLAYER))
            return;
        m_stop = true;
        FLDGameController.Hit(contact.Other);
    }
}
