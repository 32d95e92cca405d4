using System.Diagnostics;

namespace Pelko.Desktop.Tests;

/// <summary>The real executable, started as a player starts it: the one built beside the tests, or another.</summary>
sealed class RunningGame : IDisposable
{
    /// <summary>Names a published executable to start in place of the one beside the tests.</summary>
    public const string ProgramVariable = "PELKO_GAME";

    readonly Process m_process;
    readonly Task<string> m_errorOutput;

    public RunningGame(string dataFolder, VirtualDisplay? display, params string[] options)
    {
        var program = Environment.GetEnvironmentVariable(ProgramVariable) is { Length: > 0 } published
            ? published
            : Path.Combine(AppContext.BaseDirectory, "pelko");
        var start = new ProcessStartInfo(program, ["--data-dir", dataFolder, .. options])
        {
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display?.Name, ["WAYLAND_DISPLAY"] = null, ["XDG_RUNTIME_DIR"] = dataFolder },
        };
        m_process = Process.Start(start)!;
        m_errorOutput = m_process.StandardError.ReadToEndAsync();
    }

    public bool HasEnded => m_process.HasExited;

    public (int ExitCode, string ErrorOutput) AwaitEnd()
    {
        Patience.Until(() => HasEnded && m_errorOutput.IsCompleted, "the game to end");
        return (m_process.ExitCode, m_errorOutput.Result);
    }

    /// <summary>Asks the game to close, as logging out does.</summary>
    public int Close()
    {
        AskToClose();
        return AwaitEnd().ExitCode;
    }

    public void AskToClose()
    {
        using var signal = Process.Start("sh", ["-c", $"kill {m_process.Id}"])!;
        signal.WaitForExit();
    }

    /// <summary>Ends the game at once, as a power cut or the task manager does.</summary>
    public void Kill()
    {
        m_process.Kill();
        m_process.WaitForExit();
    }

    public void Dispose()
    {
        m_process.Kill();
        m_process.WaitForExit(Patience.Limit);
        m_process.Dispose();
    }
}
