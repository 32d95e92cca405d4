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

    /// <summary>
    /// Counts the changes to what the pointer can meet: a widget that is placed, sized, shown, hidden or reordered, or a
    /// part of one that starts or stops blocking. A canvas that follows its camera changes nothing.
    /// </summary>
    public int Changes { get; private set; }

    public static void NoteChange() => World.Current.Ui.Changes++;

    /// <summary>Sets a field of a part of a widget; until the part has been created, that is no change yet.</summary>
    public static void Change<T>(Component part, ref T field, T value)
    {
        field = value;
        if (part.IsCreated)
            NoteChange();
    }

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
