/*
 * Tests two crabs in a pool: one that patrols a path and one that sleeps until it is disturbed.
 * Pool builds the same basin for both and takes the crab as a line of map text. The patroller is
 * tested without starting a boss fight, while StartSleeper raises the start key and waits for the
 * intro to pass. Positions in the map text appear in the game with 100 added to x, so a crab at 14
 * is found at 114.
 */
using static Pelko.Game.Bosses.ObjBoss;

namespace Pelko.Game.Tests.Bosses;

public class SwimmingCrabTests
{
    const string Patroller = "{ template: reef-crab, at: [14, 4], ObjBossCrab1: { path: [[11.5, 4]], time: 2 } }";
    const string Sleeper = "{ template: sponge-crab-bed, at: [18, 1], BoxCollider: { size: [6, 12] } }";

    /// <summary>
    /// The path runs between the crab's place at 114 and its one point at 111.5, hence the range
    /// from 111 to 115. The hero walks off the rim at 105 into the water, and the crab comes within
    /// one unit without killing him. Once he is out at 103, the crab must go back to its round and
    /// to its height of 4.
    /// </summary>
    [Fact]
    public void The_patroller_hunts_only_a_swimmer_and_is_harmless_before_the_start()
    {
        using var game = Pool(Patroller);
        var crab = game.Find<ObjBossCrab1>()!;
        game.Run(seconds: 5);
        Assert.InRange(crab.Position.X, 111, 115);

        game.Play("walk to 106.5 \n wait until distance reef-crab < 1 \n wait 1");
        Assert.False(game.Hero.Dead);

        game.Play("swim to 103 8.2 \n wait until x-of reef-crab > 113 \n wait until x-of reef-crab < 112");
        Assert.Equal(4, crab.Position.Y, 0.2f);
    }

    /// <summary>
    /// The collider is 6 wide around 18, so the ground reaches from 115 to 121. The crab wakes as
    /// Neutral, is Strong when it passes 115, and is Weak again once it sleeps near its bed.
    /// </summary>
    [Fact]
    public void The_sleeper_woken_by_a_shot_turns_back_at_the_edge_of_its_ground_and_sleeps_again()
    {
        using var game = Pool(Sleeper);
        var crab = StartSleeper(game);
        game.Play("walk to 106.5 \n wait until swimming");

        crab.SetHurt(BodyHurtType.Bullet);
        Assert.Equal(BodyStageType.Neutral, crab.Body);
        game.RunUntil(() => crab.Position.X < 115, seconds: 5);
        Assert.Equal(BodyStageType.Strong, crab.Body);
        game.RunUntil(() => crab.Body == BodyStageType.Weak, seconds: 5);

        Assert.Equal(118.5f, crab.Position.X, 1.1f);
        Assert.True(game.Hero is { Dead: false, SwimInWater: true });
    }

    /// <summary>
    /// Tells the crab that its ground was left at the two moments when it must not react: during
    /// the intro and while the dead crab is being removed. If either were cut short, control would
    /// not return or the crab would not disappear in time.
    /// </summary>
    [Fact]
    public void Leaving_its_ground_cuts_short_neither_the_intro_nor_the_removal_of_the_sleeper()
    {
        using var game = Pool(Sleeper);
        var crab = StartSleeper(game, duringIntro: sleeper => sleeper.SetBossActionOutArea());
        for (var ram = 0; ram < 4; ram++)
            crab.SetHurt(BodyHurtType.Flax);

        game.Play("wait until plays sponge-crab hit within 1 \n wait until plays sponge-crab dead \n wait 1.5");
        crab.SetBossActionOutArea();
        game.RunUntil(() => !crab.Exists(), seconds: 2);
    }

    static ObjBossCrab2 StartSleeper(TestGame game, Action<ObjBossCrab2>? duringIntro = null)
    {
        var crab = game.Find<ObjBossCrab2>()!;
        GameController.DoTrigger("BOSS_START", true);
        // The hero loses control while the intro plays, so the loss marks its start and the return
        // its end. The callback runs between the two.
        game.RunUntil(() => !game.Seen.HasControl, seconds: 1);
        duringIntro?.Invoke(crab);
        game.RunUntil(() => game.Seen.HasControl, seconds: 5);
        return crab;
    }

    /// <summary>
    /// The water is centred on [14, 4.3] and measures 18 by 6.6, so it spans x from 5 to 23 and y
    /// from 1 to 7.6. That fills the basin between its walls, from the floor to just below the rim
    /// at 8. Change the grid and the water area together.
    /// </summary>
    static TestGame Pool(string crab) => Yard.Start($$"""
        area: bay
        sections:
          - name: pool
            grid: |
              ...P....................
              #####..................#
              #####..................#
              #####..................#
              #####..................#
              #####..................#
              #####..................#
              #####..................#
              ########################
            objects:
              - { template: water, at: [14, 4.3], sits: corner, ObjPlatformWater: { waterArea: [18, 6.6] } }
              - { template: trigger-zone, at: [23, 8], ObjectTrigger: { key: BOSS_START } }
              - {{crab}}
        """);
}
