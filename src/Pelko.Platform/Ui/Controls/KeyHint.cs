namespace Pelko.Platform.Ui;

/// <summary>Names the key of the button that it lies on, and hides itself when that has none.</summary>
public sealed class KeyHint : Component
{
    /// <summary>For a button whose key is read by code, and so is not the button's own.</summary>
    [Setting] Key? m_key;

    protected override void OnCreate()
    {
        var button = GetInParents<Button>();
        var key = m_key ?? (button is null ? Key.None : button.Key != Key.None ? button.Key : button.HoldKey);
        GetInChildren<Label>()?.Text = key switch
        {
            Key.Escape => "Esc",
            Key.LeftShift => "Shift",
            _ => key.ToString(),
        };
        Owner.SetActive(key != Key.None);
    }
}
