using Pelko.Desktop.Windowing;

namespace Pelko.Desktop.Tests;

public sealed class FramePacerTests
{
    [Theory]
    [InlineData(24)]
    [InlineData(75)]
    [InlineData(144)]
    public void The_game_keeps_its_speed_on_any_display(int refreshRate)
    {
        var pacer = new FramePacer();
        var refresh = TimeSpan.FromSeconds(1.0 / refreshRate);
        var frames = Enumerable.Range(0, refreshRate * 10).Sum(_ => pacer.FramesDue(refresh));
        Assert.InRange(frames, 599, 600);
    }

    [Fact]
    public void A_stall_is_caught_up_by_five_frames_and_then_forgotten()
    {
        var pacer = new FramePacer();
        double[] milliseconds = [16.2, 17.1, 2000, 16.2, 17.1];
        Assert.Equal([1, 1, 5, 1, 1], milliseconds.Select(each => pacer.FramesDue(TimeSpan.FromMilliseconds(each))));
    }
}
