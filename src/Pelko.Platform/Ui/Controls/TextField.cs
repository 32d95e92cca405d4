/*
 * Turns a click into keyboard focus and typed characters into one line of text. Act starts the
 * typing; while it lasts, OnFrame feeds each character to Type and watches for the end. SetTyping
 * changes the flag, the key target and the cover count together, and Show draws the label and
 * placeholder from that state.
 */
namespace Pelko.Platform.Ui;

/// <summary>A line to type. A click gives it the keyboard; Enter, Escape or a press elsewhere ends that.</summary>
public sealed class TextField : Control
{
    const int BlinkFrames = Clock.FramesPerSecond / 2;

    [Setting] SceneObject? m_placeholder;

    [Setting(Required = true)] public Label Label { get; init; } = null!;

    [Setting]
    public string Text
    {
        get;
        set
        {
            field = value ?? "";
            Show();
        }
    } = "";

    [Setting] public int MaxLength { get; set; } = 20;

    [Setting] public bool DigitsOnly { get; set; }

    /// <summary>Called with the text when typing ends.</summary>
    [Setting] public Operation[] OnDone { get; set; } = [];

    public bool IsTyping { get; private set; }

    protected override void OnEnable() => Show();

    protected override void OnDisable()
    {
        base.OnDisable();
        // Being disabled ends typing too, but without calling OnDone.
        SetTyping(false);
    }

    protected override void Act() => SetTyping(true);

    protected override void OnFrame()
    {
        if (!IsTyping)
            return;
        foreach (var character in Keyboard.Typed)
            Type(character);
        if (Clock.Frame % BlinkFrames == 0)
            Show();

        var keyboard = World.Current.Input.Keyboard;
        if (keyboard[Key.Enter].WasPressed || keyboard[Key.Escape].WasPressed || (Pointer.WasPressed && !IsHovered))
        {
            SetTyping(false);
            OnDone.Invoke(Text);
        }
    }

    void Type(char character)
    {
        // Max keeps a backspace on empty text from asking for a range that ends at -1, which would
        // throw.
        if (character == '\b')
            Text = Text[..Math.Max(0, Text.Length - 1)];
        else if (Text.Length < MaxLength && Accepts(character))
            Text += character;
    }

    /// <summary>
    /// Surrogates are refused because characters arrive and are erased one at a time, which would
    /// split a pair.
    /// </summary>
    bool Accepts(char character) =>
        DigitsOnly ? char.IsAsciiDigit(character) : !char.IsControl(character) && !char.IsSurrogate(character);

    void SetTyping(bool typing)
    {
        // Covers is a count, so a repeated call, as from OnDisable when idle, must not change it
        // again.
        if (typing == IsTyping)
            return;
        IsTyping = typing;
        World.Current.Ui.Keys.Typing = typing ? this : null;
        World.Current.Input.Keyboard.Covers += typing ? 1 : -1;
        Show();
    }

    void Show()
    {
        Label.Text = IsTyping && Clock.Frame / BlinkFrames % 2 == 0 ? Text + "|" : Text;
        m_placeholder?.SetActive(Text == "" && !IsTyping);
    }
}
