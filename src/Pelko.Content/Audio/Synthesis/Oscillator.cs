namespace Pelko.Content.Audio;

/// <summary>One wave, kept below the highest frequency that the sample rate can carry.</summary>
sealed class Oscillator
{
    const int SineSteps = 4096;
    const float HighestCycles = 0.45f;
    const int Harmonics = 10;

    static readonly float[] s_sine =
        [.. Enumerable.Range(0, SineSteps).Select(step => MathF.Sin(MathF.Tau * step / SineSteps))];

    // Damping: how many times faster than the note as a whole an overtone dies, on top of the note's own decay.
    static readonly Dictionary<Wave, (float Ratio, float Level, float Damping)[]> s_overtones = new()
    {
        [Wave.Sine] = [(1, 1, 0)],
        [Wave.Triangle] = [(1, 1, 0), (3, -1 / 9f, 0), (5, 1 / 25f, 0), (7, -1 / 49f, 0)],
        [Wave.Bell] = [(1, 1, 0), (2, 0.3f, 0.5f), (3.01f, 0.18f, 1.2f), (4.17f, 0.15f, 2.5f), (5.43f, 0.1f, 5)],
        [Wave.Wood] = [(1, 1, 0), (4, 0.4f, 3), (9.9f, 0.12f, 10)],
        [Wave.Pluck] = [.. Enumerable.Range(1, Harmonics).Select(StringHarmonic)],
    };

    readonly Wave m_wave;
    readonly (float Ratio, float Level, float Fade)[] m_partials;
    double m_phase;
    uint m_noise;

    public Oscillator(Wave wave, float decaySeconds, int seed)
    {
        m_wave = wave;
        m_noise = (uint)seed;
        m_partials =
        [
            .. s_overtones.GetValueOrDefault(wave, []).Select(overtone =>
                (overtone.Ratio, overtone.Level, Waveform.FadeFactor(decaySeconds / overtone.Damping))),
        ];
    }

    /// <summary>The angle is in whole turns.</summary>
    public static float Sine(double turns) => s_sine[(long)(turns * SineSteps + 0.5) & (SineSteps - 1)];

    /// <param name="cycles">The turns that the wave makes in one sample.</param>
    /// <param name="bend">Turns added to the phase for this sample only.</param>
    public float Next(float cycles, float bend)
    {
        m_phase += cycles;
        var phase = m_phase + bend;
        return m_wave switch
        {
            Wave.Noise => Noise(),
            Wave.Saw => Saw(phase, cycles),
            Wave.Square => Saw(phase, cycles) - Saw(phase + 0.5, cycles),
            _ => SumOfPartials(phase, cycles),
        };
    }

    /// <summary>A string that is plucked near one end. Its high harmonics are weak and die first.</summary>
    static (float Ratio, float Level, float Damping) StringHarmonic(int number) =>
        (number, MathF.Sin(number * 0.55f) * 1.6f / MathF.Pow(number, 1.5f), (number - 1) * 0.5f);

    /// <summary>A ramp whose drop is rounded over two samples, which removes most of its aliasing.</summary>
    static float Saw(double phase, float cycles)
    {
        var turn = (float)(phase - Math.Floor(phase));
        var afterDrop = Math.Max(0, 1 - turn / cycles);
        var beforeDrop = Math.Max(0, 1 - (1 - turn) / cycles);
        return 2 * turn - 1 + afterDrop * afterDrop - beforeDrop * beforeDrop;
    }

    float Noise()
    {
        m_noise = m_noise * 1_664_525 + 1_013_904_223;
        return (int)m_noise / (float)int.MaxValue;
    }

    float SumOfPartials(double phase, float cycles)
    {
        const float Spent = 1e-5f;
        var sum = 0f;
        foreach (ref var partial in m_partials.AsSpan())
        {
            if (partial.Ratio * cycles > HighestCycles || Math.Abs(partial.Level) < Spent)
                continue;
            sum += Sine(phase * partial.Ratio) * partial.Level;
            partial.Level *= partial.Fade;
        }
        return sum;
    }
}
