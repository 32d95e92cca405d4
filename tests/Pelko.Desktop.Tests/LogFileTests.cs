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
            using var log = new LogFile();
            log.Open(LogPath);
            log.Write(LogLevel.Info, $"the {run} run");
        }

        Assert.EndsWith("the third run", File.ReadAllText(LogPath).TrimEnd());
        Assert.EndsWith("the second run", File.ReadAllText(Path.Combine(m_folder.FullName, "pelko.previous.log")).TrimEnd());
    }

    public void Dispose() => m_folder.Delete(recursive: true);
}
