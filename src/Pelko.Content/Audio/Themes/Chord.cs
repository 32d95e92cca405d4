namespace Pelko.Content.Audio;

/// <summary>A chord such as "F#m7", and the bars in which it holds.</summary>
sealed record Chord(int Root, int[] Intervals, double Start, double End)
{
    static readonly Dictionary<string, int[]> s_kinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["6"] = [0, 4, 7, 9],
        ["m6"] = [0, 3, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["m7b5"] = [0, 3, 6, 10],
        ["dim"] = [0, 3, 6],
        ["aug"] = [0, 4, 8],
        ["sus2"] = [0, 2, 7],
        ["sus4"] = [0, 5, 7],
    };

    public static Chord Read(DataNode line, string word, double start, double end) =>
        Pitch.TryReadName(word, out var root, out var kind) && s_kinds.TryGetValue(kind, out var intervals)
            ? new(root, intervals, start, end)
            : throw line.Error($"\"{word}\" is no chord; expected a note and one of: {string.Join(" ", s_kinds.Keys)}");

    /// <summary>The pitches that a word picks from the chord, or none when it is no such word.</summary>
    public int[]? Pick(string word, int lowest)
    {
        // All within one octave, so that the voices move little from chord to chord.
        if (word == "x")
            return [.. Intervals.Select(interval => Pitch.Above(lowest, Root + interval))];
        int? step = word switch
        {
            "1" => 0,
            "3" => Intervals[1],
            "5" => Intervals[2],
            "7" => Intervals.Length > 3 ? Intervals[3] : Pitch.Octave,
            "8" => Pitch.Octave,
            "10" => Pitch.Octave + Intervals[1],
            "12" => Pitch.Octave + Intervals[2],
            _ => null,
        };
        return step is null ? null : [Pitch.Above(lowest, Root) + step.Value];
    }
}
