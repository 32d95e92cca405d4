using System.Diagnostics;
using System.Text;

namespace Pelko.Desktop.Tests;

/// <summary>
/// The real executable, started as a player starts it: the one built beside the tests, or another. A Windows build runs
/// under Wine, in the prefix that the environment names.
/// </summary>
sealed class RunningGame : IDisposable
{
    /// <summary>Names a published executable to start in place of the one beside the tests.</summary>
    public const string ProgramVariable = "PELKO_GAME";

    const string Wine = "/usr/lib/wine/wine64";
    const int TailLines = 20;

    static readonly TimeSpan s_tailPatience = TimeSpan.FromSeconds(5);

    readonly Process m_process;
    readonly StringBuilder m_errorText = new();
    readonly Task m_errorClosed;
    readonly string? m_displayName;

    public RunningGame(string dataFolder, VirtualDisplay? display, params string[] options)
        : this(dataFolder, display, new Dictionary<string, string?>(), options)
    {
    }

    /// <param name="environment">Variables set for the game besides the usual ones.</param>
    public RunningGame(string dataFolder, VirtualDisplay? display, Dictionary<string, string?> environment,
        params string[] options)
    {
        m_displayName = display?.Name;
        var start = IsUnderWine
            ? Started(Wine, [Program, "--data-dir", WindowsPath(dataFolder), .. options])
            : Started(Program, ["--data-dir", dataFolder, .. options]);
        start.RedirectStandardError = true;
        start.Environment["WAYLAND_DISPLAY"] = null;
        start.Environment["XDG_RUNTIME_DIR"] = dataFolder;
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        m_process = Process.Start(start)!;
        m_errorClosed = CopyErrorOutput(m_process.StandardError);
    }

    public static bool IsUnderWine => Program.EndsWith(".exe", StringComparison.Ordinal);

    static string Program => Environment.GetEnvironmentVariable(ProgramVariable) is { Length: > 0 } published
        ? published
        : Path.Combine(AppContext.BaseDirectory, "pelko");

    public bool HasEnded => m_process.HasExited;

    /// <summary>Waits for something that the game is to show or do. A game that ends first fails the wait at once.</summary>
    public void Await(Func<bool> condition, string what) => Patience.Until(() =>
    {
        if (HasEnded)
            Assert.Fail($"The game ended with {m_process.ExitCode} before {what}. Its error output ended: {ErrorTail}");
        return condition();
    }, what);

    public (int ExitCode, string ErrorOutput) AwaitEnd()
    {
        Patience.Until(() => HasEnded, "the game to end");
        // A process that the game started, such as the system's crash reporter, would hold it open.
        if (!m_errorClosed.Wait(Patience.Limit))
            Assert.Fail($"Waited in vain for the game's error output to close. It said: {ErrorText}");
        return (m_process.ExitCode, ErrorText);
    }

    string ErrorTail
    {
        get
        {
            // What a crash says last, such as the runtime's reason, is what tells it apart.
            m_errorClosed.Wait(s_tailPatience);
            var lines = ErrorText.TrimEnd().Split('\n');
            return string.Join('\n', lines[Math.Max(0, lines.Length - TailLines)..]);
        }
    }

    string ErrorText
    {
        get
        {
            lock (m_errorText)
                return m_errorText.ToString();
        }
    }

    /// <summary>Asks the game to close, as logging out does, or as the task manager does without forcing it.</summary>
    public int Close()
    {
        AskToClose();
        return AwaitEnd().ExitCode;
    }

    public void AskToClose()
    {
        var ask = IsUnderWine
            ? Started(Wine, ["taskkill", "/im", "pelko.exe"])
            : Started("kill", [$"{m_process.Id}"]);
        ask.RedirectStandardOutput = true;
        using var signal = Process.Start(ask)!;
        signal.StandardOutput.ReadToEnd();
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

    async Task CopyErrorOutput(StreamReader output)
    {
        var buffer = new char[4096];
        int count;
        while ((count = await output.ReadAsync(buffer)) > 0)
        {
            lock (m_errorText)
                m_errorText.Append(buffer, 0, count);
        }
    }

    ProcessStartInfo Started(string program, string[] arguments) => new(program, arguments)
    {
        Environment = { ["DISPLAY"] = m_displayName, ["WINEDEBUG"] = "-all" },
    };

    // Wine shows the whole file system as a drive of its own.
    static string WindowsPath(string path) => "Z:" + path.Replace('/', '\\');
}
