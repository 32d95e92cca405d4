namespace Pelko.Game.Modes;

/// <summary>The stone that holds the key to the lucky chests.</summary>
public sealed class ObjBlockQuestionLuckyChest : ObjBlockContainer
{
    [Setting] int m_loop = 1;
    [Setting(Required = true)] SceneObject m_itemKey = null!;
    [Setting] float m_itemKeyScale = 1;

    protected override int Loop => m_loop;

    protected override void SetBlockItemActiveSpawm() => SetItemUp(m_itemKey, m_itemKeyScale);
}
