/*
 * Rebuilds the whole picker each time it is asked for: the stars, the background, the world's
 * picture and 20 pages of 10 level buttons. It then jumps to the page of the level reached. A
 * click on an open level starts it after a short delay. The world index it is given does not
 * choose a world; it only steers the locks and the flag.
 */
namespace Pelko.Game.Home;

/// <summary>The level picker. It always holds the first world, whose levels repeat past the catalogue's end.</summary>
public sealed class WorldLevelView : Component
{
    const int LEVEL_PER_PAGE = 10;
    const int PageCount = 20;
    const float PlayDelay = 0.5f;

    [Setting(Required = true)] SceneObject m_panel = null!;
    [Setting(Required = true)] SceneObject m_rigHolder = null!;
    [Setting(Required = true)] Image m_background = null!;
    [Setting(Required = true)] SceneObject m_levelContent = null!;
    [Setting(Required = true)] Pager m_scroll = null!;
    [Setting(Required = true)] SceneObject m_pageSample = null!;
    [Setting(Required = true)] Label m_textStar = null!;

    Routine? m_play;

    static WorldLevelConfig FirstWorld => ConfigLoader.instance.worlds[0];

    protected override void OnCreate() => Listen(MainController.showWorldLevelsEvent, OnShow);

    void OnShow(int worldIndex)
    {
        m_textStar.Text = $"{MainModel.GetPointTotal(0)}";
        m_panel.SetActive(true);
        m_background.Sprite = FirstWorld.background;
        // The event can come again, and the picture of the last time would stay beside the new
        // one.
        m_rigHolder.DestroyChildren();
        WorldPage.Create(FirstWorld, m_rigHolder).Unlock();

        var reached = ConfigLoader.instance.mapLevel;
        BuildPages(worldIndex, reached);

        // The old pages are gone only when this frame ends.
        After(Wait.Frame, () => m_scroll.ChangePage(reached / LEVEL_PER_PAGE, atOnce: true));
    }

    void BuildPages(int worldIndex, int reached)
    {
        var points = ConfigLoader.instance.LoadPoints(0);
        m_levelContent.DestroyChildren();
        // Levels 0 to 199 are cut into tens, so level 23 is the fourth button of page 2, the same
        // page that reached / LEVEL_PER_PAGE gives.
        foreach (var levels in Enumerable.Range(0, PageCount * LEVEL_PER_PAGE).Chunk(LEVEL_PER_PAGE))
        {
            var page = m_pageSample.Copy(m_levelContent);
            foreach (var level in levels)
            {
                var item = FirstWorld.levelTemplate!.Copy(page).Get<LevelButton>()!;
                // A negative world index opens every level. Index 0 locks those past the one
                // reached and flags that one. A level without stored points shows 0.
                item.Show(
                    level,
                    points.ElementAtOrDefault(level),
                    locked: worldIndex >= 0 && level > reached,
                    flagged: worldIndex == 0 && level == reached);
                // Each pass has its own level variable, so each button keeps its own number.
                item.Button.Clicked += () => ItemOnclick(level);
            }
        }
    }

    void ItemOnclick(int level)
    {
        SoundManager.PlayClick();

        // A double click starts one level, not two.
        m_play ??= After(Wait.Seconds(PlayDelay), () => MainController.PlayGame(0, level, PlayMode.Normal));
    }

    void CloseOnclick() => m_panel.SetActive(false);

    void NextOnclick() => SoundManager.PlayClick();

    void PreviousOnclick() => SoundManager.PlayClick();
}
