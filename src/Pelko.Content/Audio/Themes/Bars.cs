namespace Pelko.Content.Audio;

/// <summary>
/// A line of a score: bars between "|", each shared evenly by its words. "-" holds the word before and "." is a rest.
/// </summary>
sealed class Bars
{
    readonly string[][] m_bars;

    public Bars(DataNode line, int beatsInBar)
    {
        m_bars =
        [
            .. line.Text.Split('|').Select(bar => ((DataNode)bar).Words).Where(words => words.Length > 0),
        ];
        if (m_bars is [])
            throw line.Expected("at least one bar");
        foreach (var (index, words) in m_bars.Index())
        {
            if (words.Length % beatsInBar != 0 && beatsInBar % words.Length != 0)
                throw line.Error($"bar {index + 1} has {words.Length} steps, which do not fit {beatsInBar} beats");
        }
    }

    public int Count => m_bars.Length;

    /// <summary>The words that sound, timed in bars, with the line repeated to fill that many.</summary>
    public List<(string Word, double Start, double End)> Fill(int bars)
    {
        List<(string Word, double Start, double End)> steps = [];
        for (var bar = 0; bar < bars; bar++)
        {
            var words = m_bars[bar % Count];
            foreach (var (index, word) in words.Index())
            {
                var end = bar + (index + 1.0) / words.Length;
                if (word == "-" && steps.Count > 0)
                    steps[^1] = steps[^1] with { End = end };
                else
                    steps.Add((word, bar + (double)index / words.Length, end));
            }
        }
        steps.RemoveAll(step => step.Word == ".");
        return steps;
    }
}
