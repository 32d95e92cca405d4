/*
 * Builds a page for each world and one more for the silhouette, all stacked in a pager, and shows
 * one at a time by fading. OnWorldSelectChange follows the pager and uses m_currentPage to know
 * which page to fade out. Only the first page is unlocked and given a click handler, which opens
 * the level picker.
 */
namespace Pelko.Game.Home;

/// <summary>The carousel of worlds: only the first is open, and a silhouette follows the last.</summary>
public sealed class WorldView : Component
{
    [Setting(Required = true)] Label m_textWorld = null!;
    [Setting(Required = true)] SceneObject m_worldContent = null!;
    [Setting(Required = true)] Pager m_scroll = null!;
    [Setting] Color m_secretColor;

    readonly List<WorldPage> m_pages = [];
    int m_currentPage;

    static List<WorldLevelConfig> Worlds => ConfigLoader.instance.worlds;

    protected override void OnStart()
    {
        m_textWorld.Text = ConfigLoader.instance.currentWorld.worldName;
        // The silhouette is a second copy of the first world, flashed in the secret colour below.
        // Three worlds make four pages.
        foreach (var world in Worlds.Append(Worlds[0]))
        {
            var page = WorldPage.Create(world, m_worldContent);
            page.Group.Alpha = m_pages.Count == 0 ? 1 : 0;
            m_pages.Add(page);
        }
        m_pages[0].Unlock();
        m_pages[0].Button.Clicked += ItemOnclick;
        m_pages[^1].Art.Flash = m_secretColor;
        m_scroll.PageChanged += OnWorldSelectChange;
    }

    void OnWorldSelectChange(int page)
    {
        if (page == m_currentPage)
            return;
        m_pages[m_currentPage].FadeTo(0);
        m_pages[page].FadeTo(1);
        m_currentPage = page;
        // With three worlds, page 1 reads "2." and its name, and page 3, the silhouette, has no
        // world and reads "???".
        m_textWorld.Text = page < Worlds.Count ? $"{page + 1}.{Worlds[page].worldName}" : "???";
    }

    void ItemOnclick()
    {
        SoundManager.PlayClick();
        MainController.ShowWorldLevels(0);
    }

    void NextOnclick() => SoundManager.PlayClick();

    void PreviousOnclick() => SoundManager.PlayClick();
}
