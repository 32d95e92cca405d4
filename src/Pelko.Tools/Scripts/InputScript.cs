namespace Pelko.Tools.Scripts;

/// <summary>What a player does, one step to a line. The whole script is read before any of it is played.</summary>
public sealed class InputScript
{
    readonly string m_file;
    readonly Queue<Line> m_unread;
    readonly Step m_steps;
    TextWriter? m_trace;

    public InputScript(string text, string file = "script")
    {
        m_file = file;
        m_unread = new(text.ReplaceLineEndings("\n").Split('\n')
            .Select((line, index) => new Line(index + 1, line.Split('#')[0].Trim()))
            .Where(line => line.Text != ""));
        m_steps = ReadSteps();
        if (m_unread.TryPeek(out var stray))
            throw new ScriptException(file, stray.Number, $"\"{stray.Text}\" belongs to no block");
    }

    public static InputScript Load(string path) => new(File.ReadAllText(path), path);

    /// <param name="game">The game to play.</param>
    /// <param name="trace">Is told where the hero is after each step.</param>
    /// <exception cref="ScriptException">A step could not be carried out.</exception>
    public void Play(HeadlessGame game, TextWriter? trace = null)
    {
        m_trace = trace;
        m_steps(game);
    }

    // Reads up to the end of the block, or of the script.
    Step ReadSteps()
    {
        List<(Line Line, Step Step)> steps = [];
        while (m_unread.TryPeek(out var line) && line.Text is not ("else" or "end"))
            steps.Add((line, Read(m_unread.Dequeue())));
        return game => steps.ForEach(each => Play(each.Line, each.Step, game));
    }

    Step Read(Line line)
    {
        try
        {
            var words = new Words(line.Text);
            var isAside = words.Skip("aside");
            var step = words.Skip("if") ? ReadIf(words) : words.Skip("repeat") ? ReadRepeat(words) : Steps.Read(words);
            words.ExpectEnd();
            return isAside ? game => game.Jumps.PlayAside(() => step(game)) : step;
        }
        catch (FormatException exception)
        {
            throw new ScriptException(m_file, line.Number, exception.Message);
        }
    }

    Step ReadIf(Words words)
    {
        var condition = Conditions.Read(words);
        var then = ReadSteps();
        var otherwise = SkipLine("else") ? ReadSteps() : _ => { };
        ExpectEndOfBlock();
        return game => (condition(game) ? then : otherwise)(game);
    }

    Step ReadRepeat(Words words)
    {
        words.Expect("until");
        var loop = new Loop(Conditions.Read(words), words.TakeLimit(Loop.UsualLimitSeconds), ReadSteps());
        ExpectEndOfBlock();
        return loop.Play;
    }

    bool SkipLine(string text) => m_unread.TryPeek(out var line) && line.Text == text && m_unread.TryDequeue(out _);

    void ExpectEndOfBlock()
    {
        if (!SkipLine("end"))
            throw new FormatException("this block has no \"end\"");
    }

    void Play(Line line, Step step, HeadlessGame game)
    {
        try
        {
            step(game);
            m_trace?.WriteLine($"{line.Number,4}  {line.Text,-36} {Clock.RealTime,6:0.00} s  {game.Seen}");
        }
        catch (EarlyJumpException)
        {
            // The jump of the next step is already under way.
        }
        catch (StuckException exception)
        {
            var hurt = game.Seen.LastHurt is { } last ? $"; he {last}" : "";
            throw new ScriptException(m_file, line.Number, $"{line.Text}: {exception.Message}; {game.Seen}{hurt}");
        }
    }

    readonly record struct Line(int Number, string Text);
}
