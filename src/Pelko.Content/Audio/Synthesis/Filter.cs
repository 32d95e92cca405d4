namespace Pelko.Content.Audio;

/// <summary>A two-pole state-variable filter, which stays stable while its cut-off sweeps.</summary>
static class Filter
{
    const int SamplesPerTuning = 16;
    const float HighestShare = 0.45f;

    /// <summary>The cut-off glides from the sweep's X to its Y, in hertz, over that many frames.</summary>
    public static void Apply(float[] samples, bool keepsLows, Vector2 sweep, int sweepFrames, float resonance)
    {
        var damping = 1 / resonance;
        float tuning = 0, bandState = 0, lowState = 0;
        for (var index = 0; index < samples.Length; index++)
        {
            if (index % SamplesPerTuning == 0)
            {
                var hertz = sweep.X * MathF.Pow(sweep.Y / sweep.X, Math.Min(1, (float)index / sweepFrames));
                tuning = MathF.Tan(MathF.PI * Math.Min(hertz / Waveform.Rate, HighestShare));
            }
            var high = (samples[index] - (damping + tuning) * bandState - lowState) / (1 + tuning * (damping + tuning));
            var band = tuning * high + bandState;
            var low = tuning * band + lowState;
            bandState = band + tuning * high;
            lowState = low + tuning * band;
            samples[index] = keepsLows ? low : high;
        }
    }
}
