/*
 * Checks that the guard lets a balance of zero pass and stops the game in the next frame once it
 * is negative.
 */
using Pelko.Tools.Monkeys;

namespace Pelko.Game.Tests.Tools;

public sealed class WatchdogTests
{
    [Fact]
    public void A_wallet_below_zero_ends_the_outing_in_that_frame()
    {
        using var game = TestGame.Empty(new() { Prefs = """{ "gem-quantity": 1 }""" });
        Watchdog.Guard(game);
        GemController.SetRead();
        GemController.SetAdd(-1);
        // One gem less one is 0, so this frame must pass.
        game.RunFrames(1);

        GemController.SetAdd(-1);
        Assert.Equal("the gems are below zero", Assert.Throws<StuckException>(() => game.RunFrames(1)).Message);
    }
}
