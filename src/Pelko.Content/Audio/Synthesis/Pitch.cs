namespace Pelko.Content.Audio;

/// <summary>Pitches are counted in semitones, with middle C (C4) at 60.</summary>
static class Pitch
{
    public const int Octave = 12;

    const int ConcertA = 69;
    const float ConcertAHertz = 440;
    const string Keyboard = "C D EF G A B";

    public static float Ratio(float semitones) => MathF.Pow(2, semitones / Octave);

    public static float Hertz(float pitch) => ConcertAHertz * Ratio(pitch - ConcertA);

    /// <summary>Reads a leading "C", "F#" or "Bb" as semitones above C.</summary>
    public static bool TryReadName(string text, out int semitones, out string rest)
    {
        semitones = text is [not ' ' and var letter, ..] ? Keyboard.IndexOf(letter) : -1;
        rest = "";
        if (semitones < 0)
            return false;
        var accidental = text switch { [_, '#', ..] => 1, [_, 'b', ..] => -1, _ => 0 };
        semitones += accidental;
        rest = text[(1 + Math.Abs(accidental))..];
        return true;
    }

    /// <summary>The pitch of a note such as "F#5", or none.</summary>
    public static int? OfNote(string text) =>
        TryReadName(text, out var semitones, out var rest) && rest is [>= '0' and <= '8' and var octave]
            ? semitones + (octave - '0' + 1) * Octave
            : null;

    /// <summary>The pitch of that name in the octave that starts at the lowest pitch.</summary>
    public static int Above(int lowest, int semitones) => lowest + ((semitones - lowest) % Octave + Octave) % Octave;
}
