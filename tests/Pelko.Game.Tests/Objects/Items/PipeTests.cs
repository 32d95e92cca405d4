/*
 * Checks travel through pipes and portals by playing a hero, or a box he pushes, through a small
 * level and reading where he or it comes out. The pipe tests share one level text and the Travel
 * helper, which presses down and waits out the journey. The portal tests build their levels with
 * DoorYard, and one of them expects that start itself to throw. A game lives only as long as its
 * test.
 */
namespace Pelko.Game.Tests.Objects;

public sealed class PipeTests
{
    /// <summary>
    /// Columns count from x = 100, so the log at [10, 1] stands at x = 110. Ids join the pipes: the
    /// log leads to `cellar`, the tube in the room's ceiling, and the tube in its right wall leads
    /// back to `well`.
    /// </summary>
    const string WellAndCellar = """
        area: meadow
        sections:
          - name: well
            grid: |
              .....CP.........................
              #...############################
            objects:
              - { template: log, at: [10, 1], sits: corner, id: well, ObjPipe: { teleportTo: { id: cellar }, arrowShow: true } }
          - name: cellar
            room: true
            grid: |
              ################################
              #...........####################
              #...........####################
              #...........####################
              #...........####################
              #...........####################
              #...........####################
              ################################
            objects:
              - { template: tube, at: [4, 7], sits: corner, id: cellar, ObjPipe: { dir: Down } }
              - { template: tube, at: [12, 2], sits: corner, ObjPipe: { dir: Left, teleportTo: { id: well } } }
        """;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pipe_leads_to_another_room_and_a_lying_one_leads_back(bool afterRevive)
    {
        using var game = Yard.Start(WellAndCellar, new() { Prefs = """{ "user-heart": 3 }""" });
        if (afterRevive)
            game.FallAndRevive();
        game.Play("jump to 110");
        Travel(game);
        // Index 1 relies on the order of the level text: log, ceiling tube, wall tube. The hero
        // comes out under the ceiling tube and drops to the room's floor at y = 1.
        Assert.Equal(game.FindAll<ObjPipe>()[1].Position.X, game.Hero.Position.X, tolerance: 0.1f);
        Assert.Equal(1, game.Hero.Position.Y, tolerance: 0.1f);

        game.Hold(Key.Right, seconds: 1.5);
        Travel(game);
        Assert.Equal(110, game.Hero.Position.X, tolerance: 0.1f);
        Assert.Equal(3, game.Hero.Position.Y, tolerance: 0.1f);
    }

    [Fact]
    public void A_hero_who_turns_giant_on_a_mouth_loses_the_down_button()
    {
        using var game = Yard.Start(WellAndCellar);
        game.Play("jump to 110\nwait 0.2");
        Assert.True(InputController.PipeShow);
        // Ten seconds outlast the half-second run below, so he is still a giant when the flag is
        // read.
        game.Hero.ChangeX4Size(duration: 10);
        game.Run(seconds: 0.5);
        Assert.False(InputController.PipeShow);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Portals_pass_the_hero_both_ways_at_his_speed(bool afterRevive)
    {
        using var game = DoorYard.Start("""
            { template: portal, at: [12, 1], scale: [-1, 1] }
            { template: portal, at: [30, 1] }
            """, afterRevive);
        game.Press(Key.Right);
        // The portals stand 18 cells apart, which takes 2.4 s even at 7.5 a second, so a walk
        // cannot meet this limit.
        game.RunUntil(() => game.Hero.Position.X > 125, seconds: 2);
        Assert.InRange(game.Hero.Get<Body>()!.VelocityX, 6.5f, 7.5f);
        game.Run(seconds: 0.5);
        game.Release(Key.Right);
        Assert.InRange(game.Hero.Position.X, 133, 136);
        // The first portal is mirrored by a scale of -1, which must not rub off on the hero.
        Assert.Equal(Vector2.One, game.Hero.Owner.LocalScale);

        game.Hold(Key.Left, seconds: 1);
        // At about 7 a second he spends some four cells getting back to the right portal and the
        // other three beyond the left one, ending near 109. On foot he would still be near 127.
        Assert.InRange(game.Hero.Position.X, 107, 112);
    }

    [Fact]
    public void A_fall_into_a_floor_portal_throws_the_hero_up_out_of_its_partner()
    {
        using var game = DoorYard.Start("""
            { template: floor-portal, at: [11, 1] }
            { template: floor-portal, at: [30, 1] }
            """);
        game.Press(Key.Space);
        game.Press(Key.Right);
        game.RunUntil(() => game.Hero.Position.X > 125, seconds: 2);
        game.RunUntil(() => game.Hero.Position is { X: > 125, Y: > 3 }, seconds: 0.5);
    }

    [Fact]
    public void A_box_can_be_pushed_through_a_portal()
    {
        using var game = DoorYard.Start("""
            { template: push-box, at: [9, 1] }
            { template: portal, at: [12, 1], scale: [-1, 1] }
            { template: portal, at: [30, 1] }
            """);
        var box = game.FindObject("push-box")!;
        game.Press(Key.Right);
        game.RunUntil(() => box.Position.X > 125, seconds: 6);
        game.Release(Key.Right);
        game.Run(seconds: 2);
        Assert.InRange(box.Position.X, 130.5f, 135);
        Assert.Equal(Vector2.One, box.LocalScale);
    }

    [Fact]
    public void Portals_that_do_not_lead_back_to_each_other_fail_the_build()
    {
        // The keys form a ring, a to b, b to c and c to a. Each publicKey has a matching
        // privateKey, yet no two portals name each other.
        var error = Assert.ThrowsAny<Exception>(() => DoorYard.Start("""
            { template: portal, at: [12, 1], ObjectTeleport: { privateKey: a, publicKey: b } }
            { template: portal, at: [20, 1], ObjectTeleport: { privateKey: b, publicKey: c } }
            { template: portal, at: [28, 1], ObjectTeleport: { privateKey: c, publicKey: a } }
            """));
        Assert.Contains("must send back", error.Message);
    }

    /// <summary>
    /// Control must be seen to go before its return is awaited; otherwise the second wait would be
    /// met at once, before the journey began.
    /// </summary>
    static void Travel(TestGame game) =>
        game.Play("wait 0.2\ntap down\nwait until not control within 1\nwait until control within 8\nwait 1");
}
