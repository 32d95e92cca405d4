namespace Pelko.Platform.Ui;

/// <summary>Names the key of the button that it lies on, and hides itself when that has none.</summary>
public sealed class KeyHint : Component
{
    protected override void OnCreate()
    {
        var button = GetInParents<Button>();
        var key = button is null ? Key.None : button.Key != Key.None ? button.Key : button.HoldKey;
        GetInChildren<Label>()?.Text = key switch
        {
            Key.Escape => "Esc",
            Key.LeftShift => "Shift",
            _ => key.ToString(),
        };
        Owner.SetActive(key != Key.None);
    }
}
