/*
 * Ties the home screen to the game's events. OnCreate subscribes the handlers, so they are in
 * place when OnStart calls UpdateUI and then starts SceneIn, which reads the m_levelResult that
 * OnUpdateLevelResult stores. The handlers redraw the screen from MainModel, ConfigLoader or the
 * event's argument. Two flags are shared with the buttons and the return from a level: m_ready
 * gates the start of a level, and HasPopup holds back the win effect while popups run.
 */
namespace Pelko.Game.Home;

/// <summary>The home screen: it shows where the player stands, and takes him back after each level.</summary>
public sealed partial class MainScene : Component
{
    const int HeldKey = 0;
    const int EmptyKeySlot = 1;

    /// <summary>The popups that greet a returning player are still running.</summary>
    public static bool HasPopup;

    /// <summary>The gem counter's icon, from which the gem lesson takes its gem.</summary>
    public static SceneObject? m_gemObject;

    [Setting(Required = true)] Label m_textLevel = null!;
    [Setting(Required = true)] Label m_totalScoreTxt = null!;
    [Setting(Required = true)] Image m_avatar = null!;
    [Setting(Required = true)] Image m_background = null!;
    [Setting(Required = true)] SceneObject m_objComplete = null!;
    [Setting(Required = true)] SceneObject m_objFail = null!;
    [Setting(Required = true)] SceneObject m_btnPlay = null!;
    [Setting(Required = true)] SceneObject m_skinMark = null!;
    [Setting(Required = true)] SceneObject m_gemObjectIcon = null!;
    [Setting(Required = true)] Image[] m_objectKeys = [];
    [Setting(Required = true)] Sprite[] m_spriteKeys = [];
    [Setting(Required = true)] SoundClip m_music = null!;

    // The curtain is open, and no level has been started from here yet.
    bool m_ready;

    protected override void OnCreate()
    {
        m_gemObject = m_gemObjectIcon;
        Listen(MainController.updateTotalScore, UpdateTotalScore);
        Listen(MainController.finishPopupEvent, OnFinishPopup);
        Listen(SkinController.onChange, OnChangeSkin);
        Listen(MainController.updateLevelResultEvent, OnUpdateLevelResult);
        Listen(MainController.resetUiEvent, OnResetUi);
        Listen(MainController.updateSpinEvent, OnUpdateSpin);
        Listen(MainController.updateKeyTreasureEvent, OnUpdateKey);
        Listen(MainController.claimChestEvent, OnClaimChest);
        Listen(MainController.notifyRewardsEvent, OnUpdateNotiReward);
        Listen(MainController.worldChangeEvent, OnWorldChange);
        Listen(MainController.readySceneEvent, OnReady);
    }

    protected override void OnStart()
    {
        StorePelkoController.StoreInHome = true;
        StorePelkoController.StoreAllowBuyItem = true;
        // Resumes the chest's stored wait; the spin's timer starts from its event instead, in
        // OnUpdateSpin.
        RestartRoutine(ref m_chestTimer, IChestCountdown());
        MainController.UpdateUI();
        StartRoutine(SceneIn());
    }

    /// <summary>
    /// The or keeps it true when another scene reports ready; StartLevel is what lowers it.
    /// </summary>
    void OnReady(SceneType type) => m_ready |= type == SceneType.Home;

    void OnUpdateLevelResult(LevelResult? result)
    {
        var progress = ConfigLoader.instance;
        m_levelResult = result;
        m_textLevel.Text = ConfigLoader.GetLevelString(progress.worldLevel, progress.mapLevel, "Level ");
        // Three states: null shows the Play button, a win m_objComplete and a loss m_objFail.
        m_btnPlay.SetActive(result is null);
        m_objComplete.SetActive(result is { isComplete: true });
        m_objFail.SetActive(result is { isComplete: false });
        // With a result the music waits, since the victory or game-over sound comes first and
        // PlayMusic follows it after a delay.
        if (result is null)
            PlayMusic();
    }

    void PlayMusic() => SoundManager.PlaySound(m_music, loop: true, music: true);

    /// <summary>
    /// Nine digits with leading zeros: 12345 reads 000012345.
    /// </summary>
    void UpdateTotalScore() => m_totalScoreTxt.Text = $"Score: {MainModel.totalScoreOfALevel:D9}";

    void OnUpdateKey()
    {
        foreach (var (index, slot) in m_objectKeys.Index())
        {
            // Two keys in three slots fill slots 0 and 1 and leave slot 2 empty; keys beyond the
            // slots are not shown.
            slot.Sprite = m_spriteKeys[index < MainModel.keyQuantity ? HeldKey : EmptyKeySlot];
            slot.SizeToSprite();
        }
    }

    void OnChangeSkin(string skin)
    {
        m_avatar.ShowSkin(skin);
        m_avatar.SizeToSprite();
    }

    void OnWorldChange(bool init)
    {
        if (init)
            m_background.Sprite = ConfigLoader.instance.currentWorld.background;
    }

    void OnUpdateNotiReward()
    {
        // The same mark that ShowReady turns on, set here from the spins in stock.
        m_btnSpin.Mark.SetActive(MainModel.spinQuatity > 0);
        m_skinMark.SetActive(MainModel.CanBuyCoinSkin());
    }
}
