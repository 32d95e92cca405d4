/*
 * Subscribes to the events of the level in OnCreate, then starts the level in OnStart through
 * GameController.Init. From there on it only reacts: InitUI resets the display and turns input on,
 * further events update score, banner and cut scene, and OnShowHome leads to the next scene. The
 * helpers called at the end of OnCreate subscribe the pick-ups, bars and punching bout, and
 * OnStart also stores the key slot and the resting scale that they use.
 */
using System.Globalization;

namespace Pelko.Game.Play;

/// <summary>
/// The game screen: starts the level's flow, keeps the head-up display and the music in step with it, and leaves for
/// the next screen when it quits. The display is drawn by the game's own camera, so the two share their world points.
/// </summary>
public sealed partial class GamePlayScene : Component
{
    const float BannerSwell = 1.2f;
    const float BannerStepSeconds = 0.25f;

    [Setting(Required = true)] Label m_totalScoreTxt = null!;
    [Setting(Required = true)] SceneObject m_tmpLevelComplete = null!;
    [Setting(Required = true)] SceneObject m_fxWin = null!;
    [Setting] SoundClip? m_soundUIWin;
    [Setting] SoundClip? m_soundFirework;
    [Setting] SceneObject[] m_hiddenCutSceneUI = [];
    [Setting] SceneObject[] m_modeMazeHide = [];

    protected override void OnCreate()
    {
        Listen(MainController.readySceneEvent, OnSceneReady);
        Listen(CutSceneController.transitionEvent, OnCutScene);
        Listen(GameController.initUIEvent, InitUI);
        Listen(GameController.updateTotalScore, UpdateTotalScore);
        Listen(GameController.onDisablePausedBtnEvent, DisablePauseBtn);
        Listen(GameController.actionFxWin, SetFxWin);
        Listen(GameController.onMusic, SetMusic);
        Listen(GameController.onResumeMusic, PlayMusic);
        Listen(GameController.onTriggerMatchingCardGameMode, OnTriggerMatchingCardMode);
        Listen(GameController.onCompleteMatchingCardGameMode, OnCompleteMatchingCardMode);
        Listen(GameController.quitEvent, OnShowHome);
        ListenToPickUps();
        ListenToBars();
        ListenToPunching();
    }

    protected override void OnStart()
    {
        StorePelkoController.StoreInHome = false;
        StorePelkoController.StoreAllowBuyItem = true;
        // The handlers from OnCreate are in place by now, so events raised during Init are heard.
        GameController.Init();
        // The slot is kept so that keyPosition follows it as the camera moves, while its rotation
        // is copied just once.
        s_keySlot = m_keyTarget;
        keyRotation = m_keyTarget.Rotation;
        // Taken before any pulse can alter it, as the pulse returns to this scale.
        m_bossEnergyPointScale = m_bossEnergyPoint.Owner.LocalScale;
        // Outside the development editor the pause button appears only from the configured level
        // on, that level included.
        m_btnPause.Owner.SetActive(
            Outside.Settings.DevelopmentEditor || ConfigLoader.instance.mapLevel >= RemoteConfig.LevelShowHomeButton);
        StartRoutine(IDelayedMusic());
        if (MainModel.PlayMode == PlayMode.Maze)
            SetShown(m_modeMazeHide, false);
        if (PopupItemOfferInGame.OpenPopup)
            MainController.OpenPopup(PopupType.ItemOfferInGame);
    }

    static void SetShown(SceneObject[] objects, bool shown)
    {
        foreach (var each in objects)
            each.SetActive(shown);
    }

    static void OnShowHome(QuitGameReason reason)
    {
        // Restarting and skipping both load the game scene anew; any other reason leads home.
        var next = reason is QuitGameReason.Restart or QuitGameReason.Skip ? SceneType.Game : SceneType.Home;
        // The next scene is opened from the transition's callback, not directly.
        MainController.DoSceneTrasition(false, () => MainController.OpenScene(next));
    }

    void InitUI(int maxPoint)
    {
        // OnUpdatePoint picks its slot from this number; while it is still 0, star updates find no
        // slot and are ignored.
        m_maxPoint = maxPoint;
        InitBossBars();
        m_effectKey.Owner.SetActive(false);
        ShowKeys(0);
        // Input comes last, once the display has been reset.
        GameController.ActiveInput(true);
    }

    /// <summary>
    /// Padded to six digits, so 1250 reads "001250"; a longer score is shown in full.
    /// </summary>
    void UpdateTotalScore() =>
        m_totalScoreTxt.Text = MainModel.totalScoreOfALevel.ToString("D6", CultureInfo.InvariantCulture);

    /// <summary>
    /// Only finish matters: the listed objects are hidden while it is false and come back when it
    /// is true.
    /// </summary>
    void OnCutScene(bool isFull, float duration, bool finish) => SetShown(m_hiddenCutSceneUI, finish);

    void SetFxWin() => StartRoutine(IShowBanner());

    IEnumerator<Wait> IShowBanner()
    {
        // Shrunk before it is activated, so the banner is not seen at full size before it grows.
        m_tmpLevelComplete.LocalScale = Vector2.Zero;
        m_tmpLevelComplete.SetActive(true);
        yield return Wait.For(m_tmpLevelComplete.TweenScale(BannerSwell, BannerStepSeconds));
        // Sounds at the peak, when the banner has reached 1.2 and is about to settle to 1.
        SoundManager.PlaySound(m_soundUIWin);
        yield return Wait.For(m_tmpLevelComplete.TweenScale(1, BannerStepSeconds));
        // The fireworks and their sound are kept for a level that ended with this flag set.
        if (!ObjEndFlag.FlagPercentMax)
            yield break;
        SoundManager.PlaySound(m_soundFirework);
        m_fxWin.SetActive(true);
    }
}
