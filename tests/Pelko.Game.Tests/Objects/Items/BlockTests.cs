/*
 * Checks what blocks do when they are hit from below, broken or caught in a blast. The yards come
 * from BlockYard.Level, which puts the block under test at the mark T, and most hits come from
 * Jump, which also leaves time for the effects to end. Where the moment of a hit matters, the
 * tests press the key themselves or call the block's trigger methods directly. Results are read
 * from the scene and from the static score and coin counters.
 */
using static Pelko.Game.Tests.Objects.BlockYard;

namespace Pelko.Game.Tests.Objects;

public class BlockTests
{
    [Theory]
    [InlineData("crate", PlayerPowerStage.None, false)]
    [InlineData("crate", PlayerPowerStage.Grow, true)]
    [InlineData("rock", PlayerPowerStage.Fire, false)]
    public void Only_a_grown_hero_breaks_a_crate_and_nobody_a_rock(string block, PlayerPowerStage power, bool breaks)
    {
        using var game = Yard.Start(power, Level(block));
        game.Jump();

        // Breaking is read from the block's absence after the jump; the 50 points must come with
        // it, and a block that holds gives none.
        Assert.Equal(breaks, game.Find<ObjBlock>() is null);
        Assert.Equal(breaks ? 50 : 0, MainModel.totalScoreOfALevel);
    }

    [Fact]
    public void Each_bump_raises_the_key_and_a_hit_in_the_middle_of_one_is_dropped()
    {
        using var game = Yard.Start(Level("crate, ObjBlockBrickDestroy: { key: gate, value: false }"));
        List<(string, bool)> raised = [];
        GameController.triggerEvent.Add((key, state) => raised.Add((key, state)));
        var crate = game.Find<ObjBlock>()!;

        game.Press(Key.Space);
        // The run stops as soon as the first bump raises its key, so the direct hit that follows
        // lands while that bump is still under way. Three hits therefore give two events.
        game.RunUntil(() => raised.Count > 0, seconds: 1);
        game.Release(Key.Space);
        crate.SetBlockTriggerBottom(game.Hero);
        game.Run(seconds: 1);
        game.Jump();

        Assert.Equal([("gate", false), ("gate", false)], raised);
    }

    [Fact]
    public void A_block_that_is_broken_twice_over_scores_once()
    {
        using var game = Yard.Start(Level("rock"));
        var rock = game.Find<ObjBlock>()!;
        // Both ways of breaking the block are called with no frame between them, so the second
        // call meets a block that is already breaking. It must not add another 50 points.
        rock.SetBlockTriggerDestroy();
        rock.SetBlockDestroy();
        game.Run(seconds: 1.2);

        Assert.Equal(50, MainModel.totalScoreOfALevel);
        Assert.Null(game.FindObject("rock-debris"));
    }

    [Fact]
    public void A_hidden_block_lets_the_hero_fall_through_and_appears_when_he_jumps_into_it()
    {
        using var game = Yard.Start(Level("rune-hidden", """
            ..P..
            .....
            ..T..
            .....
            .....
            .....
            #####
            """));
        var rune = game.Find<ObjBlock>()!;
        // The hero starts above the hidden block, in the same column, so reaching the floor proves
        // that he fell through it.
        game.Run(seconds: 2);
        Assert.True(rune.Hidden);
        Assert.True(game.Hero.Position.Y < 1.1f);

        game.Jump();
        Assert.False(rune.Hidden);
        Assert.Equal(5, CoinController.CoinInGameCurrent);
        // Had the block let him through on the way up, he could have come to rest on top of it; he
        // must be back on the floor.
        Assert.True(game.Hero.Position.Y < 1.1f);
    }

    [Theory]
    [InlineData("crate", PlayerPowerStage.None)]
    [InlineData("crate", PlayerPowerStage.Grow)]
    [InlineData("powder-crate", PlayerPowerStage.None)]
    public void A_monster_dies_when_the_block_under_it_is_hit(string block, PlayerPowerStage power)
    {
        using var game = Yard.Start(power, Level(block, """
            .XmX.
            ..T..
            .....
            .....
            .....
            ..P..
            #####
            """));
        // The cases cover a crate that holds, one that breaks and one that explodes. In all three
        // the monster must die and the stun sound must play exactly once.
        var monster = game.Find<ObjMonster>()!;
        var sounds = game.RecordSounds();
        Assert.False(monster.Dead);
        game.Jump();

        Assert.True(monster.Dead);
        Assert.Single(sounds, "block_stun");
    }

    [Fact]
    public void A_blast_runs_along_powder_crates_and_reaches_only_their_neighbours()
    {
        using var game = Yard.Start(Level("powder-crate", """
            ...?.B..
            .XTTT.B.
            ........
            ........
            ........
            ..P.....
            ########
            """));
        // The crates are listed before the blast, from left to right, because a later search would
        // no longer find the destroyed ones. The hero stands under the first.
        var bombs = game.FindAll<ObjBlockBrickBomb>().OrderBy(bomb => bomb.Position.X).ToList();
        game.Press(Key.Space);
        game.RunUntil(() => bombs[0].Destroyed, seconds: 1);
        game.Release(Key.Space);
        game.Run(seconds: 0.2);
        // 0.2 seconds after the first crate goes, the second has gone and the third has not, which
        // shows the blast passing from crate to crate with a delay.
        Assert.Equal([true, true, false], bombs.Select(bomb => bomb.Destroyed));

        game.Run(seconds: 2);
        Assert.Empty(game.FindAll<ObjBlockBrickBomb>());
        // One B touches the last powder crate at its corner and the other stands two cells away
        // from it, so one is left. The rock X withstands the blast, and the rune above the middle
        // crate pays its 5 coins.
        Assert.Single(game.FindAll<ObjBlockBrickDestroy>());
        Assert.Single(game.FindAll<ObjBlockRock>());
        Assert.Equal(5, CoinController.CoinInGameCurrent);
    }

    [Fact]
    public void A_powder_crate_that_is_hit_again_after_its_bump_blasts_once()
    {
        using var game = Yard.Start(Level(
            "powder-crate, ObjBlockBrickBomb: { timeDelay: 0.5 }",
            objects: "[{ template: rune-coins, at: [3, 5], sits: middle }]"));
        var bomb = game.Find<ObjBlockBrickBomb>()!;
        bomb.SetBlockTriggerBottom(game.Hero);
        game.Run(seconds: 0.3);
        // The second hit comes 0.3 seconds after the first, within the delay of 0.5. The rune in
        // the next cell shows by its coins that the blast reached it.
        bomb.SetBlockTriggerBottom(game.Hero);
        game.Run(seconds: 2);

        Assert.Equal(5, CoinController.CoinInGameCurrent);
    }
}
