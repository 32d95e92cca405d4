using Pelko.Desktop.Player;

namespace Pelko.Desktop.Tests;

public sealed class LogFileTests : IDisposable
{
    readonly string m_path = Path.GetTempFileName();

    public void Dispose() => File.Delete(m_path);

    [Fact]
    public void No_line_however_long_takes_the_log_past_its_bounds()
    {
        using (var log = new LogFile())
        {
            log.Open(m_path);
            log.Write(LogLevel.Info, new string('a', 50_000));
            for (var line = 0; line < 250; line++)
                log.Write(LogLevel.Info, new string('b', 19_000));
            log.Write(LogLevel.Info, new string('c', 10_000_000));
        }

        var lines = File.ReadAllLines(m_path);
        Assert.EndsWith("aaa... (50030 characters in all)", lines[0]);
        Assert.All(lines, line => Assert.InRange(line.Length, 0, 20_100));
        Assert.InRange(lines.Sum(line => line.Length), 4_000_000, 4_000_100);
        Assert.Equal("The log is full; the rest of this run is left out.", lines[^1]);
    }
}
