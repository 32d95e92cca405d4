/*
 * Builds a row of nodes, one for each level of the current stretch up to the next boss, when
 * showProgressLevelEvent arrives. OnShow finds both ends of the stretch, Init fills the row from
 * LevelsBetween, and DoEffect pops the strip up and slides it to its resting height. With no boss
 * ahead the strip stays hidden. The first move or jump while it is up starts a delayed fade that
 * puts it away.
 */
namespace Pelko.Game.Play;

/// <summary>The strip that shows, as play starts, how far it is from the last boss to the next.</summary>
public sealed class LevelProgressUI : Component
{
    const float PopSeconds = 0.25f;
    const float SlideDelay = 1;
    const float SlideSeconds = 0.5f;
    const float FadeDelay = 3;
    const float FadeSeconds = 0.25f;

    /// <summary>Holds "nodes", with the templates "node-normal", "node-bonus" and "node-skin".</summary>
    [Setting(Required = true)] SceneObject m_content = null!;
    [Setting(Required = true)] OpacityGroup m_canvas = null!;
    [Setting(Required = true)] SceneObject m_endPos = null!;
    [Setting(Required = true)] Image m_bossAvatar = null!;

    /// <summary>Is moved to the current level's node.</summary>
    [Setting(Required = true)] Image m_heroAvatar = null!;

    /// <summary>The current level's icon: that of a bonus or skin level, then that of a normal one.</summary>
    [Setting(Required = true)] Sprite[] m_spritesYellow = [];
    [Setting(Required = true)] Sprite[] m_spritesGreen = [];

    /// <summary>
    /// Set by the first input that counts and never cleared, so the fade is started only once.
    /// </summary>
    bool m_stop;

    protected override void OnCreate()
    {
        Listen(GameController.showProgressLevelEvent, OnShow);
        Listen(InputController.onLeft, _ => OnInput());
        Listen(InputController.onRight, _ => OnInput());
        Listen(InputController.onJumpHold, _ => OnInput());
    }

    /// <summary>Both ends are included; after the last world comes the first again.</summary>
    static IEnumerable<(MapInfo Place, string Path)> LevelsBetween(MapInfo start, MapInfo end)
    {
        var worlds = ConfigLoader.instance.worlds;
        // One pass more than there are worlds, because the start world may be needed twice: first
        // from the start level on, then from its beginning. With 3 worlds, going from world 2
        // level 5 to world 0 level 4 takes the rest of world 2, then levels 0 to 4 of world 0. The
        // bound also ends the walk if the end is never met.
        for (var passed = 0; passed <= worlds.Count; passed++)
        {
            var world = (start.world + passed) % worlds.Count;
            for (var level = passed == 0 ? start.level : 0; level < worlds[world].levels.Count; level++)
            {
                yield return (new(world, level), worlds[world].levels[level].levelPath);
                if (end == new MapInfo(world, level))
                    yield break;
            }
        }
    }

    void OnShow()
    {
        var (catalogue, run) = (ConfigLoader.instance, MainModel.gameInfo!);
        // The world number may exceed the catalogue and wraps round: world 7 of 5 becomes 2. The
        // level number is turned into an index within the catalogue, so that it can be compared
        // with the places from LevelsBetween.
        var current = new MapInfo(run.world % catalogue.worlds.Count, catalogue.GetPlayedIndex(run.level));
        var end = catalogue.GetNextBossLevel(current.world, current.level);
        m_content.SetActive(end is not null);
        if (end is not { } boss)
            return;
        Init(catalogue.GetBeginLevelProgress(current.world, current.level), current, boss);
        DoEffect();
    }

    void Init(MapInfo start, MapInfo current, MapInfo end)
    {
        m_bossAvatar.ShowBossOf(ConfigLoader.instance.GetLevel(end.world, end.level, PlayMode.Normal).levelPath);
        m_heroAvatar.ShowSkin(SkinController.CurrentSkin);
        var nodes = m_content.Find("nodes")!;
        // Stays true up to and including the current level, so those nodes show their icon; it
        // turns false only after the current node has been added, and later nodes keep theirs
        // hidden.
        var isReached = true;
        foreach (var (place, path) in LevelsBetween(start, end))
        {
            var node = AddNode(nodes, path, isReached, place == current ? m_spritesYellow : m_spritesGreen);
            if (place != current)
                continue;
            // Without keeping the world pose, the avatar takes its local offset within the node
            // instead of staying where it was on screen.
            m_heroAvatar.Owner.SetParent(node, keepWorldPose: false);
            isReached = false;
        }
        // The nodes have only just been added, so the row is laid out first and then the content
        // around it, which may have no layout of its own.
        nodes.Get<WidgetLayout>()!.Rebuild();
        m_content.Get<WidgetLayout>()?.Rebuild();
    }

    static SceneObject AddNode(SceneObject nodes, string path, bool isReached, Sprite[] icons)
    {
        // A path that counts as both bonus and skin is treated as bonus. The index fits both icon
        // arrays, so each needs two sprites: 0 for bonus or skin, 1 for normal.
        var (template, iconIndex) =
            ConfigLoader.IsBonusLevel(path) ? ("node-bonus", 0)
            : ConfigLoader.IsSkinLevel(path) ? ("node-skin", 0)
            : ("node-normal", 1);
        // The template is copied and the copy switched on, leaving the template to serve the next
        // level of its kind.
        var node = nodes.Find(template)!.Copy(nodes);
        node.Name = $"node-{path}";
        node.SetActive(true);
        var icon = node.Find("icon")!;
        icon.SetActive(isReached);
        icon.Get<Image>()!.Sprite = icons[iconIndex];
        return node;
    }

    void DoEffect()
    {
        // Opacity, scale and position are all reset, as an earlier fade or slide would have left
        // them changed.
        m_canvas.Alpha = 1;
        (m_content.LocalScale, m_content.LocalPosition) = (Vector2.Zero, Vector2.Zero);
        // The strip grows for a quarter of a second, rests for one, then slides to the height of
        // m_endPos; only the height changes.
        m_content.TweenScale(1, PopSeconds)
            .OnComplete(() => m_content.TweenLocalY(m_endPos.LocalPosition.Y, SlideSeconds).Delayed(SlideDelay));
    }

    /// <summary>Input from behind the curtain does not count, or a slow opening would leave the strip up.</summary>
    void OnInput()
    {
        if (m_stop || !m_content.IsActiveSelf)
            return;
        // Set before the fade is started, or every press during its 3 second delay would start
        // another.
        m_stop = true;
        // The strip is deactivated 3.25 seconds after the input, once it can no longer be seen.
        m_canvas.TweenAlpha(0, FadeSeconds).Delayed(FadeDelay).OnComplete(() => m_content.SetActive(false));
    }
}
