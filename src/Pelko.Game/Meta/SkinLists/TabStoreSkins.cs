/*
 * Builds a row of skin items from a catalogue list, keeps one of them picked and reports its skin
 * to the host. Init either starts the build routine or, once a tab that keeps its items has begun,
 * refreshes them. Both ways end by going through ItemOnclick, the same path as a player's press,
 * so the mark, m_selected and the host's callback change together.
 */
namespace Pelko.Game.Meta;

/// <summary>A row of the skins of one catalogue list, which tells its host which one is picked.</summary>
public abstract class TabStoreSkins<TConfig> : Component where TConfig : class, ISkinConfig
{
    [Setting(Required = true)] SceneObject m_item = null!;
    [Setting(Required = true)] SceneObject m_content = null!;

    readonly List<StoreSkinItem<TConfig>> m_items = [];
    StoreSkinItem<TConfig>? m_selected;
    Action<string>? m_onSelect;
    bool m_started;

    /// <summary>Its items are made once; every later <see cref="Init"/> only refreshes them.</summary>
    protected virtual bool KeepsItems => false;

    protected string? SelectedSkin => m_selected?.config.skin;

    protected override void OnCreate() => Listen(SkinController.onUnlock, OnUnlock);

    public void Init(IReadOnlyList<TConfig> list, Action<string> onSelect)
    {
        m_onSelect += onSelect;
        if (m_started)
        {
            Refresh();
            return;
        }
        m_started = KeepsItems;
        // Ends a build still under way, which would otherwise go on adding items to the row that
        // the new one clears.
        StopAllRoutines();
        StartRoutine(IBuild(list));
    }

    public void ItemOnclick(StoreSkinItem<TConfig> item)
    {
        SoundManager.PlayClick();
        // The old mark goes first, so pressing the picked item again leaves it marked.
        m_selected?.Focus(false);
        item.Focus(true);
        m_selected = item;
        m_onSelect?.Invoke(item.config.skin);
    }

    static bool IsWorn(StoreSkinItem<TConfig> item) => item.config.skin == SkinController.CurrentSkin;

    IEnumerator<Wait> IBuild(IReadOnlyList<TConfig> list)
    {
        m_content.DestroyChildren();
        m_items.Clear();
        m_selected = null;
        foreach (var record in list)
        {
            var item = m_item.Copy(m_content).Get<StoreSkinItem<TConfig>>()!;
            item.Owner.SetActive(true);
            m_items.Add(item);
            item.Init(this, record);
            // Comes after item.Init, which clears the mark.
            if (IsWorn(item))
                ItemOnclick(item);
            yield return Wait.Frame;
        }
        // Only when nothing was picked during the build, by the worn skin or by the player, does
        // the first item stand in; an empty list picks nothing.
        if (m_selected is null && m_items is [var first, ..])
            ItemOnclick(first);
    }

    void Refresh()
    {
        foreach (var item in m_items)
            item.Refesh();
        if ((m_items.Find(IsWorn) ?? m_items.FirstOrDefault()) is { } picked)
            ItemOnclick(picked);
    }

    void OnUnlock(string skin)
    {
        if (m_selected?.config.skin != skin)
            return;
        // Tells the host again although the pick is unchanged, since the skin's ownership has
        // changed.
        m_onSelect?.Invoke(skin);
        m_selected.Unlock();
    }
}
