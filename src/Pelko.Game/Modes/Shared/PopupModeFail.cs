namespace Pelko.Game.Modes;

/// <summary>Follows a death in a mode's level, and stops the game until the player revives or leaves.</summary>
public abstract class PopupModeFail(PopupType popup) : Component, ICheckedSettings
{
    [Setting(Required = true)] Rig m_char = null!;

    protected override void OnEnable()
    {
        Clock.TimeScale = 0;
        HeroGrief.Show(m_char);
    }

    protected override void OnDisable() => Clock.TimeScale = 1;

    public IEnumerable<string> FindFaults() => HeroGrief.FindFaults(m_char);

    /// <summary>Revived or left: no later press may charge, pay or overturn it.</summary>
    protected bool IsSettled { get; private set; }

    protected void Revive()
    {
        Settle();
        GameController.Revive();
    }

    protected void Leave()
    {
        Settle();
        GameController.QuitLevel();
    }

    void Settle()
    {
        IsSettled = true;
        StopAllRoutines();
        MainController.ClosePopup(popup);
    }
}
