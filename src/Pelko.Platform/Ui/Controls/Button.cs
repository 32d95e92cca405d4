namespace Pelko.Platform.Ui;

/// <summary>Calls its operations when it is clicked. Its keys work only while the pointer could reach it too.</summary>
public sealed class Button : Control
{
    bool m_entered;

    public event Action? Clicked;

    [Setting] public Operation[] OnClick { get; set; } = [];

    /// <summary>Called when a held pointer or the hold key comes to rest on it.</summary>
    [Setting] public Operation[] OnEnter { get; set; } = [];

    [Setting] public Operation[] OnExit { get; set; } = [];

    /// <summary>Clicks it.</summary>
    [Setting] public Key Key { get; set; }

    /// <summary>Rests on it while held: its object hears enter and down, then exit and up, and no click.</summary>
    [Setting] public Key HoldKey { get; set; }

    /// <summary>Drops the bound operations and every subscriber.</summary>
    public void ClearClick()
    {
        OnClick = [];
        Clicked = null;
    }

    protected override void OnEnable() => World.Current.Ui.Keys.Buttons.Add(this);

    protected override void OnDisable()
    {
        base.OnDisable();
        World.Current.Ui.Keys.Buttons.Remove(this);
    }

    protected override void Act()
    {
        OnClick.Invoke();
        Clicked?.Invoke();
    }

    private protected override void OnTouch(bool touched)
    {
        if (touched ? !IsUsable : !m_entered)
            return;
        m_entered = touched;
        (touched ? OnEnter : OnExit).Invoke();
    }
}
