/*
 * Plays an input script against freshly compiled content and prints the resulting report as JSON.
 * The constructor only declares the inputs; their values are read through the stored delegates
 * once Run is called. The verb succeeds only if the report lists no errors.
 */
using System.Text.Json;

namespace Pelko.Tools.Verbs;

sealed class PlayVerb : Verb
{
    readonly Func<string> m_script;
    readonly Func<string?> m_prefs;
    readonly Func<int> m_seed;
    readonly Func<Vector2> m_size;
    readonly Func<TextWriter?> m_trace;

    public PlayVerb() : base("play", "Plays an input script without a window and prints the result as JSON")
    {
        m_script = Argument("SCRIPT", "The input script");
        m_prefs = Option<string?>("--prefs", "A prefs.json to start from; it is not changed", null);
        m_seed = SeedOption();
        m_trace = TraceOption();
        m_size = WindowSizeOption();
    }

    protected override bool Run()
    {
        var script = InputScript.Load(m_script());
        var setup = new GameSetup { Seed = m_seed(), WindowSize = m_size(), Prefs = ReadPrefs() };
        // Content is compiled last, so a bad script or prefs file is reported before that work
        // starts.
        var report = PlayReport.Of(script, setup with { Content = WorkingContent.Compile() }, m_trace());
        Console.WriteLine(Json.Of(report));
        return report.Errors.Count == 0;
    }

    string ReadPrefs()
    {
        try
        {
            // Parsing and writing back makes malformed JSON fail here, where the error can name
            // the file.
            return m_prefs() is { } path ? PrefsStore.FromJson(File.ReadAllText(path)).ToJson() : GameSetup.NoPrefs;
        }
        catch (JsonException exception)
        {
            throw new ToolException($"{m_prefs()}: {exception.Message}");
        }
    }
}
