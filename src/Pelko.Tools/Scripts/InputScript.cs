namespace Pelko.Tools.Scripts;

/// <summary>What a player does, one step to a line. The whole script is read before any of it is played.</summary>
public sealed class InputScript
{
    readonly string m_file;
    readonly List<(int Line, Action<HeadlessGame> Step)> m_steps = [];

    public InputScript(string text, string file = "script")
    {
        m_file = file;
        foreach (var (index, line) in text.ReplaceLineEndings("\n").Split('\n').Index())
        {
            var bare = line.Split('#')[0];
            if (string.IsNullOrWhiteSpace(bare))
                continue;
            try
            {
                m_steps.Add((index + 1, Steps.Read(new Words(bare))));
            }
            catch (FormatException exception)
            {
                throw new ScriptException(file, index + 1, exception.Message);
            }
        }
    }

    public static InputScript Load(string path) => new(File.ReadAllText(path), path);

    public void Play(HeadlessGame game)
    {
        foreach (var (line, step) in m_steps)
        {
            try
            {
                step(game);
            }
            catch (StuckException exception)
            {
                throw new ScriptException(m_file, line, exception.Message);
            }
        }
    }
}
