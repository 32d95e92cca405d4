using System.Diagnostics;

namespace Pelko.Desktop.Tests;

/// <summary>Waits for another process, long enough for a machine that is busy with the other tests.</summary>
static class Patience
{
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(90);

    static readonly TimeSpan s_pause = TimeSpan.FromMilliseconds(50);

    public static void Until(Func<bool> condition, string what)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(waited.Elapsed < Limit, $"Waited in vain for {what}.");
            Thread.Sleep(s_pause);
        }
    }
}
