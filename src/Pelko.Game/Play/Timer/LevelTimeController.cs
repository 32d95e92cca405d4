/*
 * Holds three independent reasons for a pause in static flags, which outlive a scene. Pause is
 * true while at least one is set, so clearing one leaves the others in force; only SetReset drops
 * them together.
 */
namespace Pelko.Game.Play;

/// <summary>The reasons for which the level's countdown may stand still.</summary>
public static class LevelTimeController
{
    static bool m_pause;
    static bool m_pauseControl;
    static bool m_pauseMiniGame;

    public static bool Pause => m_pause || m_pauseControl || m_pauseMiniGame;

    public static void SetReset() => m_pause = m_pauseControl = m_pauseMiniGame = false;

    public static void SetPause(bool pause) => m_pause = pause;

    public static void SetPauseControl(bool pause) => m_pauseControl = pause;

    public static void SetPauseMiniGame(bool pause) => m_pauseMiniGame = pause;
}
