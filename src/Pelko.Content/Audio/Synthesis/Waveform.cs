namespace Pelko.Content.Audio;

/// <summary>Sums and measures on one channel of samples from -1 to 1.</summary>
static class Waveform
{
    public const int Rate = SoundClip.SampleRate;

    /// <summary>No sample goes beyond this, which leaves room for the error of packing.</summary>
    public const float Ceiling = 0.85f;

    /// <summary>What is left of a sound after it has "died away": -40 dB.</summary>
    public const float Faint = 0.01f;

    const float Inaudible = 0.0005f;
    const float BassHertz = 120;

    public static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    /// <summary>The factor for each sample that makes a level die away in so many seconds.</summary>
    public static float FadeFactor(float seconds) => MathF.Pow(Faint, 1 / (seconds * Rate));

    public static void Add(float[] target, int start, float[] source, float gain)
    {
        var count = Math.Min(source.Length, target.Length - start);
        for (var index = 0; index < count; index++)
            target[start + index] += source[index] * gain;
    }

    public static void Scale(float[] samples, float gain)
    {
        foreach (ref var sample in samples.AsSpan())
            sample *= gain;
    }

    /// <summary>Lays whatever rings on past the end over the beginning, so that the loop has no seam.</summary>
    public static float[] Loop(float[] samples, int frames)
    {
        var loop = new float[frames];
        for (var start = 0; start < samples.Length; start += frames)
            Add(loop, 0, samples[start..], 1);
        return loop;
    }

    /// <summary>The number of samples before the silence at the end.</summary>
    public static int AudibleFrames(float[] samples) =>
        Array.FindLastIndex(samples, sample => Math.Abs(sample) > Inaudible) + 1;

    /// <summary>The mean level of the loudest stretch of that length. As to the ear, deep bass counts less.</summary>
    public static float Loudness(float[] samples, int stretch)
    {
        var energy = new double[samples.Length + 1];
        var (bass, loudest) = (0f, 0d);
        for (var index = 0; index < samples.Length; index++)
        {
            bass += (samples[index] - bass) * (MathF.Tau * BassHertz / Rate);
            var heard = samples[index] - bass;
            energy[index + 1] = energy[index] + heard * heard;
            loudest = Math.Max(loudest, energy[index + 1] - energy[Math.Max(0, index + 1 - stretch)]);
        }
        return (float)Math.Sqrt(loudest / stretch);
    }
}
