/*
 * Tests bosses that walk or charge between two walls: the snail, the viking and the crab that
 * drops from above. Arena builds the pit, puts the hero on top of the left wall out of the way,
 * and starts the fight. The tests then follow the boss by its animations: WatchUntil runs the game
 * until a given one begins and returns the names played on the way. Each call continues from where
 * the last one stopped, so the order of the calls matters.
 */
using static Pelko.Game.Bosses.ObjBoss;

namespace Pelko.Game.Tests.Bosses;

public class WalkingBossTests
{
    /// <summary>
    /// The floor lies between the walls at 104 and 126. The snail stops two units short of each, at
    /// 106 after the first charge and at 124 after the second, which shows that it has turned
    /// round.
    /// </summary>
    [Fact]
    public void The_snail_is_weak_only_while_it_lies_at_the_wall_and_then_charges_the_other_way()
    {
        using var game = Arena(out var snail, "boss-snail, at: [16, 1]");
        Assert.Equal(["idle", "walk", "ready_to_run", "run", "impact", "stun"], WatchUntil(game, snail, "stun"));
        Assert.Equal(BodyStageType.Weak, snail.Body);
        Assert.Equal(106, snail.Position.X, 0.2f);

        game.Run(seconds: 4.1);
        Assert.Equal(BodyStageType.Strong, snail.Body);
        WatchUntil(game, snail, "impact");
        Assert.Equal(124, snail.Position.X, 0.2f);
    }

    /// <summary>
    /// The full leap has jump_1 and jump_2 before the landing poses, and the plain turn goes
    /// straight to jump_3. Three rounds are needed to see the leap, the turn and the leap again.
    /// Waiting for "walk" first makes each list begin at the same point.
    /// </summary>
    [Fact]
    public void The_viking_leaps_from_every_other_wall()
    {
        using var game = Arena(out var viking, "boss-viking, at: [16, 1]");
        string[] leap = ["walk", "jump_1", "jump_2", "jump_3", "jump_4"];
        foreach (var moves in (string[][])[leap, ["walk", "jump_3", "jump_4"], leap])
        {
            WatchUntil(game, viking, "walk");
            Assert.Equal(moves, WatchUntil(game, viking, "jump_4"));
        }
    }

    /// <summary>
    /// The hits come 0.6 seconds apart, the last one at 1.8, and the checks end at 2.4. The viking
    /// must be strong again by 2.7 seconds after the first hit, which would fail if a later hit
    /// began the stun anew.
    /// </summary>
    [Fact]
    public void A_hit_stops_the_viking_for_one_stun_which_further_hits_do_not_lengthen()
    {
        using var game = Arena(out var viking, "boss-viking, at: [16, 1]");
        WatchUntil(game, viking, "walk");
        var x = viking.Position.X;
        for (var hits = 0; hits < 4; hits++)
        {
            viking.SetHurt(BodyHurtType.Bullet);
            game.Run(seconds: 0.6);
            Assert.Equal(BodyStageType.Weak, viking.Body);
        }
        Assert.Equal(x, viking.Position.X, 0.2f);
        game.RunUntil(() => viking.Body == BodyStageType.Strong, seconds: 0.3);
        WatchUntil(game, viking, "walk");
    }

    /// <summary>
    /// Each ram that counts takes 50, so two of them kill. The ram in the air and the second one
    /// after the same drop must not count, which is why the crab is still alive when it drops
    /// again.
    /// </summary>
    [Fact]
    public void Only_the_first_ram_after_each_drop_hurts_the_crab_even_if_it_comes_down_on_the_road()
    {
        using var game = Arena(out var crab, "boss-tank, at: [22, 6], ObjBossCrab0: { dmgFlax: 50 }",
            "tank-deck, at: [22, 6], ObjPlatformWood: { length: 6 }");
        var keys = new List<(string, bool)>();
        WatchUntil(game, crab, "fall_1");
        // Added after the fight has begun, so the list holds only the keys that the rams raise and
        // not BOSS_START.
        GameController.triggerEvent.Add((key, state) => keys.Add((key, state)));

        // It is still treading the air, and cannot be lifted.
        crab.SetHurt(BodyHurtType.Flax);
        Assert.Equal(["fall_1", "fall_2", "fall_3"], WatchUntil(game, crab, "fall_3"));

        crab.SetHurt(BodyHurtType.Flax);
        game.Run(seconds: 2);
        Assert.Equal([("BOSS_HURT", false)], keys);
        // Pushes the crab sideways off its deck, so that it comes down on the road below and has
        // to find its way into the next drop from there.
        crab.Get<Body>()!.VelocityX = 6;
        crab.SetHurt(BodyHurtType.Flax);
        Assert.Equal(["fall_6", "fall_7", "walk", "fall_1", "fall_2", "fall_3"], WatchUntil(game, crab, "fall_3"));
        Assert.False(crab.isDead);

        crab.SetHurt(BodyHurtType.Flax);
        game.RunUntil(() => !crab.Exists(), seconds: 5);
        Assert.Equal([("BOSS_HURT", false), ("BOSS_DEAD", true), ("BOSS_HURT", false)], keys);
    }

    /// <summary>The hero watches from the top of the left wall.</summary>
    static TestGame Arena(out ObjBoss boss, params string[] objects)
    {
        // Each object text leaves out the opening "{ template:" and the closing brace. The
        // separator closes one entry and opens the next with the same indent of six spaces, so two
        // texts become two items of the list.
        var game = Yard.Start($$"""
            area: meadow
            sections:
              - name: arena
                grid: |
                  .P........................##
                  ####......................##
                  ####......................##
                  ####......................##
                  ####......................##
                  ####......................##
                  ####......................##
                  ####......................##
                  ############################
                objects:
                  - { template: trigger-zone, at: [3, 8], ObjectTrigger: { key: BOSS_START } }
                  - { template: {{string.Join(" }\n      - { template: ", objects)}} }
            """);
        boss = game.Find<ObjBoss>()!;
        // The walk takes the hero into the trigger zone at 103, which starts the fight, and stops
        // him before the wall ends at 104.
        game.Play("walk to 103.2");
        return game;
    }

    /// <summary>What the boss plays from now until it begins an animation.</summary>
    static List<string> WatchUntil(TestGame game, ObjBoss boss, string last)
    {
        var rig = boss.GetInChildren<Rig>()!;
        var played = new List<string>();
        // The list starts with the animation that is already playing. A name is added only when it
        // differs from the one before, so a loop counts once, but the same animation appears again
        // if another came between. If the wanted one is playing already, the list has that one
        // name.
        game.RunUntil(() =>
        {
            var name = rig.Current()!.Name!;
            if (played.LastOrDefault() != name)
                played.Add(name);
            return name == last;
        }, seconds: 20);
        return played;
    }
}
