/*
 * Drives the loading bar while start-up work runs. The bar moves on a timer, not by measured
 * progress, and IComplete starts the services and then waits for GameAssetManager's completeEvent.
 * Only when the bar is full after that does it call ActiveScene, which lets the game scene replace
 * this one.
 */
using System.Text.Json;

namespace Pelko.Game.Core;

/// <summary>The first thing on screen: loads the player, starts the services a frame apart and fills the bar.</summary>
public sealed class LoadingScene : Component
{
    const float BriskShare = 0.85f;
    const float BriskSeconds = 3;
    const float CreepSeconds = 15;
    const float FinishSeconds = 0.1f;
    const int FramesBeforeServices = 2;

    [Setting(Required = true)] Image m_process = null!;
    [Setting(Required = true)] TextDocument m_storeConfig = null!;
    [Setting(Required = true)] SceneObject m_ball = null!;

    bool m_resourceComplete;
    Tween? m_tweener;

    protected override void OnCreate()
    {
        Outside.Device.KeepAwake();
        try
        {
            MainController.LoadConfig(m_storeConfig.Text);
        }
        catch (JsonException exception)
        {
            Log.Warning(exception.Message);
            SystemController.ReportLoadFailure("store catalogue");
            // Leaving here means IComplete never starts, so nothing in this class releases the
            // game scene.
            return;
        }

        Listen(GameAssetManager.completeEvent, OnLoadResourceComplete);
        m_process.Fill = 0;
        // Fills to 85% in 3 seconds, then creeps through the last 15% over 15 seconds, so the bar
        // keeps moving during a long load.
        DoProgress(BriskShare, BriskSeconds, () => DoProgress(1, CreepSeconds, null));
        StartRoutine(IComplete());
        TrackingManager.LoadingStart();
    }

    void OnLoadResourceComplete() => m_resourceComplete = true;

    IEnumerator<Wait> IComplete()
    {
        for (var frame = 0; frame < FramesBeforeServices; frame++)
            yield return Wait.EndOfFrame;
        Action[] services = [SystemController.InitNimbus, SystemController.InitInstrack, SystemController.InitAds];
        foreach (var start in services)
        {
            yield return Wait.EndOfFrame;
            start();
        }
        // The event may arrive while services are still starting, so it is kept as a flag and
        // checked here.
        while (!m_resourceComplete)
            yield return Wait.EndOfFrame;
        DoProgress(1, FinishSeconds, () =>
        {
            TrackingManager.LoadingEnd();
            GameAssetManager.api.ActiveScene();
        });
    }

    void DoProgress(float target, float seconds, Action? onComplete)
    {
        // Only one tween may drive the bar; the final 0.1-second run starts from wherever the
        // creep had got to.
        m_tweener?.Kill();
        m_tweener = Tween.Value(this, m_process.Fill, target, seconds, ShowProgress)
            .Linear()
            .OnComplete(() => onComplete?.Invoke());
    }

    void ShowProgress(float fill)
    {
        m_process.Fill = fill;
        // Measures from the bar's centre: on a bar 400 wide, a fill of 0.85 puts the ball at x =
        // 140.
        m_ball.LocalPosition = m_ball.LocalPosition.WithX((fill - 0.5f) * m_process.Widget.Size.X);
    }
}
