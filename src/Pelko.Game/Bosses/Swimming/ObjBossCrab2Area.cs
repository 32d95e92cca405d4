namespace Pelko.Game.Bosses;

/// <summary>A trigger round the hunting ground of the sleeping crab below it, which turns back on leaving it.</summary>
public sealed class ObjBossCrab2Area : Component, ICheckedSettings
{
    ObjBossCrab2? m_boss;

    public IEnumerable<string> FindFaults()
    {
        if (GetInChildren<ObjBossCrab2>() is null)
            yield return "it needs a sleeping crab among its children";
    }

    protected override void OnStart() => m_boss = GetInChildren<ObjBossCrab2>();

    protected override void OnTriggerEnd(Contact contact)
    {
        if (contact.Other.HasTag(Tags.Boss) && m_boss.Exists())
            m_boss.SetBossActionOutArea();
    }
}
