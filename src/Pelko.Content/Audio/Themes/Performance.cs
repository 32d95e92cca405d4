/*
 * Renders a score to a left and a right channel. Render walks the strains in order and has Play
 * add each role's line to shared left, right and room buffers. MixDown then adds the
 * reverberation, folds the tail of a looping theme, sets the loudness and limits the peaks. It
 * must run once, after all the playing, because it changes the left and right buffers in place.
 */
namespace Pelko.Content.Audio;

/// <summary>Plays a score and mixes it down to two channels at the one loudness of all themes.</summary>
sealed class Performance
{
    const float StandardDecibels = -26;
    const float RingingSeconds = 4;
    const float BalanceSeconds = 0.5f;
    const float NoteShare = 0.92f;
    const float RoomShare = 0.3f;
    const int RightEarSpread = 23;
    const float LimiterKnee = 0.6f;

    readonly Score m_score;
    readonly IReadOnlyDictionary<string, ToneLayer[]> m_instruments;
    /// <summary>
    /// The instrument is compared by array reference and the length in whole frames. Cached samples
    /// are shared between notes, so callers must only read them.
    /// </summary>
    readonly Dictionary<(ToneLayer[] Instrument, int Pitch, int Frames), float[]> m_tones = [];
    readonly int m_frames;
    readonly float[] m_left;
    readonly float[] m_right;
    readonly float[] m_toRoom;

    Performance(Score score, IReadOnlyDictionary<string, ToneLayer[]> instruments)
    {
        m_score = score;
        m_instruments = instruments;
        m_frames = Waveform.Frames(score.Seconds(score.Order.Sum(strain => strain.BarCount)));
        // The tail holds notes and reverberation that outlast the last bar; Waveform.Add drops
        // anything beyond it.
        m_left = new float[m_frames + Waveform.Frames(RingingSeconds + score.RoomSeconds)];
        m_right = new float[m_left.Length];
        m_toRoom = new float[m_left.Length];
    }

    public static float[][] Render(Score score, IReadOnlyDictionary<string, ToneLayer[]> instruments)
    {
        var performance = new Performance(score, instruments);
        var bar = 0;
        foreach (var strain in score.Order)
        {
            // The start is worked out from the bar total each time, so rounding to frames does not
            // build up from strain to strain.
            foreach (var role in Role.All)
                performance.Play(strain, role, Waveform.Frames(score.Seconds(bar)));
            bar += strain.BarCount;
        }
        return performance.MixDown();
    }

    void Play(Strain strain, Role role, int start)
    {
        if (strain.NotesOf(role) is not [_, ..] notes)
            return;
        var instrument = strain.InstrumentOf(role).Among(m_instruments, "instrument");
        var line = new float[Waveform.Frames(m_score.Seconds(strain.BarCount) + RingingSeconds)];
        foreach (var note in notes)
            Waveform.Add(line, Waveform.Frames(m_score.Seconds(note.Start)), Tone(instrument, note), note.Strength);

        var loudness = Waveform.Loudness(line, Waveform.Frames(BalanceSeconds));
        // Dividing by the measured loudness cancels the instrument's own level, leaving the role's
        // decibels to set the balance within each strain. A silent line gets 0 instead of a
        // division by zero.
        var gain = loudness > 0 ? Waveform.Gain(role.Decibels) / loudness : 0;
        // The squares of the two pan gains add up to 2 at any pan, so the power stays even: -0.35
        // gives about 1.16 left and 0.81 right.
        Waveform.Add(m_left, start, line, gain * MathF.Sqrt(1 - role.Pan));
        Waveform.Add(m_right, start, line, gain * MathF.Sqrt(1 + role.Pan));
        Waveform.Add(m_toRoom, start, line, gain * role.Room);
    }

    float[] Tone(ToneLayer[] instrument, Note note)
    {
        var seconds = (float)(m_score.Seconds(note.End) - m_score.Seconds(note.Start)) * NoteShare;
        var key = (instrument, note.Pitch, Waveform.Frames(seconds));
        if (!m_tones.TryGetValue(key, out var tone))
            m_tones[key] = tone = Synthesiser.Play(instrument, Pitch.Hertz(note.Pitch), seconds, Variation.None);
        return tone;
    }

    float[][] MixDown()
    {
        Waveform.Add(m_left, 0, Reflections.Room(m_toRoom, m_score.RoomSeconds, 0), RoomShare);
        Waveform.Add(m_right, 0, Reflections.Room(m_toRoom, m_score.RoomSeconds, RightEarSpread), RoomShare);
        // Folding comes before the measurement, so the loudness includes the tail that rings over
        // the beginning.
        float[][] channels = m_score.Loops
            ? [Waveform.Loop(m_left, m_frames), Waveform.Loop(m_right, m_frames)]
            : [m_left, m_right];

        var loudness = channels.Average(channel => Waveform.Loudness(channel, m_frames));
        // One gain for both channels keeps the stereo balance. A theme played at 0.5 is mixed
        // twice as loud.
        var gain = loudness > 0 ? Waveform.Gain(StandardDecibels) / m_score.PlayedAt / loudness : 0;
        foreach (var channel in channels)
        {
            foreach (ref var sample in channel.AsSpan())
                sample = Limit(sample * gain);
        }

        // A loop keeps its exact length to stay in time; otherwise both channels are cut where the
        // longer one falls silent.
        var frames = m_score.Loops ? m_frames : channels.Max(Waveform.AudibleFrames);
        return [.. channels.Select(channel => channel[..frames])];
    }

    /// <summary>Bends the rare peak that passes the knee so that it never reaches the ceiling.</summary>
    static float Limit(float sample)
    {
        // With 0.25 of headroom, a sample of 0.85 exceeds the knee by 0.25 and comes out near
        // 0.79.
        const float Headroom = Waveform.Ceiling - LimiterKnee;
        var excess = Math.Abs(sample) - LimiterKnee;
        return excess <= 0 ? sample : MathF.CopySign(LimiterKnee + Headroom * MathF.Tanh(excess / Headroom), sample);
    }
}
