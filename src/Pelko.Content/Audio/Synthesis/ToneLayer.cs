namespace Pelko.Content.Audio;

/// <summary>One oscillator with its envelope and filters: what both effects and instruments are built from.</summary>
sealed class ToneLayer
{
    const float LongestSeconds = 20;
    const float HighestHertz = Waveform.Rate * 0.45f;
    const float LowestHertz = 10;

    public ToneLayer(DataNode node)
    {
        node.AllowOnly(
            "wave", "notes", "step", "repeat", "shift", "slide", "at", "length", "attack", "decay", "sustain",
            "release", "level", "vibrato", "tremolo", "fm", "detune", "lowpass", "highpass", "resonance", "drive");
        Wave = node["wave"]?.Choice<Wave>("wave") ?? Wave.Sine;
        Notes = node["notes"] is { } notes ? [.. notes.Words.Select(word => ReadHertz(notes, word))] : [];
        Step = node["step"]?.Within(0.001f, LongestSeconds) ?? 0.08f;
        Repeat = (int)(node["repeat"]?.Within(1, 200) ?? 1);
        Shift = node["shift"]?.Within(-48, 48) ?? 0;
        Slide = node["slide"]?.Within(-72, 72) ?? 0;
        At = node["at"]?.Within(0, LongestSeconds) ?? 0;
        Length = node["length"]?.Within(0.001f, LongestSeconds);
        Attack = node["attack"]?.Within(0.0001f, LongestSeconds) ?? 0.002f;
        Decay = node["decay"]?.Within(0.001f, LongestSeconds);
        Sustain = node["sustain"]?.Within(0, 1) ?? 0;
        Release = node["release"]?.Within(0.001f, LongestSeconds) ?? 0.02f;
        Level = node["level"]?.Within(0, 10) ?? 1;
        Vibrato = node["vibrato"]?.PairWithin(0, 200) ?? default;
        Tremolo = node["tremolo"]?.PairWithin(0, 200) ?? default;
        Fm = node["fm"]?.PairWithin(0, 20) ?? default;
        Detune = node["detune"]?.Within(0, 100) ?? 0;
        Lowpass = node["lowpass"]?.PairWithin(LowestHertz, HighestHertz);
        Highpass = node["highpass"]?.PairWithin(LowestHertz, HighestHertz);
        Resonance = node["resonance"]?.Within(0.5f, 20) ?? 0.7f;
        Drive = node["drive"]?.Within(0, 20) ?? 0;
    }

    public Wave Wave { get; }

    /// <summary>In hertz, 0 for a rest. With none, the layer plays the note that it is given.</summary>
    public float[] Notes { get; }

    public float Step { get; }
    public int Repeat { get; }
    public float Shift { get; }
    public float Slide { get; }
    public float At { get; }

    /// <summary>With none, the layer lasts as long as the note that it is given.</summary>
    public float? Length { get; }

    public float Attack { get; }
    public float? Decay { get; }
    public float Sustain { get; }
    public float Release { get; }
    public float Level { get; }

    /// <summary>Hertz and semitones.</summary>
    public Vector2 Vibrato { get; }

    /// <summary>Hertz and depth.</summary>
    public Vector2 Tremolo { get; }

    /// <summary>The modulator's ratio to the note, and its depth.</summary>
    public Vector2 Fm { get; }

    /// <summary>The cents between two oscillators, or 0 for one.</summary>
    public float Detune { get; }

    /// <summary>The cut-off at the start and at the end.</summary>
    public Vector2? Lowpass { get; }

    public Vector2? Highpass { get; }
    public float Resonance { get; }
    public float Drive { get; }

    static float ReadHertz(DataNode notes, string word) =>
        word == "." ? 0
        : Pitch.OfNote(word) is { } pitch ? Pitch.Hertz(pitch)
        : float.TryParse(word, out var hertz) && hertz is >= LowestHertz and <= HighestHertz ? hertz
        : throw notes.Error($"expected a note such as F#5, hertz or \".\", found \"{word}\"");
}
