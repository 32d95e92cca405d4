/*
 * Draws one skin record as a portrait, dimmed and locked until owned, and passes clicks to the tab
 * that made it. The tab calls Init once after copying the template, then drives Focus, Refesh and
 * Unlock; the item does not track whether it is picked.
 */
namespace Pelko.Game.Meta;

/// <summary>One record of a list of skins, as a portrait that can be picked.</summary>
public abstract class StoreSkinItem<TConfig> : Component where TConfig : class, ISkinConfig
{
    static readonly Color s_lockedTint = new(0.5f, 0.5f, 0.5f, 1);

    [Setting(Required = true)] Image m_avatar = null!;
    [Setting] SceneObject? m_check;
    [Setting(Required = true)] SceneObject m_lock = null!;

    TabStoreSkins<TConfig> m_tab = null!;

    public TConfig config { get; private set; } = null!;

    protected virtual bool ShowsLock => true;

    /// <summary>
    /// The record must be stored before Refesh, which reads config, as overrides do too.
    /// </summary>
    public void Init(TabStoreSkins<TConfig> tab, TConfig record)
    {
        (m_tab, config) = (tab, record);
        Owner.Name = $"skin-{record.skin}";
        m_avatar.ShowSkin(record.skin);
        m_avatar.SizeToSprite();
        Refesh();
    }

    public virtual void Refesh()
    {
        // Drops the pick mark, so the tab has to pick an item again after refreshing.
        Focus(false);
        ShowOwned(SkinController.GetUnlock(config.skin));
    }

    public void Focus(bool isFocus) => m_check?.SetActive(isFocus);

    public void Unlock() => ShowOwned(true);

    public void Onclick() => m_tab.ItemOnclick(this);

    void ShowOwned(bool owned)
    {
        m_avatar.Color = owned ? Color.White : s_lockedTint;
        m_lock.SetActive(ShowsLock && !owned);
    }
}
