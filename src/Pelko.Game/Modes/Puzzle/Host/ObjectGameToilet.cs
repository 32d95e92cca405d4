namespace Pelko.Game.Modes;

/// <summary>At the hero's touch it freezes the level and plays its draw-a-path boards, one after another.</summary>
public sealed class ObjectGameToilet : Component
{
    const float NextSeconds = 0.25f;
    const float ReturnBlendSeconds = 1;

    [Setting(Required = true), AssetKey(typeof(Template), Prefix = LevelConfig.KeyPrefix)] string[] m_levels = [];

    /// <summary>Moved to the world's origin, round which the boards are laid out.</summary>
    [Setting(Required = true)] SceneObject m_center = null!;
    [Setting(Required = true)] SceneObject m_camera = null!;
    [Setting(Required = true)] SceneObject m_container = null!;
    [Setting] SoundClip? m_music;

    bool m_active;
    int m_counter;
    SceneObject? m_level;

    /// <summary>A board is there and not on its way out. A second request would skip one, or load two.</summary>
    bool m_boardStands;

    protected override void OnTriggerBegin(Contact contact)
    {
        if (m_active || !contact.Other.HasTag(Tags.Player))
            return;
        m_active = true;

        // Only from now on, since the level may have other hosts.
        Listen(MiniGameController.hintEvent, FLDGameController.Hint);
        Listen(MiniGameController.nextEvent, OnNext);
        Listen(MiniGameController.replayEvent, OnReplay);
        Listen(MiniGameController.backEvent, () => Owner.Destroy());
        Listen(FLDGameController.onRestart, OnReplay);

        m_center.Position = Vector2.Zero;
        MiniGameController.FreezeLevel();
        MainController.DoSceneTrasition(false, Begin);
    }

    protected override void OnDestroy()
    {
        if (m_active)
            GameController.UpdateBlendTime(ReturnBlendSeconds);
    }

    void Begin()
    {
        GameController.UpdateBlendTime(0);
        m_camera.SetActive(true);
        MiniGameController.ActiveUI(true);
        StartRoutine(ILoadLevel());
    }

    IEnumerator<Wait> ILoadLevel()
    {
        yield return Wait.Frame;
        var baseName = m_levels[m_counter];
        foreach (var name in new[] { RemoteConfig.TestedPath(baseName), baseName })
        {
            var load = AssetStore.Instantiate(LevelConfig.KeyPrefix + name, m_container);
            yield return Wait.For(load);
            m_level = load.Result;
            if (m_level is null)
                continue;
            m_boardStands = true;
            MainController.DoSceneTrasition(true, () => SoundManager.PlaySound(m_music, loop: true, music: true));
            yield break;
        }
        Finish();
    }

    void Finish()
    {
        Owner.Destroy();
        MiniGameController.ReturnToLevel();
    }

    void OnReplay()
    {
        if (m_boardStands)
            Reload();
    }

    void Reload()
    {
        m_boardStands = false;
        FLDGameController.Init();
        m_level?.Destroy();
        StartRoutine(ILoadLevel());
    }

    void OnNext()
    {
        if (!m_boardStands)
            return;
        m_boardStands = false;
        m_counter++;
        MainController.ClosePopup(PopupType.FLDWin);
        After(Wait.Seconds(NextSeconds), m_counter < m_levels.Length ? Reload : MiniGameController.Back);
    }
}
