/*
 * Passes a level's wishes for the camera, music, backdrop, boss bars and pause button to whoever
 * listens on the screen. Each call raises its signal and keeps nothing, so the current music or a
 * boss's health cannot be asked for here. SetPlayerStar is the one call that makes a choice, and
 * it goes through SetMusic. IsLeaving is not looked at, so a level being left can still reach the
 * screen.
 */
namespace Pelko.Game.Play;

// What a level asks of the camera, the music and the head-up display.
public static partial class GameController
{
    public static readonly Signal showProgressLevelEvent = new();
    public static readonly Signal actionFxWin = new();
    public static readonly Signal<bool> onDisablePausedBtnEvent = new();
    public static readonly Signal<MusicGame, bool> onMusic = new();
    public static readonly Signal onResumeMusic = new();
    public static readonly Signal<bool> onDisableIngamePromoAd = new();
    public static readonly Signal timeOutEvent = new();
    public static readonly Signal<float> updateTargetYCameraEvent = new();
    /// <summary>
    /// The target may be null when the zoom names no new one, and listeners must be ready for that.
    /// </summary>
    public static readonly Signal<float, float, SceneObject?> zoomCameraEvent = new();
    public static readonly Signal shakeCameraEvent = new();
    public static readonly Signal<float> updateBlendTimeEvent = new();
    public static readonly Signal<AreaGame, float> changeBackgroundEvent = new();
    public static readonly Signal<bool, Renderer> triggerWaterEvent = new();
    public static readonly Signal<bool> bossAppearEvent = new();
    public static readonly Signal<int, int> updateBossHpEvent = new();
    public static readonly Signal<int, int, bool> onUpdateBossEnergy = new();

    public static void ShowProgressLevel() => showProgressLevelEvent.Raise();

    public static void SetFxWin() => actionFxWin.Raise();

    /// <summary>Despite its name, true enables the pause button.</summary>
    public static void DisablePausedBtn(bool active) => onDisablePausedBtnEvent.Raise(active);

    public static void SetMusic(MusicGame music, bool special) => onMusic.Raise(music, special);

    /// <summary>Plays the level's music again, after something else has stopped it or taken its place.</summary>
    public static void ResumeMusic() => onResumeMusic.Raise();

    public static void DisableIngamePromoAd(bool disable) => onDisableIngamePromoAd.Raise(disable);

    /// <summary>
    /// Only announces that the time is up. It neither records a failure nor leaves the level;
    /// FailLevel and Quit do those.
    /// </summary>
    public static void TimeOut() => timeOutEvent.Raise();

    public static void UpdateTargetYCamera(float y) => updateTargetYCameraEvent.Raise(y);

    public static void ZoomCamera(float ratio, float time, SceneObject? newTarget) =>
        zoomCameraEvent.Raise(ratio, time, newTarget);

    public static void ShakeCamera() => shakeCameraEvent.Raise();

    public static void UpdateBlendTime(float time) => updateBlendTimeEvent.Raise(time);

    public static void ChangeBackground(AreaGame areaTarget, float fadeTime) =>
        changeBackgroundEvent.Raise(areaTarget, fadeTime);

    /// <summary>
    /// The renderer goes along when the water is switched off too, so that a listener can tell
    /// which water is meant.
    /// </summary>
    public static void TriggerWater(bool active, Renderer water) => triggerWaterEvent.Raise(active, water);

    public static void BossAppear(bool energyBarShow) => bossAppearEvent.Raise(energyBarShow);

    /// <summary>
    /// The maximum comes before the current value, here and in SetUpdateBossEnergy. Both are whole
    /// numbers, so a swap would go unnoticed by the compiler.
    /// </summary>
    public static void UpdateBossHp(int max, int current) => updateBossHpEvent.Raise(max, current);

    public static void SetUpdateBossEnergy(int max, int energy, bool loopScale) =>
        onUpdateBossEnergy.Raise(max, energy, loopScale);

    /// <summary>
    /// Gaining the star asks for Star as special music; losing it asks for Clear as ordinary music,
    /// and does not go through ResumeMusic.
    /// </summary>
    public static void SetPlayerStar(bool star) => SetMusic(star ? MusicGame.Star : MusicGame.Clear, star);
}
