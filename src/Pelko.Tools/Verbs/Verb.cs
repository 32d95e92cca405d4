using Pelko.Desktop;

namespace Pelko.Tools.Verbs;

/// <summary>One verb of the tool. Its constructor declares what it takes, and only its result is printed.</summary>
abstract class Verb : Command
{
    ParseResult m_given = null!;

    protected Verb(string name, string description) : base(name, description) => SetAction(given =>
    {
        m_given = given;
        return Run() ? 0 : CommandLine.Failure;
    });

    /// <summary>False when the verb has found a failure.</summary>
    protected abstract bool Run();

    /// <summary>Declares the next argument; the result reads its value while the verb runs.</summary>
    protected Func<string> Argument(string name, string description)
    {
        var argument = new Argument<string>(name) { Description = description };
        Add(argument);
        return () => m_given.GetRequiredValue(argument);
    }

    /// <summary>Declares a last argument that may be given any number of times.</summary>
    protected Func<string[]> Names(string description)
    {
        var argument = new Argument<string[]>("NAME") { Description = description, Arity = ArgumentArity.ZeroOrMore };
        Add(argument);
        return () => m_given.GetValue(argument) ?? [];
    }

    protected Func<T> Option<T>(string name, string description, T fallback)
    {
        var option = new Option<T>(name) { Description = description, DefaultValueFactory = _ => fallback };
        Add(option);
        return () => m_given.GetValue(option)!;
    }

    protected Func<int> SeedOption() => Option("--seed", "The seed of the random numbers", 0);

    protected Func<TextWriter?> TraceOption()
    {
        var isWanted = Option("--trace", "Tells the error stream where the hero is after each step", false);
        return () => isWanted() ? Console.Error : null;
    }

    protected Func<Vector2> WindowSizeOption()
    {
        var text = Option("--size", "The window's size, as WIDTHxHEIGHT", "1280x720");
        return () => text().Split('x') is [var width, var height] && Side(width) is { } x && Side(height) is { } y
            ? new(x, y)
            : throw new ToolException($"--size: expected WIDTHxHEIGHT, such as 1920x1080, but found \"{text()}\".");

        static int? Side(string digits) =>
            int.TryParse(digits, out var pixels) && pixels is > 0 and <= Offscreen.LongestSide ? pixels : null;
    }
}
