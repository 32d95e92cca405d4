/*
 * Listens for the start and the completion of the punching bout, sets the MainModel flags to match
 * and moves the pipe. The pipe's position in OnStart serves as its lowered place, and completion
 * raises it 3 units above that. A start with extra time lowers the pipe again but keeps the
 * totals.
 */
namespace Pelko.Game.Modes;

/// <summary>The bout's flags, and the exit pipe that shuts the arena while the bout runs.</summary>
public sealed class MonkeyPunchModeController : Component
{
    const float PipeDownSeconds = 0.8f;
    /// <summary>
    /// ObjBossApe's final punches take 3 * 2 = 6 s; the pipe waits a little longer than that.
    /// </summary>
    const float PipeUpDelaySeconds = 6.5f;
    const float PipeUpSeconds = 0.5f;
    const float PipeRise = 3;

    [Setting] SceneObject? m_pipeOut;
    [Setting] SoundClip? m_soundComplete;

    Vector2 _pipeOutPos;

    protected override void OnStart()
    {
        _pipeOutPos = m_pipeOut?.Position ?? Vector2.Zero;
        Listen(GameController.onTriggerMonkeyPunchGameMode, OnBoutStart);
        Listen(GameController.onCompleteMonkeyPunchGameMode, OnBoutComplete);
    }

    void OnBoutStart()
    {
        MovePipe(_pipeOutPos.Y, PipeDownSeconds, delay: 0);
        MainModel.isMonkeyPunchMode = true;
        // ObjBossApe.GoLive raises this once the hero has boarded.
        MainModel.startMonkeyPunchCountDown = false;
        MainModel.isBoostedSpeedMonkeyPunch = MainModel.timeBoostedSpeedMonkeyPunch > 0;
        MainModel.isBoostedCoinMonkeyPunch = MainModel.timeBoostedCoinMonkeyPunch > 0;
        if (MainModel.isAddTimeMonkeyPunch)
            return;
        MainModel.totalKillMonkeyPunch = MainModel.totalCoinMonkeyPunch = 0;
        TrackingManager.ImpressionPlayMonkeyPunch();
    }

    void OnBoutComplete()
    {
        MovePipe(_pipeOutPos.Y + PipeRise, PipeUpSeconds, PipeUpDelaySeconds);
        SoundManager.PlaySound(m_soundComplete);
        MainModel.isMonkeyPunchMode = false;
    }

    void MovePipe(float y, float seconds, float delay)
    {
        if (m_pipeOut is null)
            return;
        // A raise may still be waiting out its 6.5 s delay when a new start lowers the pipe, and
        // would lift it during the bout.
        m_pipeOut.KillTweens();
        if (m_pipeOut.Get<Body>() is { } body)
        {
            body.KillTweens();
            body.TweenY(y, seconds).Delayed(delay);
        }
        else
        {
            m_pipeOut.TweenY(y, seconds).Delayed(delay);
        }
    }
}
