namespace Pelko.Platform.Drawing;

/// <summary>One column of a grid, fitted with the pieces of a tile set.</summary>
sealed class TileColumn
{
    const float Half = 0.5f;

    /// <summary>What is cut off the fill at an outer corner, so that it stays inside the rounded outline.</summary>
    const float CornerCut = 9 / Sprite.PixelsPerUnit;

    const int DarkDepth = TileSet.DarkDepth;

    /// <summary>Two at the foot of a walled side and two at its top.</summary>
    const int MostCornersOnASide = 4;

    /// <summary>How far a detail may stray from the middle of its cell.</summary>
    const float DetailSpread = 0.22f;

    readonly TileGrid m_grid;
    readonly TileSet m_set;
    readonly int m_x;
    readonly List<(int Y, MeshPoint[] Corners)> m_fills;
    readonly Piece[] m_pieces;

    /// <param name="fitting">
    /// Where the pieces gather while the column is fitted. The columns of a map share it, as they are fitted in the
    /// middle of play and should allocate no more than they keep.
    /// </param>
    public TileColumn(TileGrid grid, TileSet set, int x, List<Piece> fitting)
    {
        (m_grid, m_set, m_x) = (grid, set, x);
        var filled = 0;
        for (var y = 0; y < grid.Height; y++)
            filled += IsDrawn(y) ? 1 : 0;
        m_fills = new(filled);
        fitting.Clear();
        for (var y = 0; y < grid.Height; y++)
        {
            if (!IsDrawn(y))
                continue;
            AddFill(y);
            AddDetail(y, fitting);
            AddHalf(y, -1, fitting);
            AddHalf(y, 1, fitting);
        }
        m_pieces = [.. fitting];
    }

    /// <summary>A sprite of the tile set, placed in the column.</summary>
    public readonly record struct Piece(TilePass Pass, Sprite Sprite, Matrix3x2 Pose, Color Tint);

    static ReadOnlySpan<int> Fan => [0, 1, 2, 0, 2, 3, 0, 3, 4, 0, 4, 5, 0, 5, 6, 0, 6, 7];

    public void DrawFill(Painter painter, Bounds view)
    {
        foreach (var (y, corners) in m_fills)
        {
            if (y >= view.Min.Y && y <= view.Max.Y)
                painter.Mesh(m_set.Fill, corners, Fan[..(3 * (corners.Length - 2))]);
        }
    }

    public void DrawPieces(Painter painter, Bounds view, TilePass pass)
    {
        var (transform, tint) = (painter.Transform, painter.Tint);
        foreach (var piece in m_pieces)
        {
            if (piece.Pass != pass || !view.Contains(piece.Pose.Translation))
                continue;
            painter.Transform = piece.Pose * transform;
            painter.Tint = piece.Tint * tint;
            painter.Draw(piece.Sprite);
        }
        (painter.Transform, painter.Tint) = (transform, tint);
    }

    bool IsDrawn(int y) => !m_grid[m_x, y].IsEmpty && m_grid.MarkAt(m_x, y) != TileGrid.Unseen;

    void AddFill(int y)
    {
        var picture = m_set.Fill.Bounds;
        Span<Vector2> around = stackalloc Vector2[2 * MostCornersOnASide];
        var right = SideOfFill(y, 1, around);
        var left = SideOfFill(y, -1, around[right..]);
        around.Slice(right, left).Reverse();

        // A corner that both sides share, as a flat top's, is one point of the outline.
        var count = 0;
        foreach (var corner in around[..(right + left)])
        {
            if (!around[..count].Contains(corner))
                around[count++] = corner;
        }
        var corners = new MeshPoint[count];
        for (var index = 0; index < count; index++)
        {
            var at = new Vector2(m_x, y) + around[index];
            corners[index] = new MeshPoint(at, (around[index] - Vector2.UnitY - picture.Min) / picture.Size, ShadeAt(at));
        }
        m_fills.Add((y, corners));
    }

