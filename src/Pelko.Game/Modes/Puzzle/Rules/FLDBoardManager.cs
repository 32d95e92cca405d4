/*
 * Takes a board from its first stroke to its verdict. Each line that a toilet accepts reaches
 * CountLine, and the last one starts the walk; OnPlayerPee then counts arrivals up to the same
 * total. The last arrival wins, and a fight or an accident before the verdict loses. Both ends set
 * m_stop, signal the board at once and open their popup after a delay.
 */
namespace Pelko.Game.Modes;

/// <summary>
/// A draw-a-path board: once every character has a line to a toilet they all walk, and it is won if they all arrive.
/// </summary>
public sealed partial class FLDBoardManager : Component
{
    const float WinSeconds = 1.5f;
    const float LoseSeconds = 1.4f;

    [Setting] bool m_activeHint;
    [Setting] float m_cameraZoom = 1;

    /// <summary>The coins that a win pays.</summary>
    [Setting] int m_point = 1;
    [Setting(Required = true)] SceneObject m_effectFight = null!;
    [Setting] SoundClip[] m_audios = [];

    int m_playerMax;

    /// <summary>The characters that have a line; once they walk, those that have arrived.</summary>
    int m_playerCounter;

    /// <summary>The board has been decided, either way.</summary>
    bool m_stop;
    SceneObject? m_audioRun;

    /// <summary>
    /// Replaced as each board is created and not cleared when one goes, so PopupFlowdash tests
    /// Exists on the board it took from here.
    /// </summary>
    public static FLDBoardManager? instance { get; private set; }

    public static void ShowEffect(SceneObject effect, Vector2 position) =>
        effect.ShowCopyAt(position, Scene.FindTagged(FLDGameTag.LAYER_EFFECT));

    protected override void OnCreate()
    {
        instance = this;
        FLDGameController.Init();
        ListenToStrokes();
        Listen(FLDGameController.playerPeeEvt, OnPlayerPee);
        Listen(FLDGameController.playerFightEvt, OnPlayerFight);
        Listen(FLDGameController.playerAccidentEvt, OnPlayerAccident);
    }

    protected override void OnStart()
    {
        // Both counts are measured against this number, so the characters must already be children
        // of the board here.
        m_playerMax = Owner.GetAllInChildren<FLDObjectPlayer>().Count;
        if (m_activeHint)
            FLDGameController.Hint();
        FLDGameController.ZoomCamera(m_cameraZoom);
        m_lineWarning.Clear();
    }

    protected override void OnDestroy() => m_audioRun?.Destroy();

    void CountLine()
    {
        // With two characters, the first line makes the counter 1 and returns; the second makes it
        // 2 and starts the walk.
        if (++m_playerCounter < m_playerMax)
            return;
        m_audioRun = PlaySound("run", loop: true);
        // Cleared before StartRun, because arrivals are counted in the same field.
        m_playerCounter = 0;
        FLDGameController.StartRun();
    }

    void OnPlayerPee()
    {
        if (++m_playerCounter < m_playerMax)
            return;
        m_stop = true;
        FLDGameController.Finish();
        SoundManager.StopMusic();
        m_audioRun?.Destroy();
        PlaySound("music_win");
        After(Wait.Seconds(WinSeconds), () => FLDGameController.Win(m_point));
    }

    void OnPlayerFight(Vector2 position)
    {
        // Several hits may be reported on one board; the first decides it, and this keeps a second
        // popup from following.
        if (m_stop)
            return;
        Lose("beat_up");
        ShowEffect(m_effectFight, position);
    }

    void OnPlayerAccident()
    {
        if (!m_stop)
            Lose("music_lose");
    }

    void Lose(string sound)
    {
        m_audioRun?.Destroy();
        m_stop = true;
        FLDGameController.Stop();
        PlaySound(sound);
        After(Wait.Seconds(LoseSeconds), FLDGameController.Lose);
    }

    /// <summary>
    /// Clips are picked by exact name, so m_audios needs clips called run, music_win, beat_up and
    /// music_lose for those sounds to be found.
    /// </summary>
    SceneObject? PlaySound(string name, bool loop = false) =>
        SoundManager.PlaySound(Array.Find(m_audios, clip => clip.Name == name), loop);
}
