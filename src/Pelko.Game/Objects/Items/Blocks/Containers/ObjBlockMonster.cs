namespace Pelko.Game.Objects;

/// <summary>Keeps a monster out of the world until it is hit.</summary>
public sealed class ObjBlockMonster : ObjBlockContainer
{
    /// <summary>Placed above the block, where it is to come out.</summary>
    [Setting] ObjMonster? m_monster;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_monster?.SetHide();
    }

    protected override void SetBlockItemActive()
    {
        if (m_monster.Exists())
            base.SetBlockItemActive();
    }

    protected override void SetBlockItemActiveSpawm() => m_monster?.SetShow();
}