    /// <summary>
    /// Puts the corners of the fill along one side of its cell into <paramref name="corners"/>, from the bottom up, and
    /// tells how many there are. A cell is fitted as its column comes into view, so this makes no garbage.
    /// </summary>
    int SideOfFill(int y, int side, Span<Vector2> corners)
    {
        var cell = m_grid[m_x, y];
        var edge = Half + Half * side;
        var inset = edge - side * CornerCut;
        var walled = m_grid.HasWall(m_x, y, side);
        var count = 0;
        if (walled && m_grid.HasOpenBottom(m_x, y))
        {
            corners[count++] = new(inset, 0);
            corners[count++] = new(edge, CornerCut);
        }
        else
            corners[count++] = new(edge, 0);
        if (walled && m_grid.HasOpenTop(m_x, y))
        {
            corners[count++] = new(edge, 1 - CornerCut);
            corners[count++] = new(inset, cell.HeightAt(inset));
        }
        else
            corners[count++] = new(edge, cell.Side(side) / (float)TileCell.Steps);
        return count;
    }

    Color ShadeAt(Vector2 point)
    {
        float depth = DarkDepth;
        for (var x = (int)point.X - DarkDepth; x < point.X + DarkDepth; x++)
        {
            for (var y = (int)point.Y - DarkDepth; y < point.Y + DarkDepth; y++)
            {
                if (!m_grid.HasOpenTop(x, y))
                    continue;
                var share = Scalars.Clamp01(point.X - x);
                depth = Math.Min(depth, Vector2.Distance(point, new(x + share, y + m_grid[x, y].HeightAt(share))));
            }
        }
        var light = 1 - depth / DarkDepth;
        return Color.Lerp(m_set.Deep, Color.White, light * light);
    }

    void AddDetail(int y, List<Piece> pieces)
    {
        var isBuried = m_grid[m_x, y + 1].IsFull && !m_grid.HasOpenBottom(m_x, y);
        if (!isBuried || TileGrid.Chance(m_x, y, 0) >= m_set.DetailShare)
            return;
        var stray = new Vector2(TileGrid.Chance(m_x, y, 1), TileGrid.Chance(m_x, y, 2)) * 2 - Vector2.One;
        var at = new Vector2(m_x + Half, y + Half) + stray * DetailSpread;
        Add(pieces, TilePass.Edges, m_set.Detail, at, -1, tint: ShadeAt(at));
    }

    /// <summary>The edges of the left (-1) or right (1) half of a cell.</summary>
    void AddHalf(int y, int side, List<Piece> pieces)
    {
        var cell = m_grid[m_x, y];
        var edge = Half + Half * side;
        var foot = new Vector2(m_x + edge, y);
        var walled = m_grid.HasWall(m_x, y, side);

        if (m_grid.HasOpenBottom(m_x, y))
        {
            Add(pieces, TilePass.Edges, walled ? m_set.UnderEnd : m_set.Under, foot, side);
            if (!walled && m_grid[m_x + side, y - 1].IsFull)
                Add(pieces, TilePass.Nooks, m_set.UnderNook, foot, -side);
        }
        else if (walled)
            Add(pieces, TilePass.Edges, m_set.Wall, foot + new Vector2(0, Half), side);

        if (m_grid.HasOpenTop(m_x, y))
        {
            var corner = foot + new Vector2(0, cell.HeightAt(edge));
            var endsOnBrink = cell.Side(side) == 0 && m_grid.HasWall(m_x, y - 1, side);
            Add(pieces, TilePass.Tops, walled || endsOnBrink ? m_set.TopEnd : m_set.Top, corner, side, cell.Rise);
            var besideFoot = y + cell.Side(side) / TileCell.Steps;
            if (m_grid.HasWall(m_x + side, besideFoot, -side))
                Add(pieces, TilePass.Nooks, m_set.TopNook, corner, -side);
        }
        else if (walled)
            Add(pieces, TilePass.Edges, m_set.Wall, foot + Vector2.UnitY, side);
    }

    /// <summary>One of the variants, mirrored for the right side (1) and sheared to follow a rise.</summary>
    static void Add(
        List<Piece> pieces, TilePass pass, Sprite[] variants, Vector2 at, int side, float rise = 0, Color? tint = null)
    {
        if (variants.Length == 0)
            return;
        var variant = variants[TileGrid.Dice((int)(2 * at.X), (int)(2 * at.Y), side) % variants.Length];
        pieces.Add(new(pass, variant, new(-side, -side * rise, 0, 1, at.X, at.Y), tint ?? Color.White));
    }
}
