namespace Pelko.Game.Core;

/// <summary>Keeps a stretched widget's left edge clear of a notch in the screen.</summary>
public sealed class SafeAreaHelper : WidgetPart
{
    protected override void OnStart()
    {
        var inset = Outside.Device.LeftInset;
        Widget.AnchoredPosition = Widget.AnchoredPosition.WithX(inset / 2);
        Widget.ExtraSize = Widget.ExtraSize.WithX(-inset);
    }
}
