/*
 * Checks keys, gates, doors, a rising pillar and the size arches, using the long floor of
 * DoorYard. The hero is driven by Play scripts, and where he is stopped tells whether a door is
 * open or shut. Trigger zones raise the key that a door or pillar listens for, and some tests
 * raise it directly to choose the moment.
 */
namespace Pelko.Game.Tests.Objects;

public sealed class DoorTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_gate_opens_only_for_its_own_key_which_outlasts_a_death(bool dies)
    {
        using var game = DoorYard.Start("""
            { template: door-key, at: [8, 1.5], ObjectKey: { key: other } }
            { template: door-key, at: [10, 5.5] }
            { template: key-gate, at: [18, 1] }
            """);
        // On the way he picks up the key named other, which lies at walking height, and the gate
        // at 118.5 must still stop him.
        game.Hold(Key.Right, seconds: 3);
        Assert.InRange(game.Hero.Position.X, 117, 118);

        game.Play("walk to 110.5\njump to 110.5\nwait 0.5");
        if (dies)
            game.FallAndRevive();
        game.Play("walk to 122");
        // The gate uses up its own key as it opens and leaves the other one.
        Assert.Equal(["other"], MainModel.gameInfo!.keys);
    }

    [Fact]
    public void A_treasure_key_is_counted_once()
    {
        using var game = DoorYard.Start("{ template: treasure-key, at: [8, 1.5] }");
        var before = MainModel.gameInfo!.treasureKeys;
        // He crosses the key's place twice, there and back, for one key in the count.
        game.Play("walk to 111\nwalk to 106");
        Assert.Equal(before + 1, MainModel.gameInfo.treasureKeys);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_door_is_shown_opening_and_shuts_at_the_next_key_of_either_flag(bool afterRevive)
    {
        using var game = DoorYard.Start("""
            { template: trigger-zone, at: [9, 1], ObjectTrigger: { key: door } }
            { template: sliding-door, at: [20, 1], ObjectDoor: { activeCamera: true } }
            { template: trigger-zone, at: [25, 1], ObjectTrigger: { key: door, value: false } }
            """, afterRevive);
        game.Play("hold right until not control\nwait 1");
        // The live camera stands at the door, at 120.5, while the hero waits without control near
        // the zone that he touched.
        Assert.Equal(120.5f, game.Find<CameraDirector>()!.Live!.Position.X);
        Assert.InRange(game.Hero.Position.X, 108, 110);

        // On his way to 126 he passes the open door and touches the second zone, whose flag is
        // false. That shuts the door behind him, so walking left stops him on its right side.
        game.Play("wait until control within 1\nwalk to 126\nwait 1\nhold left for 2");
        Assert.InRange(game.Hero.Position.X, 121, 122);
    }

    [Theory]
    [InlineData(0.2)]
    [InlineData(0.8)]
    public void A_door_that_is_shut_while_it_is_being_shown_gives_control_back(double after)
    {
        using var game = DoorYard.Start("""
            { template: trigger-zone, at: [9, 1], ObjectTrigger: { key: door } }
            { template: sliding-door, at: [12, 1], ObjectDoor: { activeCamera: true } }
            """);
        game.Play("hold right until not control");
        game.Run(after);
        // The same key with the same flag shuts the door, early or late in its showing. Control
        // must return within 0.1 seconds, and the hero must then be stopped in front of the door
        // at 112.5.
        GameController.DoTrigger("door", true);
        game.Play("wait until control within 0.1\nwait 2\nhold right for 2");
        Assert.InRange(game.Hero.Position.X, 111, 112);
        Assert.Equal("player-view", game.Find<CameraDirector>()!.Live!.Owner.Name);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_hero_rides_a_rising_pillar(bool afterRevive)
    {
        using var game = DoorYard.Start("""
            { template: trigger-zone, at: [12.6, 1], ObjectTrigger: { key: door } }
            { template: rising-pillar, at: [12, 1] }
            """, afterRevive);
        game.Play("walk to 112.5\nwait 3");
        // The floor is at 1, so the pillar has carried him up by 4.
        Assert.Equal(5, game.Hero.Position.Y, tolerance: 0.1f);
    }

    [Fact]
    public void Arches_give_the_hero_the_size_of_the_side_that_he_leaves_by()
    {
        using var game = DoorYard.Start("""
            { template: grow-arch, at: [10, 1] }
            { template: shrink-arch, at: [20, 1] }
            """);
        // Both arches are crossed in both directions. Going right, the first makes him big and the
        // second small; going left, the second makes him big again and the first small.
        foreach (var (x, isBig) in new[] { (115, true), (125, false), (115, true), (106, false) })
        {
            game.Play($"walk to {x}");
            Assert.Equal(isBig, game.Hero.X2SizeActive);
        }
    }
}
