/*
 * Checks that FramePacer turns elapsed real time into game frames at a steady 60 a second.
 * FramesDue takes the time since the last call and says how many frames to run, carrying what is
 * left over between calls; RestAfter says how long to wait once drawing is done.
 */
using Pelko.Desktop.Windowing;
using Pelko.Platform.Hosting;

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
        // Ten seconds hold 600 frames, and the last may still be owing because TimeSpan rounds the
        // refresh time.
        Assert.InRange(frames, 599, 600);
    }

    [Fact]
    public void A_stall_is_caught_up_by_five_frames_and_then_forgotten()
    {
        var pacer = new FramePacer();
        // A turn of 16.2 ms still gives a frame, though a frame lasts 16.67. The 2000 ms are worth
        // 120 frames, of which five run.
        double[] milliseconds = [16.2, 17.1, 2000, 16.2, 17.1];
        Assert.Equal([1, 1, 5, 1, 1], milliseconds.Select(each => pacer.FramesDue(TimeSpan.FromMilliseconds(each))));
    }

    // A loop that rests as told after drawing, and wakes when its whole milliseconds are up, runs one frame a turn
    // and keeps to real time, however long its drawing takes.
    [Theory]
    [InlineData(0.4)]
    [InlineData(2.0)]
    [InlineData(6.3)]
    public void Resting_after_each_frame_gives_one_frame_a_turn_at_the_clocks_rate(double drawingMs)
    {
        var pacer = new FramePacer();
        var (frames, seconds) = (0, 0.0);
        var turn = TimeSpan.FromMilliseconds(1000.0 / Clock.FramesPerSecond);
        for (var each = 0; each < 600; each++)
        {
            var due = pacer.FramesDue(turn);
            Assert.Equal(1, due);
            frames += due;
            seconds += turn.TotalSeconds;
            var drawing = TimeSpan.FromMilliseconds(drawingMs);
            turn = drawing + pacer.RestAfter(drawing);
        }
        // Turns of 16 ms throughout would end about 24 frames ahead, so the rests must vary to
        // make up the fraction.
        Assert.InRange(frames - seconds * Clock.FramesPerSecond, -1, 1);
    }
}
