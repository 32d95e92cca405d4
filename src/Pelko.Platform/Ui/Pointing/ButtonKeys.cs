namespace Pelko.Platform.Ui;

/// <summary>Lets keys press the buttons that carry them, but only where the pointer could.</summary>
sealed class ButtonKeys
{
    readonly List<Hold> m_holds = [];

    /// <summary>The live buttons, in the order they were shown.</summary>
    public List<Button> Buttons { get; } = [];

    /// <summary>The field that has the keyboard to itself.</summary>
    public TextField? Typing { get; set; }

    public void Dispatch()
    {
        var keyboard = World.Current.Input.Keyboard;
        for (var index = m_holds.Count - 1; index >= 0; index--)
        {
            if (m_holds[index] is var hold && keyboard[hold.Button.HoldKey].IsHeld && IsReachable(hold.Button))
                continue;
            m_holds.RemoveAt(index);
            hold.End();
        }

        // A frame has one click at most, so the key that opens a popup cannot also close it.
        Button? clicked = null;
        for (var index = Buttons.Count - 1; index >= 0; index--)
        {
            var button = Buttons[index];
            if (clicked is null && keyboard[button.Key].WasPressed && IsReachable(button))
                clicked = button;
            if (keyboard[button.HoldKey].IsHeld && !IsHeld(button) && IsReachable(button))
                m_holds.Add(new(button));
        }
        foreach (var hold in m_holds)
            hold.Begin();
        clicked?.Click();
    }

    bool IsReachable(Button button) => Typing is null && button.IsReachable;

    bool IsHeld(Button button)
    {
        foreach (var hold in m_holds)
        {
            if (hold.Button == button)
                return true;
        }
        return false;
    }

    /// <summary>A key that stands in for a thumb on a button.</summary>
    sealed class Hold(Button button)
    {
        readonly Listeners<ITouchListener> m_touched = new();
        readonly Listeners<IPressListener> m_pressed = new();
        readonly Vector2 m_point = button.Widget.ScreenCenter;

        public Button Button => button;

        public void Begin()
        {
            if (m_touched.Owner is not null)
                return;
            m_touched.Begin(button.Owner, static listener => listener.OnPointerEnter());
            m_pressed.Begin(button.Owner, listener => listener.OnPointerDown(m_point));
        }

        public void End()
        {
            m_touched.End(static listener => listener.OnPointerExit());
            m_pressed.End(listener => listener.OnPointerUp(m_point));
        }
    }
}
