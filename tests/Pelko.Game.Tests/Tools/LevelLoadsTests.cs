/*
 * Checks LevelLoads.Measure from both sides: plain loads must leave nothing behind, and a leak
 * planted through onLoad must show up in the matching part of the report.
 */
using Pelko.Tools.Routes;

namespace Pelko.Game.Tests.Tools;

public sealed class LevelLoadsTests
{
    const int Loads = 2;
    static readonly string[] s_levels = ["meadow-1", "meadow-2"];
    static readonly List<byte[]> s_kept = [];

    [Fact]
    public void Levels_loaded_again_and_again_leave_nothing_behind()
    {
        var report = LevelLoads.Measure(new(), s_levels, Loads);
        Assert.True(report.LeftNothing, $"{report}");
        Assert.True(report.ObjectsAfter > 0);
    }

    [Fact]
    public void A_listener_that_is_never_removed_is_found()
    {
        var report = LevelLoads.Measure(new(), s_levels, Loads, onLoad: () => MainController.noticeEvent.Add(_ => { }));
        // The growth between the two counts is Loads, 2, although two levels are loaded, so the
        // number of levels does not multiply it.
        var counts = report.ListenersChanged[$"{typeof(MainController).FullName}.{nameof(MainController.noticeEvent)}"];
        Assert.Equal(Loads, counts[1] - counts[0]);
        Assert.False(report.LeftNothing);
    }

    [Fact]
    public void Memory_kept_from_each_load_is_found()
    {
        s_kept.Clear();
        // The static list keeps the arrays, 1 MiB a call, reachable until Measure has returned.
        var report = LevelLoads.Measure(new(), s_levels, Loads, onLoad: () => s_kept.Add(new byte[1 << 20]));
        s_kept.Clear();
        Assert.False(report.HeapIsBack, $"{report}");
        Assert.Empty(report.ListenersChanged);
    }
}
