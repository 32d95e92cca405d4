namespace Pelko.Game.Meta;

/// <summary>A chest that the hero finds in a level, and carries home if he wins it.</summary>
public sealed class ObjItemChestInGame : Component
{
    [Setting] ChestInGameType m_type;
    [Setting] int m_count = 1;
    [Setting(Required = true)] Rig m_rig = null!;
    [Setting] SoundClip? m_soundCollect;

    protected override void OnCreate() => SetType();

    protected override void OnTriggerBegin(Contact contact)
    {
        if (!contact.Other.HasTag(Tags.Player))
            return;
        SoundManager.PlaySound(m_soundCollect);
        ChestInGameController.SetCollect(Position, m_type, m_count);
        Owner.Destroy();
    }

    void SetType() => m_rig.SetSkin(m_type == ChestInGameType.Gold ? "gold" : "diamond");
}
