using System.Text.Json;
using Pelko.Tools.Scripts;

namespace Pelko.Tools.Verbs;

sealed class PlayVerb : Verb
{
    readonly Func<string> m_script;
    readonly Func<string?> m_prefs;
    readonly Func<int> m_seed;
    readonly Func<Vector2> m_size;

    public PlayVerb() : base("play", "Plays an input script without a window and prints the result as JSON")
    {
        m_script = Argument("SCRIPT", "The input script");
        m_prefs = Option<string?>("--prefs", "A prefs.json to start from; it is not changed", null);
        m_seed = Option("--seed", "The seed of the random numbers", 0);
        m_size = WindowSizeOption();
    }

    protected override bool Run()
    {
        var script = InputScript.Load(m_script());
        var setup = new GameSetup { Seed = m_seed(), WindowSize = m_size(), Prefs = ReadPrefs() };
        var report = PlayReport.Of(script, setup with { Content = WorkingContent.Compile() });
        Console.WriteLine(report.ToJson());
        return report.Errors.Count == 0;
    }

    string ReadPrefs()
    {
        try
        {
            return m_prefs() is { } path ? PrefsStore.FromJson(File.ReadAllText(path)).ToJson() : GameSetup.NoPrefs;
        }
        catch (JsonException exception)
        {
            throw new ToolException($"{m_prefs()}: {exception.Message}");
        }
    }
}
