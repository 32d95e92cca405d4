/*
 * Renders themes and sound recipes to sample blobs and the clips that name them. Both paths end in
 * Emit, which calls the renderer only when the cache lacks a result for the same inputs. Sounds
 * are collected from all their files before any is rendered, so a recipe can be "like" one in
 * another file.
 */
namespace Pelko.Content.Audio;

/// <summary>Renders every sound recipe and theme to a <see cref="SoundClip"/>.</summary>
sealed class AudioStep : ICompileStep
{
    const string InstrumentsPath = "audio/instruments.yaml";

    public void Run(CompileContext context)
    {
        CompileThemes(context);
        CompileSounds(context);
    }

    static void CompileThemes(CompileContext context)
    {
        var instrumentsFile = context.Source(InstrumentsPath) ?? new(InstrumentsPath, "");
        // The instruments' text is an input of each theme, so editing an instrument renders all
        // themes again. The instruments are parsed inside the callback, when a theme is really
        // rendered.
        context.ForEach(context.Sources("audio/themes", ".yaml"), file =>
            Emit(context, file.Name, file.Line(1), [instrumentsFile.Text, file.Text],
                () => Performance.Render(new Score(file.ReadYaml()), ReadInstruments(instrumentsFile))));
    }

    static Dictionary<string, ToneLayer[]> ReadInstruments(SourceFile file) => file.ReadYaml().Entries.ToDictionary(
        entry => entry.Key, entry => entry.Value.OneOrMany.Select(layer => new ToneLayer(layer)).ToArray());

    static void CompileSounds(CompileContext context)
    {
        List<KeyValuePair<string, DataNode>> recipes = [];
        foreach (var file in context.Sources("audio/sounds", ".yaml"))
            context.Try(() => recipes.AddRange(file.ReadYaml().Entries));
        // When a key occurs twice, "like" refers to the first; ToDictionary would throw on the
        // second.
        var byKey = recipes.DistinctBy(recipe => recipe.Key).ToDictionary();

        context.ForEach(recipes, recipe =>
        {
            var lineage = recipe.Value.Lineage(byKey, "sound");
            // The whole lineage goes into the inputs, so a change to an ancestor also renders its
            // descendants again.
            var inputs = lineage.Select(link => Convert.ToBase64String(DataWriter.Write(link)));
            Emit(context, recipe.Key, recipe.Value.Place, inputs, () => [Recipe.Render(lineage)]);
        });
    }

    static void Emit(
        CompileContext context, string key, SourcePlace place, IEnumerable<string> inputs, Func<float[][]> render)
    {
        var clip = context.CachedNode([SoundCodec.Format, .. inputs], () => Pack(render())).At(place);
        var samplesKey = $"sound/{key}";
        // The samples must be emitted before the next line puts their key in their place.
        context.Emit<Blob>(samplesKey, clip.Require("samples").At(place));
        clip["samples"] = samplesKey;
        clip["name"] = key;
        context.Emit<SoundClip>(key, clip);
    }

    static DataNode Pack(float[][] channels)
    {
        var frames = channels[0].Length;
        var samples = new short[frames * channels.Length];
        // Channels are interleaved: with two of them, index 5 is frame 2 of channel 1. Samples
        // must lie within -1 to 1 to fit a short, and no channel may be shorter than the first.
        for (var index = 0; index < samples.Length; index++)
            samples[index] = (short)(channels[index % channels.Length][index / channels.Length] * short.MaxValue);
        return new()
        {
            ["channels"] = channels.Length,
            ["frames"] = frames,
            ["samples"] = SoundCodec.Pack(samples, channels.Length),
        };
    }
}
