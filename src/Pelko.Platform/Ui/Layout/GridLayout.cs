namespace Pelko.Platform.Ui;

/// <summary>Gives each item a cell of one size, starting at the top left.</summary>
public sealed class GridLayout : WidgetLayout
{
    [Setting] public Vector2 Cell { get; set; } = new(100);

    [Setting] public Vector2 Spacing { get; set; }

    /// <summary>The length of the rows; 0 for as many cells as fit.</summary>
    [Setting] public int Columns { get; set; }

    /// <summary>When set, the grid fills column by column, each this long.</summary>
    [Setting] public int Rows { get; set; }

    Vector2 Pitch => Cell + Spacing;

    int LineLength => Rows > 0 ? Rows
        : Columns > 0 ? Columns
        : Math.Max(1, (int)((Widget.Size.X - 2 * Padding.X + Spacing.X) / Pitch.X));

    private protected override Vector2 Measure(List<Widget> items)
    {
        var cells = OnAxes(Math.Min(items.Count, LineLength), (items.Count + LineLength - 1) / LineLength);
        return Vector2.Max(Vector2.Zero, cells * Pitch - Spacing);
    }

    private protected override void Arrange(List<Widget> items, Bounds block)
    {
        var topLeft = new Vector2(block.Min.X, block.Max.Y);
        for (var index = 0; index < items.Count; index++)
        {
            var (line, place) = Math.DivRem(index, LineLength);
            var offset = OnAxes(place, line) * Pitch + Cell / 2;
            items[index].Size = Cell;
            items[index].CenterOn(topLeft + offset.WithY(-offset.Y));
        }
    }

    Vector2 OnAxes(int alongLine, int lines) => Rows > 0 ? new(lines, alongLine) : new(alongLine, lines);
}
