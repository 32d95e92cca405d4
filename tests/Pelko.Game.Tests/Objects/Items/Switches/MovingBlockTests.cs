/*
 * Checks blocks that switch, fall, carry, flee or snap to the grid, mostly by where the hero or
 * the block comes to rest. The levels come from SwitchYard, where cell 0 begins at x = 100 and the
 * floor's surface is at y = 1. Tests about revival put a checkpoint near the start and use
 * DieAndRevive, which runs the hero into the pit on the right.
 */
namespace Pelko.Game.Tests.Objects;

public class MovingBlockTests
{
    [Fact]
    public void A_dial_swaps_which_blocks_are_solid_also_after_a_revive()
    {
        using var game = SwitchYard.Start(
            "checkpoint, at: [2, 1]",
            "dial-block, at: [4, 4], sits: middle",
            "red-block, at: [8, 1]",
            "blue-block, at: [6, 1]",
            "blue-block, at: [20, 1]",
            "crab, at: [20, 1], ObjMonsterCrab: { move: 0 }");
        game.Play("hold right for 2");
        // He passes the blue block at 106 and stops at the red one, whose left face is at 108,
        // less about 0.4 for half his width.
        Assert.Equal(107.6, game.Hero.Position.X, 0.2);

        game.Play("walk to 104.5\njump to 104.5\nhold right for 2");
        Assert.Equal(105.6, game.Hero.Position.X, 0.2);
        // The crab stood in the same cell as the far blue block, and does not survive that block
        // turning solid.
        Assert.Null(game.Find<ObjMonster>());

        game.Play("jump to 109\nwalk to 118\njump to 123");
        game.DieAndRevive();
        game.Play("walk to 104.5\njump to 104.5\nhold right for 2");
        // The swap outlives the death. Blue is still solid on revival, so this hit makes red solid
        // again; had the blocks been reset, he would stop at 105.6.
        Assert.Equal(107.6, game.Hero.Position.X, 0.2);
    }

    [Theory]
    [InlineData("falling-block, at: [4, 3]", "jump to 104.5")]
    [InlineData("dropping-block, at: [4, 6], sits: middle, ObjBlockFallTrigger: { delay: 0.5 }", "walk to 109")]
    public void A_loose_block_hangs_until_set_off_and_breaks_where_it_lands(string placed, string script)
    {
        // The zone is there in both cases, but only the walk to 109 reaches it; the falling block
        // is set off at 104.5.
        using var game = SwitchYard.Start(placed, "trigger-zone, at: [8, 1], ObjectTrigger: { key: block-fall }");
        var block = game.Find<ObjBlockRock>()!;
        game.Run(1);
        Assert.False(block.Destroyed);

        game.Play(script);
        game.RunUntil(() => block.Destroyed, seconds: 3);
        Assert.Equal(1.5, block.Position.Y, 0.3);
        Assert.Equal(50, MainModel.totalScoreOfALevel);
    }

    [Fact]
    public void A_snake_carries_the_hero_to_its_end_in_every_life()
    {
        using var game = SwitchYard.Start(
            "checkpoint, at: [2, 1]",
            "snake-block, at: [9, 3], sits: middle, ObjBlockSnake: { path: [[4, 0], [4, 1], [10, 1]] }");
        for (var life = 0; life < 2; life++)
        {
            // The head starts at 109.5 and link 4 trails it by four cells. In the second life this
            // also proves that the snake went back to its start.
            Assert.Equal(new Vector2(105.5f, 3.5f), game.FindObject("link-4")!.Position);
            game.Play("walk to 103\njump to 106.5\nwalk to head +0.2\nwait 6");
            // The path ends ten cells right and one up, with the head at (119.5, 4.5), so the top
            // of the snake is at y = 5.
            Assert.Equal(5, game.Hero.Position.Y, 0.1);
            Assert.InRange(game.Hero.Position.X, 117, 120);
            Assert.Equal(115.5, game.FindObject("link-4")!.Position.X, 0.1);
            game.DieAndRevive();
        }
    }

    [Fact]
    public void A_snake_pauses_while_its_key_is_false()
    {
        using var game = SwitchYard.Start(
            "snake-block, at: [9, 6], sits: middle", "pressure-plate, at: [4, 1], ObjectSwitchPress: { key: snake }");
        var head = game.Find<ObjBlockSnake>()!.Owner.Find("head")!;
        game.Play("walk to 107");
        // He has crossed the plate at 104.5 and left it, so the head must have stopped a little
        // beyond its start at 109.5.
        var paused = head.Position;
        game.Run(1);
        Assert.Equal(paused, head.Position);
        Assert.InRange(paused.X, 110, 111);

        game.Play("walk to 104.5\nwait 4");
        Assert.Equal(117.5, head.Position.X, 0.01);
    }

    [Theory]
    [InlineData("Revert", 4.5, 4.5)]
    [InlineData("Highest", 7.5, 8.5)]
    public void A_shy_block_flees_from_a_jump(string type, float lowest, float highest)
    {
        using var game = SwitchYard.Start($"shy-block, at: [1, 4], sits: middle, ObjBlockTrollUp: {{ type: {type} }}");
        // The block hangs right above the hero's start with its middle at 4.5. The long wait lets
        // `Revert` bring it back there, while `Highest` keeps it up.
        game.Play("hold space until y > 5 within 1\nwait 5");
        Assert.InRange(game.FindObject("shy-block")!.Find("block")!.Position.Y, lowest, highest);
    }

    [Fact]
    public void A_crate_on_tiles_snaps_to_its_cell_and_can_change_its_look()
    {
        using var game = SwitchYard.Start(
            "tile-ground, at: [6, 3], grid: '###', children: { crate: { inherits: crate, at: [1.2, 1.9] } }");
        var crate = game.FindObject("crate")!;
        var picture = crate.GetInChildren<SpriteRenderer>()!;
        var everyday = picture.Sprite;
        // The offset [1.2, 1.9] is off the grid; the crate must settle in the middle of the cell
        // above the centre tile.
        Assert.Equal(new Vector2(107.5f, 4.5f), crate.Position);

        crate.Send("SetChangeHaloween");
        Assert.NotEqual(everyday, picture.Sprite);
        crate.Send("SetChangeNormal");
        Assert.Equal(everyday, picture.Sprite);
    }
}
