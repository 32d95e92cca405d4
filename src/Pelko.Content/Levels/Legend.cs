namespace Pelko.Content.Levels;

/// <summary>What the marks of a grid stand for. A level or a section lays its own marks over the shared ones.</summary>
sealed class Legend(Legend? outer = null)
{
    /// <summary>The marks that shape the ground, and so cannot stand for objects.</summary>
    public static readonly string GroundMarks = $"{TileGrid.Open}{TileGrid.Solid}{TileGrid.Rising}{TileGrid.Falling}";

    readonly OrderedDictionary<char, DataNode> m_marks = [];

    public DataNode? this[char mark] => m_marks.GetValueOrDefault(mark) ?? outer?[mark];

    public void Add(DataNode marks)
    {
        foreach (var (key, written) in marks.Entries)
        {
            if (key is not [var mark] || GroundMarks.Contains(mark))
                throw written.Error($"a mark is one character, and none of {GroundMarks}");
            var entry = written.IsMap ? written : new DataNode { ["template"] = written }.At(written.Place);
            entry.Require("template");
            if (!m_marks.TryAdd(mark, entry))
                throw written.Error($"the mark \"{mark}\" is also defined at {m_marks[mark].Place}");
        }
    }

    public Legend With(DataNode? marks)
    {
        var legend = new Legend(this);
        legend.Add(marks ?? DataNode.Nothing());
        return legend;
    }

    /// <summary>How a template sits where a mark places it, so that it sits the same in a list of objects.</summary>
    public Seat? SeatOf(string template) =>
        Seat.Read(m_marks.Values.FirstOrDefault(entry => entry["template"]!.Text == template)?["sits"])
        ?? outer?.SeatOf(template);
}
