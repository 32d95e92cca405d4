namespace Pelko.Content.Audio;

/// <summary>A section of a theme: its chords, and for each role an instrument and notes.</summary>
sealed class Strain
{
    const float SoftHit = 0.5f;
    const float OffBeat = 0.82f;
    const double Instant = 1e-6;

    readonly List<DataNode> m_lineage;
    readonly List<Chord> m_chords;
    readonly int m_beats;

    /// <param name="lineage">The theme, the strains that this one is like, then itself. Later ones win.</param>
    public Strain(List<DataNode> lineage, int beatsInBar)
    {
        var roles = Role.All.Select(role => role.Name).ToArray();
        lineage[1..].ForEach(link => link.AllowOnly(["like", "band", "chords", .. roles]));
        lineage.ForEach(link => link["band"]?.AllowOnly(roles));
        m_lineage = lineage;
        m_beats = beatsInBar;

        var chords = Line("chords") ?? lineage[^1].Require("chords");
        var bars = new Bars(chords, beatsInBar);
        BarCount = bars.Count;
        m_chords = [.. bars.Fill(BarCount).Select(step => Chord.Read(chords, step.Word, step.Start, step.End))];
    }

    public int BarCount { get; }

    /// <summary>The name of the role's instrument: its own name, unless the band gives another.</summary>
    public DataNode InstrumentOf(Role role) =>
        m_lineage.Select(link => link["band"]?[role.Name]).LastOrDefault(name => name is not null)
        ?? ((DataNode)role.Name).At(Line(role.Name)!.Place);

    public List<Note> NotesOf(Role role)
    {
        if (Line(role.Name) is not { } line)
            return [];
        var bars = new Bars(line, m_beats);
        if (BarCount % bars.Count != 0)
            throw line.Error($"the {role.Name} has {bars.Count} bars, which do not fill the {BarCount} of the chords");
        return [.. bars.Fill(BarCount).SelectMany(step => Read(line, role, step.Word, step.Start, step.End))];
    }

    DataNode? Line(string key) => m_lineage.LastOrDefault(link => link[key] is not null)?[key];

    IEnumerable<Note> Read(DataNode line, Role role, string word, double start, double end)
    {
        var beat = start * m_beats;
        var strength = Math.Abs(beat - Math.Round(beat)) < Instant ? 1 : OffBeat;
        if (word is "X" or "o")
            return [new(role.Lowest, start, end, word == "o" ? SoftHit : strength)];
        if (Pitch.OfNote(word) is { } pitch)
            return [new(pitch, start, end, strength)];

        // A note taken from the chord is struck anew when the chord changes under it.
        return
            from chord in m_chords
            where chord.Start < end - Instant && chord.End > start + Instant
            from picked in chord.Pick(word, role.Lowest)
                ?? throw line.Error($"\"{word}\" is no note; expected one such as F#5, or 1 3 5 7 8 10 12 x X o - .")
            select new Note(picked, Math.Max(start, chord.Start), Math.Min(end, chord.End), strength);
    }
}
