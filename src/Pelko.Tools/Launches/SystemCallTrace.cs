using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Pelko.Tools.Launches;

/// <summary>
/// Starts a program under strace, which stops it only at the calls that are counted: the C heap's growing and
/// shrinking, and the writes to the display, among which each picture put on the screen is one request.
/// </summary>
sealed partial class SystemCallTrace : IDisposable
{
    static readonly TimeSpan s_patience = TimeSpan.FromSeconds(30);

    readonly string m_file = Path.GetTempFileName();
    readonly Process m_tracer;

    /// <exception cref="ToolException">strace could not be started, or the program did not start under it.</exception>
    public SystemCallTrace(ProcessStartInfo start)
    {
        var program = start.FileName;
        string[] options =
        [
            "--seccomp-bpf", "-f", "-qq", "-ttt", "-xx", "-s", "4", "-e", "trace=brk,writev", "-e", "signal=none",
            "-o", m_file, "--", start.FileName, .. start.ArgumentList,
        ];
        start.FileName = "strace";
        start.ArgumentList.Clear();
        foreach (var option in options)
            start.ArgumentList.Add(option);
        try
        {
            m_tracer = Process.Start(start)!;
        }
        catch (System.ComponentModel.Win32Exception exception)
        {
            File.Delete(m_file);
            throw new ToolException($"strace could not be started: {exception.Message}");
        }
        ProgramId = FindProgram(program);
    }

    /// <summary>The process that strace started and follows, which also exits with the program's code.</summary>
    public Process Tracer => m_tracer;

    /// <summary>The traced program's process, whose first thread is its main thread.</summary>
    public int ProgramId { get; }

    /// <summary>Counts the calls between two moments, once the program has exited.</summary>
    public CallCounts Count(DateTimeOffset from, DateTimeOffset to)
    {
        var (start, end) = (from.ToUnixTimeMilliseconds() / 1000.0, to.ToUnixTimeMilliseconds() / 1000.0);
        var (heap, pictures) = (0, 0);
        foreach (var line in File.ReadLines(m_file))
        {
            if (Call.Match(line) is not { Success: true } call)
                continue;
            var time = double.Parse(call.Groups["time"].Value, CultureInfo.InvariantCulture);
            if (time < start || time >= end)
                continue;
            if (call.Groups["name"].Value == "brk")
                heap++;
            else if (int.Parse(call.Groups["thread"].Value) == ProgramId && PutsPicture.IsMatch(line))
                pictures++;
        }
        return new(heap, pictures);
    }

    public void Dispose()
    {
        if (!m_tracer.HasExited)
            m_tracer.Kill(entireProcessTree: true);
        m_tracer.Dispose();
        File.Delete(m_file);
    }

    // strace tries what the system allows on children of its own before it starts the program.
    int FindProgram(string program)
    {
        var clock = Stopwatch.StartNew();
        var children = $"/proc/{m_tracer.Id}/task/{m_tracer.Id}/children";
        while (clock.Elapsed < s_patience && !m_tracer.HasExited)
        {
            foreach (var child in File.ReadAllText(children).Split(' ', StringSplitOptions.RemoveEmptyEntries))
                if (Runs(child, program))
                    return int.Parse(child);
            Thread.Sleep(1);
        }
        throw new ToolException("The program did not start under strace.");
    }

    static bool Runs(string process, string program)
    {
        try
        {
            return File.ReadAllText($"/proc/{process}/cmdline").Split('\0')[0] == program;
        }
        catch (IOException)
        {
            return false;
        }
    }

    [GeneratedRegex(@"\A(?<thread>\d+) +(?<time>\d+\.\d+) (?<name>brk|writev)\(")]
    private static partial Regex Call { get; }

    // A shared-memory image of 40 bytes, the first request of its write: an extension's opcode, its minor 3, length 10.
    [GeneratedRegex(@"iov_base=""\\x[89a-f][0-9a-f]\\x03\\x0a\\x00")]
    private static partial Regex PutsPicture { get; }
}

/// <summary>The C heap's brk calls in all threads, and the pictures that the main thread put on the screen.</summary>
readonly record struct CallCounts(int HeapCalls, int Pictures);
