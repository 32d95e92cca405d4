namespace Pelko.Platform.Ui;

/// <summary>The renderer at the top of a tree of widgets, which draws that tree in sibling order.</summary>
interface ICanvas
{
    /// <summary>The camera that it is seen through, if any.</summary>
    Camera? Eye { get; }

    View View { get; }

    Renderer Renderer => (Renderer)this;
}
