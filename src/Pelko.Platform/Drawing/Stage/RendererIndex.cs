/*
 * Keeps renderers in a grid of square cells, each listed in every cell that its bounds touch, or
 * in m_huge when those are too many. Changes only mark a renderer stale; Find refiles the stale
 * ones first, then tests the lists that its area can meet. The entry on each renderer remembers
 * the cells it was filed under, so it can be taken out of them later.
 */
using System.Runtime.InteropServices;

namespace Pelko.Platform.Drawing;

/// <summary>Finds the renderers in a part of the world without looking at the rest.</summary>
sealed class RendererIndex
{
    const float CellSize = 8;
    const int MostCells = 64;

    readonly Dictionary<long, List<Renderer>> m_cells = [];
    readonly List<Renderer> m_huge = [];
    readonly List<Renderer> m_stale = [];
    /// <summary>
    /// Numbers the searches, so that a renderer listed in several cells is tested and found once in
    /// each.
    /// </summary>
    long m_search;

    public void MarkStale(Renderer renderer)
    {
        if (renderer.IndexEntry.IsStale)
            return;
        renderer.IndexEntry.IsStale = true;
        m_stale.Add(renderer);
    }

    /// <summary>Files anew the renderers that have moved, changed, come or gone.</summary>
    public void Refresh()
    {
        // Goes by index because a foreach would throw if the list grew during a refile.
        for (var index = 0; index < m_stale.Count; index++)
            Refile(m_stale[index]);
        m_stale.Clear();
    }

    public void Find(Bounds area, LayerMask layers, List<Renderer> found)
    {
        Refresh();
        m_search++;
        Collect(m_huge, area, layers, found);
        var range = CellRange.Of(area, CellSize);
        // An area of more cells than are stored is cheaper to answer from the stored ones. This
        // also keeps the loop below within the int that KeyAt takes.
        if (range.Count > m_cells.Count)
        {
            foreach (var cell in m_cells.Values)
                Collect(cell, area, layers, found);
            return;
        }
        for (var index = 0; index < range.Count; index++)
        {
            if (m_cells.TryGetValue(range.KeyAt(index), out var cell))
                Collect(cell, area, layers, found);
        }
    }

    void Collect(List<Renderer> cell, Bounds area, LayerMask layers, List<Renderer> found)
    {
        foreach (var renderer in cell)
        {
            ref var entry = ref renderer.IndexEntry;
            if (entry.LastSearch != m_search && entry.Bounds.Overlaps(area) && layers.Contains(renderer.Owner.Layer))
                found.Add(renderer);
            entry.LastSearch = m_search;
        }
    }

    void Refile(Renderer renderer)
    {
        ref var entry = ref renderer.IndexEntry;
        CellRange? cells = null;
        // Others keep null cells, which takes them out of the lists and adds them to none.
        if (renderer is { IsLive: true } and not ScreenRenderer && !UiTree.Hosts(renderer))
        {
            entry.Bounds = renderer.Bounds;
            cells = CellRange.Of(entry.Bounds, CellSize);
        }
        entry.IsStale = false;
        // The bounds are already updated, so a move from 1..3 to 3..5 within one cell leaves the
        // lists alone.
        if (cells == entry.Cells)
            return;
        // Must run before the entry takes the new cells, as the old range alone tells which lists
        // hold the renderer.
        Visit(entry.Cells, renderer, static (cell, each) => cell.Remove(each));
        Visit(cells, renderer, static (cell, each) => cell.Add(each));
        entry.Cells = cells;
    }

    void Visit(CellRange? cells, Renderer renderer, Action<List<Renderer>, Renderer> change)
    {
        if (cells is not { } range)
            return;
        // Depends on the range alone, so removal visits the same lists as adding did. 8 by 8 cells
        // are still filed singly; 9 by 8 go to m_huge.
        if (range.Count > MostCells)
        {
            change(m_huge, renderer);
            return;
        }
        for (var index = 0; index < range.Count; index++)
            change(CollectionsMarshal.GetValueRefOrAddDefault(m_cells, range.KeyAt(index), out _) ??= [], renderer);
    }

    /// <summary>What the index knows of a renderer, kept on the renderer to spare a look-up.</summary>
    public struct Entry
    {
        public Bounds Bounds;
        public CellRange? Cells;
        public bool IsStale;
        public long LastSearch;
    }
}
