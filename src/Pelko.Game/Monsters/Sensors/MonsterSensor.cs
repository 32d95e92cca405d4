namespace Pelko.Game.Monsters;

/// <summary>A child collider that tells its monster what has touched it, and goes when the monster dies.</summary>
public abstract class MonsterSensor : Component, ICheckedSettings
{
    protected ObjMonster m_base = null!;

    public virtual IEnumerable<string> FindFaults()
    {
        if (GetInParents<ObjMonster>() is null)
            yield return "a monster's sensor must be below a monster";
    }

    protected override void OnCreate()
    {
        m_base = GetInParents<ObjMonster>()!;
        Listen(m_base.onDead, Remove);
        Listen(m_base.onDestroy, Remove);
    }

    void Remove() => Owner.Destroy();
}
