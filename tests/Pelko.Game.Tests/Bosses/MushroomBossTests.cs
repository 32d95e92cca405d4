/*
 * Follows the attacks of the two mushroom bosses, the toadstool and the bigcap, and the spores of
 * the latter. Fight builds the room, walks the hero into the trigger that starts the boss, and
 * hands back the boss and its rig. The tests then wait for named animations and for body stages,
 * so the time limits of the waits are themselves part of what is checked.
 */
using static Pelko.Game.Bosses.ObjBoss;

namespace Pelko.Game.Tests.Bosses;

public class MushroomBossTests
{
    [Fact]
    public void The_toadstool_flies_after_two_walls_within_its_limits_and_gets_up_from_a_stun_left_unused()
    {
        using var game = Fight("boss-toadstool", out var boss, out var rig);
        var body = boss.Get<Body>()!;
        game.RunUntil(() => rig.Current()!.Name == "skill_2_1", seconds: 12);
        Assert.True(boss.Position.X > 116, "It sets off to the left, so its second wall is the right one.");

        // An upward speed above 5 marks the take-off. Two frames later the flight must head left,
        // with both speeds inside their limits.
        game.RunUntil(() => body.VelocityY > 5, seconds: 2);
        game.RunFrames(2);
        Assert.InRange(body.VelocityX, -10, -5);
        Assert.InRange(body.VelocityY, 5, 13);

        // Nobody hits the boss while it is weak, so it has to pass through Neutral and return to
        // its first attack by itself.
        game.RunUntil(() => boss.Body == BodyStageType.Weak, seconds: 4);
        game.RunUntil(() => boss.Body == BodyStageType.Neutral, seconds: 4.2);
        game.RunUntil(() => boss.Body == BodyStageType.Strong && rig.Current()!.Name == "skill_1", seconds: 1.5);
    }

    [Fact]
    public void A_toadstool_shot_down_in_flight_stops_bouncing()
    {
        using var game = Fight("boss-toadstool", out var boss, out _);
        game.RunUntil(() => boss.Position.Y > 4, seconds: 15);
        Shoot(boss, times: 20);
        game.Run(2.5);
        // The whole velocity is measured, so the body may neither bounce nor slide.
        Assert.Equal(0, boss.Get<Body>()!.Velocity.Length(), 0.05f);
    }

    [Theory]
    [InlineData(9, "skill_1_1", 0)]
    [InlineData(10, "skill_3", 4)]
    public void The_bigcap_lands_on_the_hero_and_throws_spores_from_half_health_on(int hits, string next, int spores)
    {
        using var game = Fight("boss-bigcap", out var boss, out var rig);
        game.RunUntil(() => rig.Current()!.Name == "skill_1_1", seconds: 8);
        // The hits come before the jump, so that health is settled when the next attack is chosen:
        // nine leave the bigcap above half and it rolls again, ten bring it to half and it throws
        // four spores.
        Shoot(boss, hits);
        // It rolls towards the hero, who jumps over it.
        game.Play("""
            wait until dx boss-bigcap < 4.8
            jump to 111
            """);
        game.RunUntil(() => rig.Current()!.Name == "skill_2_2", seconds: 8);
        // The place is noted as skill_2_2 begins, and then the hero walks away. The boss must land
        // on the noted place, not follow him.
        var aim = game.Hero.Position.X;
        game.Hold(Key.Left, seconds: 0.8);
        game.RunUntil(() => boss.Body == BodyStageType.Weak, seconds: 3);
        Assert.Equal(aim, boss.Position.X, 0.3f);

        game.RunUntil(() => boss.Body == BodyStageType.Strong, seconds: 3.2);
        Assert.Equal(next, rig.Current()!.Name);
        game.Run(1.2);
        Assert.Equal(spores, game.FindAll<ObjectBulletMushroom>().Count());
    }

    [Theory]
    [InlineData(111)]
    [InlineData(118.5)]
    public void A_blinking_hero_under_the_bigcap_is_neither_buried_nor_trapped(double x)
    {
        using var game = Fight("boss-bigcap", out var boss, out _);
        // The invariant format writes 118.5 with a point under any culture. The final walk to 106
        // shows that the hero can still get out from under the boss.
        game.Play(FormattableString.Invariant($"""
            wait until dx boss-bigcap < 4.8
            jump to 111
            walk to {x}
            wait until plays boss-bigcap skill_2_3
            wait 1.5
            walk to 106
            """));
        game.RunUntil(() => boss.Body == BodyStageType.Weak, seconds: 3);
        // A height near 1 means that he stands on the floor and was not pushed into it.
        Assert.Equal(1, game.Hero.Position.Y, 0.15f);
        Assert.InRange(boss.Position.X, 102, 118);
    }

    [Fact]
    public void A_spore_hurts_the_hero_and_is_gone_after_its_burst()
    {
        using var game = Yard.Start(PlayerPowerStage.Grow, """
            .P..........
            ############
            """);
        var thrower = game.Spawn("bigcap-spore", game.Hero.Position + new Vector2(6.7f, 1.4f));
        // The thrower is only a spare object that lends its "burst" child as the launch point;
        // inactive, it leaves the second spore to do the hurting.
        thrower.SetActive(false);
        var point = thrower.Find("burst")!;
        point.LocalPosition = new Vector2(-1, 1);
        var spore = game.Spawn("bigcap-spore", point.Position);
        spore.Get<ObjectBulletMushroom>()!.Init(point, thrower);

        game.RunUntil(() => ObjPlayerController.PlayerPower == PlayerPowerStage.None, seconds: 1.5);
        game.RunUntil(() => !spore.Exists(), seconds: 2.2);
    }

    /// <summary>
    /// Calls SetHurt directly, so the hits land at once and need no aim or flight time.
    /// </summary>
    static void Shoot(ObjBoss boss, int times)
    {
        for (var i = 0; i < times; i++)
            boss.SetHurt(BodyHurtType.Bullet);
    }

    /// <summary>A closed room whose hero is blinking throughout, so that the boss can be watched.</summary>
    static TestGame Fight(string template, out ObjBoss boss, out Rig rig)
    {
        // The toadstool gets a closed ceiling, while the bigcap's room is open at the top between
        // its walls.
        var roof = template == "boss-toadstool" ? "####################" : "#..................#";
        var game = Yard.Start($$"""
            area: meadow
            legend:
              Z: { template: {{template}}, sits: [0.5, 1.45] }
              T: { template: trigger-zone, ObjectTrigger: { key: BOSS_START } }
            sections:
              - name: room
                grid: |
                  {{roof}}
                  #..................#
                  #..................#
                  #..................#
                  #..................#
                  #..................#
                  #..................#
                  #....PT.......Z....#
                  ####################
            """);
        // The trigger is the cell next to the hero, so this short walk raises BOSS_START. The
        // fight is already running when a test gets the game.
        game.Hold(Key.Right, seconds: 0.3);
        game.Hero.SetVisible(60);
        boss = game.Find<ObjBoss>()!;
        rig = boss.GetInChildren<Rig>()!;
        return game;
    }
}
