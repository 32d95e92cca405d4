/*
 * Checks that LogFile keeps one earlier run's log and bounds both a line's length and the whole
 * file's. Each test writes through Open and Write, and disposes of the log before reading the
 * files back from its own temporary folder.
 */
using Pelko.Desktop.Player;

namespace Pelko.Desktop.Tests;

public sealed class LogFileTests : IDisposable
{
    readonly DirectoryInfo m_folder = Directory.CreateTempSubdirectory();

    string LogPath => Path.Combine(m_folder.FullName, "pelko.log");

    [Fact]
    public void Each_run_keeps_the_last_ones_log_beside_its_own()
    {
        foreach (var run in new[] { "first", "second", "third" })
        {
            // Disposed at the end of each turn, so the next run's Open finds a closed file to set
            // aside.
            using var log = new LogFile();
            log.Open(LogPath);
            log.Write(LogLevel.Info, $"the {run} run");
        }

        Assert.EndsWith("the third run", File.ReadAllText(LogPath).TrimEnd());
        Assert.EndsWith("the second run", File.ReadAllText(Path.Combine(m_folder.FullName, "pelko.previous.log")).TrimEnd());
    }

    [Fact]
    public void No_line_however_long_takes_the_log_past_its_bounds()
    {
        using (var log = new LogFile())
        {
            log.Open(LogPath);
            log.Write(LogLevel.Info, new string('a', 50_000));
            // These lines come to 4,750,000 characters, enough to pass the bound of 4,000,000.
            for (var line = 0; line < 250; line++)
                log.Write(LogLevel.Info, new string('b', 19_000));
            log.Write(LogLevel.Info, new string('c', 10_000_000));
        }

        var lines = File.ReadAllLines(LogPath);
        Assert.EndsWith("aaa... (50030 characters in all)", lines[0]);
        Assert.All(lines, line => Assert.InRange(line.Length, 0, 20_100));
        // The line that meets the bound must be cut to fit: left out or written whole, it would
        // miss this range.
        Assert.InRange(lines.Sum(line => line.Length), 4_000_000, 4_000_100);
        Assert.Equal("The log is full; the rest of this run is left out.", lines[^1]);
    }

    public void Dispose() => m_folder.Delete(recursive: true);
}
