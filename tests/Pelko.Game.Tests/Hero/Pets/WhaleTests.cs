/*
 * Plays rides on the whale in one deep pool: steering, ramming, getting hurt, tiring and floating.
 * Ride lets the spawned whale settle, sends the hero in from the ledge and returns once he steers
 * it. From there the tests use input scripts and read where the whale or its rider ends up.
 */
namespace Pelko.Game.Tests.Hero;

public sealed class WhaleTests
{
    /// <summary>
    /// The basin is open from column 3 to 30. The water is 28 by 8 around the corner (17, 5), so it
    /// fills x 103 to 131 and y 1 to 9.
    /// </summary>
    const string Pool = """
        area: meadow
        sections:
          - name: pool
            grid: |
              .P..............................
              ###............................#
              ###............................#
              ###............................#
              ###............................#
              ###............................#
              ###............................#
              ###............................#
              ###............................#
              ################################
            objects:
              - { template: water, at: [17, 5], sits: corner, ObjPlatformWater: { waterArea: [28, 8] } }
        """;

    [Fact]
    public void It_swims_where_it_is_steered_and_rams_blocks_only_after_a_meal()
    {
        using var game = Ride("whale", height: 4, out _);
        var crate = game.Spawn("crate", new(110, 1.5f));
        game.Play("wait 2\nhold right for 1");
        // The crate at 110 stops him at about 108, which shows that an unfed whale cannot break
        // it.
        Assert.InRange(game.Seen.Position.X, 108, 108.5f);

        // He swims over the crate to its far side, eats the monster at 120, and only then is sent
        // back left through the crate.
        game.Play("swim to 106 5\nswim to 115 5\nwait 2.5");
        var monster = game.Spawn("mushroom", new(120, 1));
        game.Play("hold right for 1");
        Assert.False(monster.Exists());
        game.Play("hold left for 2.5\nwait 2");
        Assert.False(crate.Exists());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_hero_swims_on_when_the_whale_is_hurt_and_stays_or_tires_and_goes(bool hurt)
    {
        using var game = Ride("whale", height: 4, out var whale);
        if (hurt)
            game.Spawn("spikes", whale.Position.WithY(1));
        // Spikes on the pool floor stop the whale within 3 seconds; unhurt, it tires only after
        // about half a minute.
        game.RunUntil(() => whale.Stop, seconds: hurt ? 3 : 31);
        game.Run(seconds: 1.2);
        Assert.Equal(hurt, whale.Exists());
        Assert.True(game.Hero.SwimInWater);
        // Swimming on alone shows that the hero has control again, not just that he is still in
        // the water.
        game.Play("swim to 110 5");
    }

    [Fact]
    public void One_that_starts_at_the_surface_floats_there()
    {
        using var game = Ride("surface-whale", height: 8, out var whale);
        Assert.InRange(whale.Position.Y, 7.6f, 8.3f);
    }

    static TestGame Ride(string template, float height, out ObjPetWhale whale)
    {
        var game = Yard.Start(Pool);
        whale = game.Spawn(template, new(105, height)).Get<ObjPetWhale>()!;
        game.Run(seconds: 3);
        // He still has control when the walk ends, so the script first waits to lose it; waiting
        // only for control would return before he has mounted.
        game.Play("walk to 104.5\nwait until not control\nwait until control");
        return game;
    }
}
