namespace Pelko.Platform.Ui;

/// <summary>The canvases of a world, and the layouts that wait to be rebuilt.</summary>
sealed class UiSystem
{
    // One layout may unsettle another; two that never agree must not hang the frame.
    const int MostPasses = 8;

    public List<ICanvas> Canvases { get; } = [];

    public Queue<WidgetLayout> StaleLayouts { get; } = new();

    public UiPointer Pointer { get; } = new();

    public ButtonKeys Keys { get; } = new();

    public void DispatchInput()
    {
        Pointer.Dispatch();
        Keys.Dispatch();
    }

    public void LayOut()
    {
        for (var index = 0; index < Canvases.Count; index++)
            (Canvases[index] as Canvas)?.Follow();
        for (var pass = 0; pass < MostPasses; pass++)
        {
            for (var waiting = StaleLayouts.Count; waiting > 0; waiting--)
                StaleLayouts.Dequeue().RebuildIfStale();
        }
    }
}
