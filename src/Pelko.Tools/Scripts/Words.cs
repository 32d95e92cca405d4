/*
 * Splits a line at spaces and tabs and walks through the words with one index that only moves
 * forward. NextIsNumber and Skip let a caller choose between forms without failing, while the Take
 * methods and Expect consume a word or throw a FormatException that names what was wanted and
 * quotes what stood there.
 */
using System.Globalization;

namespace Pelko.Tools.Scripts;

/// <summary>Reads one line of a script word by word, and says what it expected when it finds something else.</summary>
sealed class Words(string line)
{
    const double UsualLimitSeconds = 30;

    readonly string[] m_words = line.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);
    int m_next;

    public bool NextIsNumber => TryReadNumber(Next, out _);

    /// <summary>
    /// Null past the last word, which matches no expected word and reads as no number, so callers
    /// need no separate check for the end.
    /// </summary>
    string? Next => m_words.ElementAtOrDefault(m_next);

    /// <summary>Takes the next word if it is this one.</summary>
    public bool Skip(string word)
    {
        if (Next != word)
            return false;
        m_next++;
        return true;
    }

    public void Expect(string word)
    {
        if (!Skip(word))
            throw Expected($"\"{word}\"");
    }

    public void ExpectEnd()
    {
        if (Next is not null)
            throw Expected("the end of the line");
    }

    public string Take(string what) => Next is null ? throw Expected(what) : m_words[m_next++];

    public T TakeOneOf<T>(IReadOnlyDictionary<string, T> choices) => Next is { } word && choices.ContainsKey(word)
        ? choices[m_words[m_next++]]
        : throw Expected($"one of {string.Join(", ", choices.Keys)}");

    public string TakeRest(string what)
    {
        // Take runs before the range is evaluated, so the range starts at the second word. At
        // least one word is required, and runs of white space come out as one space.
        var rest = string.Join(' ', [Take(what), .. m_words[m_next..]]);
        m_next = m_words.Length;
        return rest;
    }

    public double TakeNumber() => TakeNumber("a number", least: double.MinValue);

    public double TakeSeconds() => TakeNumber("a number of seconds", least: 0);

    /// <summary>The seconds after a "within", if there is one.</summary>
    public double TakeLimit(double usual = UsualLimitSeconds) => Skip("within") ? TakeSeconds() : usual;

    public Vector2 TakePoint() => new((float)TakeNumber(), (float)TakeNumber());

    /// <summary>One key, or several joined by '+'.</summary>
    public Key[] TakeKeys() => [.. Take("a key").Split('+').Select(ReadKey)];

    /// <summary>
    /// Enum.TryParse also accepts numerals such as "5", which the letter test keeps out. An empty
    /// name, as in "left+", passes that test but fails to parse.
    /// </summary>
    static Key ReadKey(string name) =>
        name.All(char.IsLetter) && Enum.TryParse<Key>(name, ignoreCase: true, out var key) && key != Key.None
            ? key
            : throw new FormatException($"expected a key such as left, space or s, but found \"{name}\"");

    /// <summary>
    /// "NaN" and "Infinity" parse as doubles, so they are refused separately. The invariant culture
    /// keeps "1.5" the same on every machine.
    /// </summary>
    static bool TryReadNumber(string? word, out double number) =>
        double.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out number) && double.IsFinite(number);

    double TakeNumber(string what, double least)
    {
        // The index moves only after success, so the message quotes the offending word.
        if (!TryReadNumber(Next, out var number) || number < least)
            throw Expected(what);
        m_next++;
        return number;
    }

    FormatException Expected(string what) =>
        new($"expected {what}, but found {(Next is null ? "the end of the line" : $"\"{Next}\"")}");
}
