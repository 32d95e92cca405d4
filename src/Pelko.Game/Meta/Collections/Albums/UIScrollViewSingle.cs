namespace Pelko.Game.Meta;

/// <summary>A grid of equal cells that scrolls one way, as its scroll view and grid are set up.</summary>
public sealed class UIScrollViewSingle : Component
{
    [Setting(Required = true)] ScrollView m_scrollRect = null!;
    [Setting(Required = true)] GridLayout m_gridLayoutGroup = null!;

    public Widget Content => m_scrollRect.Content;

    /// <summary>Brings a cell to the start of the list, as far as the list's end allows.</summary>
    public void SetContentPos(float index)
    {
        var grid = m_gridLayoutGroup;
        var pitch = grid.Cell + grid.Spacing;
        var (abreast, step) = m_scrollRect.Horizontal ? (grid.Rows, pitch.X) : (grid.Columns, pitch.Y);
        abreast = Math.Max(1, abreast);
        var last = Content.Owner.Children.Count - 1;
        var line = index > last ? last / abreast : index / abreast;
        grid.Rebuild();
        m_scrollRect.ScrollTo(Math.Max(0, line) * step);
    }
}
