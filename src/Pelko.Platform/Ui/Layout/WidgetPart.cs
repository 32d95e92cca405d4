namespace Pelko.Platform.Ui;

/// <summary>A component that needs a rectangle. On an object without one it takes that of the parent.</summary>
public abstract class WidgetPart : Component
{
    public Widget Widget => field ??= UiTree.WidgetOf(Owner);

    protected override void OnCreate() => _ = Widget;

    // A graphic, control or scroller on a live object may stop the pointer.
    internal override void OnLiveChanged() => UiSystem.NoteChange();
}
