/*
 * Lines items up along Direction, which subclasses choose. Measure gives the block that the items
 * need, and Arrange walks a pen through it, using Along and Across to keep the two axes apart.
 */
namespace Pelko.Platform.Ui;

/// <summary>Sets items one after another, each at its own size.</summary>
public abstract class LineLayout : WidgetLayout
{
    [Setting] public float Spacing { get; set; }

    /// <summary>The way that the line runs.</summary>
    private protected abstract Vector2 Direction { get; }

    Vector2 Along => Vector2.Abs(Direction);

    Vector2 Across => Vector2.One - Along;

    private protected override Vector2 Measure(List<Widget> items)
    {
        var length = Along * Spacing * Math.Max(0, items.Count - 1);
        var breadth = Vector2.Zero;
        foreach (var item in items)
        {
            // A stretched axis counts as 0, since its size comes from the parent.
            var size = item.Size * item.Unstretched;
            length += size * Along;
            breadth = Vector2.Max(breadth, size * Across);
        }
        return length + breadth;
    }

    private protected override void Arrange(List<Widget> items, Bounds block)
    {
        // Starts at the block's left for a row and at its top for a column.
        var pen = block.Center * Along - block.Extents * Direction;
        foreach (var item in items)
        {
            var side = block.Holding(item.Size, Align).Center * Across;
            item.CenterOn(pen + item.Size / 2 * Direction + side);
            pen += (item.Size + new Vector2(Spacing)) * Direction;
        }
    }
}
