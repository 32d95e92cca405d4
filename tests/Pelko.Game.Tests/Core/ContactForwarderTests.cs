/*
 * Checks that a contact passed on to a destroyed component is reported as an error, by removing
 * the ghost and then moving the hero to it.
 */
using Pelko.Game.Tests.Monsters;

namespace Pelko.Game.Tests.Core;

public sealed class ContactForwarderTests
{
    [Fact]
    public void A_receiver_that_has_gone_in_play_is_reported()
    {
        using var game = MonsterYard.Start("ghost", distance: 30);
        var ghost = game.Monster;
        ghost.Destroy();
        game.RunFrames(2);

        game.Hero.Position = game.Hero.Position with { X = ghost.Owner.Position.X - 2 };
        game.RunFrames(5);

        // The same report may come in several frames, so repeats count as one.
        Assert.Contains("Trigger2DHelper: nothing on", Assert.Single(game.Errors.Distinct()));
        game.Errors.Clear();
    }
}
