namespace Pelko.Game.Objects;

/// <summary>Breaks a falling block on whatever it meets.</summary>
public sealed class ObjBlockFallCheck : Component
{
    [Setting(Required = true)] ObjBlock m_block = null!;

    protected override void OnTriggerBegin(Contact contact)
    {
        if (contact.Other.Owner != m_block.Owner)
            m_block.SetBlockDestroy();
    }
}
