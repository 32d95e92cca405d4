namespace Pelko.Game.Objects;

/// <summary>Marks something that the hero can pick up and throw.</summary>
public sealed class ObjItemBullet : Component
{
    /// <summary>The template of what he then carries.</summary>
    [Setting(Required = true)] public SceneObject m_itemBullet = null!;

    /// <summary>The monster whose shell this is, if any.</summary>
    [Setting] public ObjMonster? m_monsterHold;

    public SceneObject ItemBullet => m_itemBullet;

    public bool PickAllow => !m_monsterHold.Exists() || m_monsterHold.Body == ObjMonster.BodyStageType.Hide;
}
