using Pelko.Content.Levels;

namespace Pelko.Content.Checking.Design;

/// <summary>
/// No section's grid is a copy of one in another level. Only the cells that say something count: air, and ground
/// buried in ground, are left out, so that two stretches of open sky or deep rock do not look alike for that alone.
/// </summary>
sealed class CopiedSectionRule : IDesignRule
{
    const float Alike = 0.9f;

    /// <summary>Cells that say something, below which a grid is too small to be called a copy.</summary>
    const int FewestCells = 24;

    public IEnumerable<ContentError> Check(IReadOnlyList<LevelPlan> levels, TemplateFamily templates)
    {
        var codes = new Dictionary<string, int>();
        var drawn = levels.SelectMany(level => level.Sections.Select(section => new Drawing(level, section, codes)))
            .Where(drawing => drawing.Cells.Count >= FewestCells).OrderBy(drawing => drawing.Cells.Count).ToArray();
        return Enumerable.Range(0, drawn.Length).AsParallel().SelectMany(i => Copies(drawn, i));
    }

    /// <summary>The copies of one drawing among those after it, which have as many cells or a few more.</summary>
    static IEnumerable<ContentError> Copies(Drawing[] drawn, int i)
    {
        for (var j = i + 1; j < drawn.Length && drawn[i].Cells.Count >= Alike * drawn[j].Cells.Count; j++)
        {
            if (drawn[i].Level == drawn[j].Level || Likeness(drawn[i], drawn[j]) is not (>= Alike and var share))
                continue;
            var (first, second) = string.CompareOrdinal(drawn[i].Place.File, drawn[j].Place.File) <= 0
                ? (drawn[i], drawn[j]) : (drawn[j], drawn[i]);
            yield return new(first.Place, $"section \"{first.Name}\" is {share * 100:0}% the same as \"{second.Name}\" of "
                + $"{second.Level.Key} ({second.Place}): expected each level's sections to be its own");
        }
    }

    /// <summary>
    /// The best share of agreeing cells among those that either grid fills. One grid may have rows or columns that the
    /// other lacks, in one band across it, so each way of cutting it in two is tried: the part before the cut lines up
    /// with the other's start, the part after it with its end.
    /// </summary>
    static float Likeness(Drawing first, Drawing second)
    {
        var (wider, higher) = (second.Width - first.Width, second.Height - first.Height);
        var (across, up) = (new[] { 0, wider }, new[] { 0, higher });
        var sums = new (int[,] Both, int[,] Agree)[2, 2];
        for (var i = 0; i < 2; i++)
        {
            for (var j = 0; j < 2; j++)
                sums[i, j] = Sums(first, second, across[i], up[j]);
        }
        var best = 0f;
        for (var cutX = 0; cutX <= first.Width - Math.Max(0, -wider); cutX++)
        {
            for (var cutY = 0; cutY <= first.Height - Math.Max(0, -higher); cutY++)
            {
                // The first grid's columns from cutX to restX, if it is the wider, are the band that the other lacks.
                var (restX, restY) = (cutX + Math.Max(0, -wider), cutY + Math.Max(0, -higher));
                int[] xs = [0, cutX, restX, first.Width], ys = [0, cutY, restY, first.Height];
                var (both, agree) = (0, 0);
                for (var i = 0; i < 2; i++)
                {
                    for (var j = 0; j < 2; j++)
                    {
                        var (fromX, toX, fromY, toY) = (xs[2 * i], xs[2 * i + 1], ys[2 * j], ys[2 * j + 1]);
                        both += Area(sums[i, j].Both, fromX, toX, fromY, toY);
                        agree += Area(sums[i, j].Agree, fromX, toX, fromY, toY);
                    }
                }
                best = Math.Max(best, agree / (float)(first.Cells.Count + second.Cells.Count - both));
            }
        }
        return best;
    }

    /// <summary>
    /// Running sums over the first grid of the cells that both fill, and that agree, at one offset. A cell agrees with
    /// the same beside it too, so that a thing nudged by a tile does not hide a copy.
    /// </summary>
    static (int[,] Both, int[,] Agree) Sums(Drawing first, Drawing second, int dx, int dy)
    {
        var (both, agree) = (new int[first.Width + 1, first.Height + 1], new int[first.Width + 1, first.Height + 1]);
        for (var x = 0; x < first.Width; x++)
        {
            for (var y = 0; y < first.Height; y++)
            {
                var (mine, theirs) = (first.CodeAt(x, y), second.CodeAt(x + dx, y + dy));
                var isBoth = mine != 0 && theirs != 0 ? 1 : 0;
                var isSame = mine != 0 && (mine == theirs || mine == second.CodeAt(x + dx - 1, y + dy)
                    || mine == second.CodeAt(x + dx + 1, y + dy)) ? 1 : 0;
                both[x + 1, y + 1] = isBoth + both[x, y + 1] + both[x + 1, y] - both[x, y];
                agree[x + 1, y + 1] = isSame + agree[x, y + 1] + agree[x + 1, y] - agree[x, y];
            }
        }
        return (both, agree);
    }

    static int Area(int[,] sums, int fromX, int toX, int fromY, int toY) =>
        sums[toX, toY] - sums[fromX, toY] - sums[toX, fromY] + sums[fromX, fromY];

    /// <summary>A section's grid as numbers: 0 for what says nothing, one number for each kind of ground or object.</summary>
    sealed class Drawing
    {
        readonly int[,] m_codes;

        public Drawing(LevelPlan level, Section section, Dictionary<string, int> codes)
        {
            (Level, Name, Place) = (level, section.Name, section.Place);
            var grid = section.Grid;
            m_codes = new int[grid.Width, grid.Height];
            for (var x = 0; x < grid.Width; x++)
            {
                for (var y = 0; y < grid.Height; y++)
                {
                    var mark = grid.Ground.MarkAt(x, y);
                    if (mark != TileGrid.Open && !IsBuried(grid, x, y))
                        m_codes[x, y] = Code($"{mark}");
                }
            }
            foreach (var mark in grid.Objects)
            {
                var at = mark.Require("at").Vector;
                m_codes[(int)at.X, (int)at.Y] = Code(mark.Require("template").Text);
            }
            Cells = [.. Enumerable.Range(0, grid.Width).SelectMany(x => Enumerable.Range(0, grid.Height)
                .Where(y => m_codes[x, y] != 0).Select(y => (x, y)))];

            int Code(string what) => codes.TryGetValue(what, out var code) ? code : codes[what] = codes.Count + 1;
        }

        public LevelPlan Level { get; }

        public string Name { get; }

        public SourcePlace Place { get; }

        public int Width => m_codes.GetLength(0);

        public int Height => m_codes.GetLength(1);

        public List<(int X, int Y)> Cells { get; }

        public int CodeAt(int x, int y) => (uint)x < Width && (uint)y < Height ? m_codes[x, y] : 0;

        static bool IsBuried(MarkGrid grid, int x, int y)
        {
            return IsFilled(x, y) && IsFilled(x + 1, y) && IsFilled(x - 1, y) && IsFilled(x, y + 1) && IsFilled(x, y - 1);

            // Beyond the grid the ground goes on as it was.
            bool IsFilled(int column, int row) => (uint)column >= grid.Width || (uint)row >= grid.Height
                || grid.Ground.MarkAt(column, row) == TileGrid.Solid;
        }
    }
}
