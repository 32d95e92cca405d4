/*
 * Draws a level as rows of equal length, with a ruler and, if asked for, the hero's path.
 * PictureVerb calls Rehearse first, which may play the route and fill m_trail, and then Draw with
 * a new, empty game, so the trail is what carries the path from one game to the other. A lost
 * route still gives a picture, but the verb fails.
 */
namespace Pelko.Tools.Verbs;

sealed class MapVerb : PictureVerb
{
    const int WidthInPixels = 1920;
    const int RulerPixels = 24;
    const int TilesToAMark = 5;
    const int TilesToAHeightRuler = 40;
    const float LetterShare = 0.8f;

    readonly Func<int?> m_from;
    readonly Func<int?> m_to;
    readonly Func<float> m_pixelsPerUnit;
    readonly Func<bool> m_showsRoute;
    /// <summary>
    /// Stays empty without --route.
    /// </summary>
    readonly List<Vector2> m_trail = [];

    public MapVerb() : base("map", "Draws a whole level, wrapped into rows", "LEVEL", "The level's path or file")
    {
        m_from = Option<int?>("--from", "The x at which the picture begins", null);
        m_to = Option<int?>("--to", "The x at which it ends", null);
        m_pixelsPerUnit = ZoomOption(3 / 7f);
        m_showsRoute = Option("--route", "Plays the level's route and draws the hero's path", false);
    }

    protected override bool Rehearse(string subject, ContentLibrary content)
    {
        if (!m_showsRoute())
            return true;
        // The route has a game of its own, which must be over before the picture's game is made,
        // as a process runs one game at a time.
        var result = Route.Load(subject).Play(new() { Content = content }, game =>
            game.AfterFrame += () => m_trail.Add(game.Seen.Position));
        Console.WriteLine(result);
        return result.IsWon;
    }

    protected override Picture Draw(string subject, HeadlessGame game)
    {
        var name = Path.GetFileNameWithoutExtension(subject);
        // The key with the prefix wins: "cave" means "level-cave" if there is such a template, and
        // otherwise "cave" itself.
        var level = Require<Template>(AssetStore.Has<Template>($"level-{name}") ? $"level-{name}" : name);
        LevelLayout.LayOut(level);
        // Measured before the ruler and the trail join the world, so that neither can widen the
        // picture.
        var area = Extent();
        // Converted from pixels to units, so the ruler is equally high in the picture at any zoom.
        var rulerHeight = RulerPixels / m_pixelsPerUnit();
        WriteRuler(area, rulerHeight);
        Trail.Draw(m_trail);

        // At 20 pixels to a unit a row holds 1920 / 20 = 96 units, so a level 200 units long takes
        // three rows, the last reaching past its end. A level shorter than that gets one row of
        // its own length.
        var rowLength = Math.Min(area.Size.X, WidthInPixels / m_pixelsPerUnit());
        var rows = Enumerable.Range(0, (int)Math.Ceiling(area.Size.X / rowLength))
            .Select(row => area.Min.X + row * rowLength)
            .Select(left => new Bounds(new(left, area.Min.Y - rulerHeight), new(left + rowLength, area.Max.Y)))
            .Select(part => WorldPicture.Of(part, m_pixelsPerUnit(), Poster.Paper));
        return Picture.Stacked([.. rows]);
    }

    static void WriteRuler(Bounds area, float height)
    {
        // Starts at the first multiple of 5 inside the area: from 12 the first mark is at 15.
        for (var x = MathF.Ceiling(area.Min.X / TilesToAMark) * TilesToAMark; x <= area.Max.X; x += TilesToAMark)
        {
            // Lies below the area, in the strip by which Draw extends each row downwards.
            var box = new Bounds(new(x, area.Min.Y - height * LetterShare), new(x + TilesToAMark, area.Min.Y));
            Caption.Write($"|{x}", box, TextAlign.Left);
            for (var y = MathF.Ceiling(area.Min.Y / TilesToAMark) * TilesToAMark; y < area.Max.Y; y += TilesToAMark)
            {
                // Heights are written only at each 40th tile. The remainder is exact, because x
                // moves in whole steps of 5.
                if (x % TilesToAHeightRuler == 0)
                    Caption.Write($"_{y}", new(new(x, y), new(x + TilesToAMark, y + box.Size.Y)), TextAlign.Left);
            }
        }
    }

    Bounds Extent()
    {
        // Ground is drawn far beyond the rooms, where no player looks.
        var covered = WorldPicture.Covered();
        if (Scene.FindAll<CameraConfiner>() is [_, ..] confiners)
        {
            var rooms = confiners.Select(confiner => confiner.Room).Aggregate((all, next) => all.Including(next));
            // One unit above what is drawn, but within the rooms: with rooms from 0 to 20, a top
            // of 12 gives 13, and one of 35 gives 20.
            var top = Math.Min(Math.Max(covered.Max.Y, rooms.Min.Y) + 1, rooms.Max.Y);
            covered = new(rooms.Min, new(rooms.Max.X, top));
        }
        // Given ends are used as they are; measured ones are rounded outwards to whole units so
        // that nothing is cut.
        var (left, right) = (m_from() ?? MathF.Floor(covered.Min.X), m_to() ?? MathF.Ceiling(covered.Max.X));
        // An empty or reversed stretch would make the row length zero or negative, and the number
        // of rows is a division by it.
        return left < right
            ? new(new(left, MathF.Floor(covered.Min.Y)), new(right, MathF.Ceiling(covered.Max.Y)))
            : throw new ToolException($"There is nothing from x = {left} to x = {right}.");
    }
}
