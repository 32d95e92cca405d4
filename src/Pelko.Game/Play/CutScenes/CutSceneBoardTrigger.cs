namespace Pelko.Game.Play;

/// <summary>A step of a cut scene that holds the timeline until the player has answered a board.</summary>
public sealed class CutSceneBoardTrigger : Component, ICheckedSettings
{
    [Setting] string mesage = "";
    [Setting] string textOk = "OK";
    [Setting] string textCancel = "CANCEL";
    [Setting] ActionType m_okAction = ActionType.Continue;
    [Setting] ActionType m_cancelAction = ActionType.Stop;
    [Setting] bool m_showAds;
    [Setting] int m_timeWaiting = -1;

    /// <summary>The timeline's groups that play only after this answer.</summary>
    [Setting] string[] okGroups = [];
    [Setting] string[] cancelGroup = [];

    /// <summary>It is waiting for its answer.</summary>
    bool m_trigger;

    public enum ActionType
    {
        Continue,
        ActiveGroup,
        Stop,
    }

    /// <summary>Whatever the player answers ends the cut scene.</summary>
    public bool AlwaysStops => m_okAction == ActionType.Stop && (m_cancelAction == ActionType.Stop || !CanBeDeclined);

    bool CanBeDeclined => textCancel != "" || m_timeWaiting > 0;

    public IEnumerable<string> FindFaults() =>
        m_showAds && !CanBeDeclined ? ["a board that asks for a video needs a textCancel or a timeWaiting"] : [];

    public void OnTrigger()
    {
        m_trigger = true;
        CutSceneController.PauseCutScene(true);
        CutSceneController.ActiveBoard(mesage, textOk, textCancel, m_showAds, m_timeWaiting);
    }

    /// <summary>All cut scenes hear an answer, so one that shares its group names begins with this.</summary>
    public void MuteAnswers()
    {
        CutSceneController.ActiveGroups(false, okGroups);
        CutSceneController.ActiveGroups(false, cancelGroup);
    }

    protected override void OnCreate() => Listen(CutSceneController.boardResultEvent, OnAnswer);

    protected override void OnStart() => After(Wait.Frame, MuteAnswers);

    void OnAnswer(bool isOk)
    {
        if (!m_trigger)
            return;
        m_trigger = false;
        var action = isOk ? m_okAction : m_cancelAction;
        if (action == ActionType.ActiveGroup)
            CutSceneController.ActiveGroups(true, isOk ? okGroups : cancelGroup);
        if (action == ActionType.Stop)
            CutSceneController.BeginFinish();
        else
            CutSceneController.PauseCutScene(false);
    }
}
