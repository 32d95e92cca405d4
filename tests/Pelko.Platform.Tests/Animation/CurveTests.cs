/*
 * Checks how Curve.Of reads its text of keys and what At gives between them.
 */
namespace Pelko.Platform.Tests.Animation;

public sealed class CurveTests
{
    /// <summary>
    /// Keys without a place are spread between their neighbours: in "linear 0 4 .5:8 0" the 4 falls
    /// at 0.25. Before the first placed key its value holds.
    /// </summary>
    [Theory]
    [InlineData("7", 0.3f, 7)]
    [InlineData("linear 0 10 0", 0.75f, 5)]
    [InlineData("linear 0 4 .5:8 0", 0.25f, 4)]
    [InlineData(".5:3 9", 0.2f, 3)]
    [InlineData("0 step 5 9", 0.99f, 5)]
    [InlineData("linear 0 8 0 shift .25", 0, 4)]
    [InlineData("0 10 10 0", 0.5f, 10)]
    [InlineData("0 .5:1 .5:6 6", 0.5f, 6)]
    public void Keys_mean_what_they_say(string keys, float share, float expected) =>
        Assert.Equal(expected, Curve.Of(keys).At(share), 1e-3f);

    [Fact]
    public void A_cycle_flows_through_its_seam()
    {
        var wave = Curve.Of("0 10 0 -10 0");
        Assert.True(wave.At(0.01f) > 0.3f);
        Assert.Equal(wave.At(0.01f), -wave.At(0.99f), 1e-3f);
    }
}
