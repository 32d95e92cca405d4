using System.CommandLine;

namespace Pelko.Desktop;

/// <summary>How the game and its tools treat a command line that they cannot read.</summary>
public static class CommandLine
{
    public const int Failure = 1;
    public const int BadUsage = 2;

    /// <summary>Runs the command, or writes what is wrong and the usage to the error stream.</summary>
    public static int Run(Command command, string[] arguments)
    {
        var parsed = command.Parse(arguments);
        if (parsed.Errors.Count == 0)
            return parsed.Invoke(new() { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        parsed.Invoke(new() { Output = Console.Error });
        return BadUsage;
    }
}
