/*
 * Renders tone layers into one channel of samples. Play strikes the notes of each layer, Tone
 * renders every strike into its own buffer, and Sum overlays the buffers at their start frames.
 * Within Tone the order matters: Oscillate adds the raw wave, the filters cut it, Shape applies
 * drive and envelope, and the level comes last so that it does not change how hard the drive bends
 * the wave. Nothing is kept between calls.
 */
namespace Pelko.Content.Audio;

/// <summary>Turns layers into samples. The same layers always give the same samples.</summary>
static class Synthesiser
{
    const float VibratoOnsetSeconds = 0.15f;

    /// <summary>Plays a note on layers. Those with notes or a length of their own keep them.</summary>
    public static float[] Play(IEnumerable<ToneLayer> layers, float hertz, float seconds, Variation variation)
    {
        List<(int Start, float[] Samples)> tones = [];
        foreach (var layer in layers)
        {
            var notes = layer.Notes is [] ? [hertz] : layer.Notes;
            for (var index = 0; index < notes.Length * layer.Repeat; index++)
            {
                // A rest is skipped but still uses up its index, so later notes keep their time.
                if (notes[index % notes.Length] is not (> 0 and var note))
                    continue;
                var start = Waveform.Frames((layer.At + index * layer.Step) / variation.Speed);
                // The count of tones so far is the seed, so noise differs from strike to strike
                // yet repeats exactly on the next run.
                tones.Add((start, Tone(layer, note, layer.Length ?? seconds, variation, seed: tones.Count)));
            }
        }
        return Sum(tones);
    }

    public static float[] Sum(List<(int Start, float[] Samples)> tones)
    {
        // DefaultIfEmpty yields 0 for an empty list, where Max alone would throw.
        var sum = new float[tones.Select(tone => tone.Start + tone.Samples.Length).DefaultIfEmpty().Max()];
        foreach (var (start, samples) in tones)
            Waveform.Add(sum, start, samples, 1);
        return sum;
    }

    static float[] Tone(ToneLayer layer, float hertz, float seconds, Variation variation, int seed)
    {
        // At least one frame, because Oscillate divides by this count.
        var held = Math.Max(1, Waveform.Frames(seconds / variation.Speed));
        var decay = (layer.Decay ?? seconds) / variation.Speed;
        var ratio = Pitch.Ratio(variation.Pitch);
        var samples = new float[held + Waveform.Frames(layer.Release / variation.Speed)];

        // Cents become semitones either side of the note: a detune of 20 gives -0.1 and 0.1.
        float[] detunings = layer.Detune > 0 ? [-layer.Detune / 200, layer.Detune / 200] : [0];
        foreach (var detuning in detunings)
        {
            var oscillator = new Oscillator(layer.Wave, decay, seed);
            Oscillate(samples, layer, oscillator, hertz * ratio * Pitch.Ratio(layer.Shift + detuning), held, decay);
        }

        if (layer.Lowpass is { } lowpass)
            Filter.Apply(samples, keepsLows: true, lowpass * ratio, held, layer.Resonance);
        if (layer.Highpass is { } highpass)
            Filter.Apply(samples, keepsLows: false, highpass * ratio, held, layer.Resonance);
        Shape(samples, layer, Waveform.Frames(layer.Attack / variation.Speed), held, decay);
        Waveform.Scale(samples, layer.Level / detunings.Length);
        return samples;
    }

    static void Oscillate(float[] samples, ToneLayer layer, Oscillator oscillator, float hertz, int held, float decay)
    {
        var cycles = (double)hertz / Waveform.Rate;
        // Multiplied in once per held frame, this adds up to the whole slide, so 12 semitones end
        // at double the frequency. The release stays at the pitch reached.
        var glide = Math.Pow(Pitch.Ratio(layer.Slide), 1.0 / held);
        var vibratoDepth = Pitch.Ratio(layer.Vibrato.Y) - 1;
        var fmDepth = layer.Fm.Y / MathF.Tau;
        var fmFade = Waveform.FadeFactor(decay * 2);
        var fmPhase = 0d;
        for (var index = 0; index < samples.Length; index++)
        {
            var time = (float)index / Waveform.Rate;
            var vibrato = Oscillator.Sine(time * layer.Vibrato.X) * Math.Min(1, time / VibratoOnsetSeconds);
            // A vibrato of 12 semitones has depth 1 and would stop the wave at its lowest point.
            // The floor keeps the step above zero, which Saw also needs as its divisor.
            var now = (float)cycles * Math.Max(Waveform.Faint, 1 + vibrato * vibratoDepth);
            fmPhase += now * layer.Fm.X;
            samples[index] += oscillator.Next(now, Oscillator.Sine(fmPhase) * fmDepth);
            fmDepth *= fmFade;
            if (index < held)
                cycles *= glide;
        }
    }

    static void Shape(float[] samples, ToneLayer layer, int attack, int held, float decay)
    {
        var fade = Waveform.FadeFactor(decay);
        var fading = 1f;
        for (var index = 0; index < samples.Length; index++)
        {
            if (index >= attack && fading > Waveform.Faint * Waveform.Faint)
                fading *= fade;
            // Adding one to both sides makes an attack of 0 frames start at full level instead of
            // dividing by zero.
            var rise = Math.Min(1, (index + 1f) / (attack + 1));
            var fall = index < held ? 1 : 1 - (float)(index - held) / (samples.Length - held);
            var tremolo = 1 - layer.Tremolo.Y * (1 - Oscillator.Sine(index * layer.Tremolo.X / Waveform.Rate)) / 2;
            var sample = layer.Drive > 0 ? MathF.Tanh(samples[index] * (1 + layer.Drive)) : samples[index];
            samples[index] = sample * rise * float.Lerp(fading, 1, layer.Sustain) * fall * fall * tremolo;
        }
    }
}
