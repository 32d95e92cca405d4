/*
 * Builds the samples of a sound from its lineage, oldest link first. The layers of all links are
 * summed, then filtered, echoed, looped and finally scaled, so loudness is measured on the
 * finished sound. Pitch and speed add up along the lineage, while echo, loop and loudness each
 * come from the last link that sets them.
 */
namespace Pelko.Content.Audio;

/// <summary>A sound effect. Each link of its lineage adds its layers and then varies all that it has so far.</summary>
static class Recipe
{
    const float DefaultHertz = 440;
    const float DefaultSeconds = 0.2f;
    const float StandardDecibels = -18;
    const float LoudnessSeconds = 0.1f;
    const float RumbleHertz = 30;

    public static float[] Render(List<DataNode> lineage)
    {
        lineage.ForEach(link => link.AllowOnly("like", "layers", "pitch", "speed", "loudness", "echo", "loop"));
        // A link is varied by itself and those after it. With pitches 2 and then 3, the first
        // link's layers play at 5 and the second's at 3.
        var samples = Synthesiser.Sum(
            [.. lineage.Select((link, index) => (0, Play(link, VariationOf(lineage[index..]))))]);
        // Both ends of the sweep are equal, so the cut-off stays at 30 hertz and removes what lies
        // below.
        Filter.Apply(samples, keepsLows: false, new(RumbleHertz), 1, resonance: 0.7f);

        if (Last(lineage, "echo")?.Value.PairWithin(0.001f, 0.9f) is { } echo)
            samples = Reflections.Echo(samples, echo.X, echo.Y);
        var loop = Last(lineage, "loop");
        if (loop is var (length, index))
        {
            // The length follows the speeds from the link that set it onwards: one second there,
            // with a later speed of 2, becomes half a second.
            var seconds = length.Within(0.05f, 20) / VariationOf(lineage[index..]).Speed;
            samples = Waveform.Loop(samples, Waveform.Frames(seconds));
        }

        var loudness = Waveform.Loudness(samples, Waveform.Frames(LoudnessSeconds));
        // Silence must be caught before the division by loudness below.
        if (loudness == 0)
            throw lineage[^1].Error("the sound is silent; expected \"layers\" or \"like\"");
        var wanted = Waveform.Gain(StandardDecibels + (Last(lineage, "loudness")?.Value.Within(-30, 9) ?? 0));
        // The smaller gain wins, so a sound with sharp peaks may stay quieter than wanted but does
        // not pass the ceiling.
        Waveform.Scale(samples, Math.Min(wanted / loudness, Waveform.Ceiling / samples.Max(Math.Abs)));
        // A loop keeps its full length, since cutting its tail would change when it repeats.
        return loop is null ? samples[..Waveform.AudibleFrames(samples)] : samples;
    }

    static float[] Play(DataNode link, Variation variation) => Synthesiser.Play(
        link["layers"]?.OneOrMany.Select(layer => new ToneLayer(layer)) ?? [], DefaultHertz, DefaultSeconds, variation);

    static Variation VariationOf(List<DataNode> links) => new(
        links.Sum(link => link["pitch"]?.Within(-36, 36) ?? 0),
        links.Aggregate(1f, (speed, link) => speed * (link["speed"]?.Within(0.2f, 5) ?? 1)));

    static (DataNode Value, int Index)? Last(List<DataNode> lineage, string key) =>
        lineage.FindLastIndex(link => link[key] is not null) is >= 0 and var index
            ? (lineage[index][key]!, index)
            : null;
}
