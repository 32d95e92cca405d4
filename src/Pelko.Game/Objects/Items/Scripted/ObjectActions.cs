/*
 * Plays a timeline between two curtain transitions, steered by the shared events of
 * CutSceneController. The hero's touch or the key leads through Call to Begin one frame later,
 * which takes input away and starts the opening transition; a nextActionEvent then plays the
 * timeline. OnBeginFinish pauses the cut scene and starts the closing transition, and the
 * nextActionEvent after that ends the pause. OnFinish gives input back, and a further
 * nextActionEvent destroys the object. m_state decides what each nextActionEvent does, and
 * m_playing lets one scene run at a time.
 */
namespace Pelko.Game.Objects;

/// <summary>A cut scene: a timeline that plays once, framed by the curtain, while the player has no control.</summary>
public sealed class ObjectActions : HeroZone, ICheckedSettings
{
    /// <summary>Starts it, with either flag, as the hero's touch does.</summary>
    [Setting, HearsKey] string triggerKey = "";
    [Setting] float transitionDuration = 2;
    [Setting] bool activeBeginTransition = true;
    [Setting] bool activeFinishTransition = true;
    [Setting] bool stopMusic = true;

    /// <summary>The cut scene under way: the events are shared, so one plays at a time.</summary>
    static ObjectActions? m_playing;

    Timeline m_playable = null!;
    State m_state;
    bool m_isCalled;

    public enum State
    {
        None,
        Begin,
        BeginFinish,
        Finish,
    }

    public IEnumerable<string> FindFaults()
    {
        if (Get<Timeline>() is not { } timeline || !timeline.Calls(nameof(OnFinish)))
            yield return $"a cut scene needs a timeline that signals {nameof(OnFinish)}, or it never ends";
        else if (!timeline.Calls(nameof(OnBeginFinish)) && !HasBoardThatAlwaysStops())
            yield return $"a cut scene must signal {nameof(OnBeginFinish)}, or the display never comes back";
        if (activeBeginTransition && !activeFinishTransition)
            yield return "a cut scene that brings in the curtain's bars needs the full finish to take them away";
    }

    public void OnFinish()
    {
        m_state = State.Finish;
        GameController.ActiveInput(true);
        CutSceneController.Finish();
    }

    protected override void OnStart()
    {
        m_playable = Get<Timeline>()!;
        Listen(GameController.triggerEvent, OnKey);
        Listen(CutSceneController.nextActionEvent, OnNextAction);
        Listen(CutSceneController.pauseEvent, OnPause);
        Listen(CutSceneController.activeGroupEvent, OnActiveGroups);
        Listen(CutSceneController.beginFinishEvent, OnBeginFinish);
    }

    // Here, so that the music also comes back when the level is left half-way through.
    protected override void OnDestroy()
    {
        // A scene that is destroyed without having played must not free the slot of the one under
        // way.
        if (m_playing == this)
            m_playing = null;
        // In State.None this scene has not muted the music, so it leaves the mute alone.
        if (stopMusic && m_state != State.None)
            SoundManager.MuteMusic(false, save: false);
    }

    protected override void OnHeroEnter() => Call();

    bool HasBoardThatAlwaysStops() =>
        Owner.GetAllInChildren<CutSceneBoardTrigger>(includeHidden: true).Any(board => board.AlwaysStops);

    void OnKey(string key, bool state)
    {
        if (key == triggerKey)
            Call();
    }

    void Call()
    {
        // A call refused because the object is inactive or another scene plays leaves m_isCalled
        // as it was, so a later touch or key can still start this one.
        if (m_isCalled || !Owner.IsActive || m_playing.Exists())
            return;
        m_isCalled = true;
        // Taken now and not in Begin, so that a second scene called within the waiting frame is
        // refused.
        m_playing = this;
        After(Wait.Frame, Begin);
    }

    void Begin()
    {
        m_state = State.Begin;
        Get<Collider>()?.Enabled = false;
        GameController.ActiveInput(false);
        CutSceneController.DoCutSceneTransition(activeBeginTransition, transitionDuration, finish: false);
        if (stopMusic)
            SoundManager.MuteMusic(true, save: false);
    }

    void OnNextAction()
    {
        switch (m_state)
        {
            case State.Begin:
                m_playable.Play();
                break;
            case State.BeginFinish:
                CutSceneController.PauseCutScene(false);
                break;
            case State.Finish:
                Owner.Destroy();
                GameController.ActiveInput(true);
                break;
        }
    }

    void OnPause(bool pause)
    {
        // The event reaches cut scenes that have not begun as well; State.None keeps them still.
        if (m_state == State.None)
            return;
        if (pause)
            m_playable.Pause();
        else
            m_playable.Resume();
    }

    void OnActiveGroups(bool active, IReadOnlyList<string> groups)
    {
        foreach (var group in groups)
            m_playable.SetMuted(group, !active);
    }

    void OnBeginFinish()
    {
        if (m_state == State.None)
            return;
        // Set before the calls below, since a nextActionEvent that still found State.Begin would
        // call Play again.
        m_state = State.BeginFinish;
        CutSceneController.PauseCutScene(true);
        CutSceneController.DoCutSceneTransition(activeFinishTransition, transitionDuration, finish: true);
    }
}
