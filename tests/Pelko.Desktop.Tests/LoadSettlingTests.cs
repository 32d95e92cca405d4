using Pelko.Desktop.Windowing;

namespace Pelko.Desktop.Tests;

public sealed class LoadSettlingTests
{
    // Each letter is a frame: "S" loads a screen's worth of pages and "p" a quarter of that, "." loads none, and "_" is a
    // quiet spell just long enough for the screen to settle.
    [Theory]
    [InlineData("S_", 1)]
    [InlineData("pp.pp_", 1)]
    [InlineData("p_p_pp_", 0)]
    [InlineData("S_S_", 2)]
    [InlineData("S__", 1)]
    [InlineData("S..................", 0)]
    public void The_heap_is_collected_once_for_each_screen_that_has_come_in_and_settled(string frames, int collections)
    {
        var collected = 0;
        var settling = new LoadSettling(() => collected++);
        var loaded = 0L;
        foreach (var frame in frames.Replace("_", new string('.', LoadSettling.SettledFrames)))
        {
            loaded += frame switch { 'S' => LoadSettling.ScreenBytes, 'p' => LoadSettling.ScreenBytes / 4, _ => 0 };
            settling.AfterFrame(loaded);
        }
        Assert.Equal(collections, collected);
    }
}
