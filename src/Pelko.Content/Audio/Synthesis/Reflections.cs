namespace Pelko.Content.Audio;

/// <summary>Echo and reverberation.</summary>
static class Reflections
{
    const float WallDamping = 0.35f;
    const float Diffusion = 0.5f;

    // Lengths in samples that share no factor, so that no pitch rings out.
    static readonly int[] s_walls = [811, 929, 1031, 1129, 1237, 1361];
    static readonly int[] s_diffusers = [401, 251, 163];

    /// <summary>The sound with its repeats, lengthened until they have died away.</summary>
    public static float[] Echo(float[] dry, float seconds, float feedback)
    {
        var delay = Waveform.Frames(seconds);
        var repeats = (int)MathF.Ceiling(MathF.Log(Waveform.Faint) / MathF.Log(feedback));
        return Synthesiser.Sum(
        [
            .. Enumerable.Range(0, repeats + 1).Select(repeat =>
                (repeat * delay, Array.ConvertAll(dry, sample => sample * MathF.Pow(feedback, repeat)))),
        ]);
    }

    /// <summary>Only the room's answer, which dies away in so many seconds. Each ear has its own spread.</summary>
    public static float[] Room(float[] dry, float seconds, int spread)
    {
        var wet = new float[dry.Length];
        foreach (var wall in s_walls)
        {
            var line = new float[wall + spread];
            var feedback = MathF.Pow(Waveform.FadeFactor(seconds), line.Length);
            var share = MathF.Sqrt((1 - feedback * feedback) / s_walls.Length);
            var softened = 0f;
            for (int index = 0, tap = 0; index < dry.Length; index++, tap = tap + 1 < line.Length ? tap + 1 : 0)
            {
                wet[index] += line[tap] * share;
                softened = float.Lerp(line[tap], softened, WallDamping);
                line[tap] = dry[index] + softened * feedback;
            }
        }
        foreach (var diffuser in s_diffusers)
            Diffuse(wet, new float[diffuser + spread]);
        return wet;
    }

    static void Diffuse(float[] samples, float[] line)
    {
        for (int index = 0, tap = 0; index < samples.Length; index++, tap = tap + 1 < line.Length ? tap + 1 : 0)
        {
            var delayed = line[tap];
            line[tap] = samples[index] + delayed * Diffusion;
            samples[index] = delayed - line[tap] * Diffusion;
        }
    }
}
