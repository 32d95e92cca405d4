/*
 * Tests the saucer boss's summon: its looping sound, its bombs, and how both end. Each test opens
 * with StartSummon, which returns while the summon is under way, so the test bodies begin at the
 * moment that matters. From there one test stomps or kills the saucer, and the other leaves it
 * alone and rides its bombs.
 */
using static Pelko.Game.Bosses.ObjBoss;

namespace Pelko.Game.Tests.Bosses;

public class SaucerTests
{
    // It has no muzzle, so it skips its shots and an idle hero lives to see the summon.
    const string Arena = """
        area: station
        sections:
          - name: arena
            grid: |
              ..P.......................
              ##########################
            objects:
              - { template: trigger-zone, at: [2, 1], ObjectTrigger: { key: BOSS_START } }
              - { template: saucer, at: [20, 9.5],
                  ObjBossUFO: { shotPoints: [], centerMap: [20, 7], spawnPositions: [[5, 3.7], [8, 3.7], [14, 3.7]] } }
        """;

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 3)]
    public void A_stomp_or_the_death_ends_the_summons_sound_and_only_the_stomp_clears_the_bombs(bool stomp, int bombs)
    {
        using var game = StartSummon();
        var saucer = game.Find<ObjBossUFO>()!;
        Assert.True(IsSummonHeard(game));

        // A hero placed two units above the saucer falls on it, which is the stomp. The loop below
        // does nothing in that case, because its condition includes !stomp.
        if (stomp)
            game.Hero.Position = saucer.Position + Vector2.Up * 2;
        for (var ram = 0; ram < 4 && !stomp; ram++)
            saucer.SetHurt(BodyHurtType.Flax);
        game.Run(seconds: 1);

        Assert.Equal(stomp ? BodyStageType.Neutral : BodyStageType.Dead, saucer.Body);
        Assert.False(IsSummonHeard(game));
        Assert.Equal(bombs, game.FindAll<ObjectUFOBomb>().Count());
    }

    /// <summary>
    /// The first two bombs are due at 105 and 108, from the spawn positions 5 and 8, and each must
    /// throw the hero above 9. The third, at 114, is then the single one left. When the summon runs
    /// out, that one goes too and the saucer is back at its starting height of 9.5.
    /// </summary>
    [Fact]
    public void One_bomb_after_another_throws_the_hero_and_a_summon_left_alone_runs_out()
    {
        using var game = StartSummon();
        game.Play("""
            wait 3.1
            jump to 105
            wait until y > 9 within 1
            steer to 108
            wait until y > 9 within 1
            """);
        game.Run(seconds: 0.5);
        Assert.Single(game.FindAll<ObjectUFOBomb>());

        var saucer = game.Find<ObjBossUFO>()!;
        game.RunUntil(() => saucer.Body == BodyStageType.Strong, seconds: 10);
        Assert.Empty(game.FindAll<ObjectUFOBomb>());
        Assert.Equal(9.5f, saucer.Position.Y, 0.3f);
    }

    /// <summary>
    /// The trigger zone lies on the hero's own starting tile, so the fight needs no further call to
    /// begin.
    /// </summary>
    static TestGame StartSummon()
    {
        var game = Yard.Start(Arena);
        game.Play("wait until plays saucer attack2_loop \n wait 0.1");
        return game;
    }

    static bool IsSummonHeard(TestGame game) =>
        game.FindAll<SoundSource>().Any(source => source.Clip == AssetStore.Find<SoundClip>("saucer_summon"));
}
