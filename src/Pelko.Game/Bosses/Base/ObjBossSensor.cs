namespace Pelko.Game.Bosses;

/// <summary>A child of a boss that tells it of the hero's contacts, for as long as the boss lives.</summary>
public abstract class ObjBossSensor : Component, ICheckedSettings
{
    protected ObjBoss m_base = null!;

    public IEnumerable<string> FindFaults()
    {
        if (GetInParents<ObjBoss>() is null || Get<Collider>() is null)
            yield return "it needs a collider on its own object and a boss above it";
    }

    protected override void OnCreate()
    {
        m_base = GetInParents<ObjBoss>()!;
        Listen(m_base.onDead, SetDestroy);
        Listen(m_base.onDestroy, SetDestroy);
    }

    void SetDestroy() => Owner.Destroy();
}
