/*
 * Checks the cannon that flies the hero and the one that shoots out items, both placed in a
 * MachineYard level. While the flying cannon has the hero, his component is disabled, so
 * `Hero.Enabled` tells whether he has been given back. The item cannon waits for a key from a
 * trigger zone, and its shots are ObjCanonItemBullet objects that turn into pick-ups. Timing is
 * counted in frames from the key.
 */
namespace Pelko.Game.Tests.Objects;

public class CannonTests
{
    const string FlyingCannon = "flying-cannon, at: [3, 1]";

    [Fact]
    public void The_cannon_flies_the_hero_unharmed_past_sensors_and_gives_him_back()
    {
        using var game = MachineYard.With(FlyingCannon, "dripstone, at: [30, 14]", "coin, at: [6, 4]");
        var keys = MachineYard.RecordKeys();
        // The first tap puts him in and the second launches him. The walk to 150 shows that he
        // obeys again after landing.
        game.Play("walk to 103.5\ntap down\nwait 0.5\ntap down\nwait until x > 135\nwait 2\nwalk to 150");
        Assert.Equal(["canon-fly-on", "canon-fly-lauch", "canon-fly-off"], keys);
        Assert.False(MachineYard.IsHurt);
        // The coin is near the start and he lands beyond 135, so he can only have taken it in
        // flight.
        Assert.Null(game.Find<ObjItemCoin>());
    }

    [Fact]
    public void A_giant_s_time_runs_out_inside_the_cannon()
    {
        using var game = MachineYard.With(FlyingCannon);
        game.Play("walk to 103.5\ntap down");
        Assert.False(game.Hero.Enabled);
        game.Hero.ChangeX4Size(1.5f);
        // The giant's time must run on although the hero's component is disabled.
        game.RunUntil(() => !game.Hero.X4SizeActive, seconds: 3);
    }

    [Theory]
    [InlineData(0.1)]
    [InlineData(0.6)]
    [InlineData(1.5)]
    [InlineData(3)]
    public void A_hero_who_dies_in_the_cannon_or_in_flight_revives_and_can_use_it_again(double seconds)
    {
        using var game = MachineYard.With(FlyingCannon);
        game.Play("walk to 103.5\ntap down");
        Assert.False(game.Hero.Enabled);
        // Making the cannon the save point revives him beside it, so the later tap works without a
        // walk.
        MainModel.gameInfo!.savePoint = game.FindObject("flying-cannon");
        game.Run(seconds);
        game.Hero.SetPlayerDeadTime();
        game.RunUntil(() => !game.Hero.Dead, seconds: 8);
        // One tap is enough here: without a second one the cannon launches after a while by
        // itself.
        game.Play("wait 2\ntap down\nwait until x > 135");
    }

    [Fact]
    public void An_automatic_cannon_needs_no_button_and_a_monster_does_not_end_the_flight()
    {
        using var game = MachineYard.With(
            "flying-cannon, at: [5, 1], ObjCanonFly: { triggerAuto: true, angle: 0 }", "crab, at: [10, 1], ObjMonsterCrab: { move: 0 }");
        game.Play("hold right until x > 104.5");
        // The crab stands in the path of the level shot. It costs him his power, but he must still
        // be in flight at that moment.
        game.RunUntil(() => MachineYard.IsHurt, seconds: 5);
        Assert.False(game.Hero.Enabled);
        game.RunUntil(() => game.Hero.Enabled, seconds: 2);
    }

    [Fact]
    public void The_item_cannon_fires_its_queue_once_for_two_keys_and_leaves_only_pick_ups()
    {
        using var game = MachineYard.With(
            "trigger-zone, at: [4, 1], ObjectTrigger: { key: go }",
            "trigger-zone, at: [7, 1], ObjectTrigger: { key: go }",
            "item-cannon, at: [10, 1], ObjCanonItem: { keyActive: go, canonType: Queue, "
                + "itemQueue: [{ count: 7 }, { item: Flower, count: 1, delay: 1 }] }");
        game.Play("walk to 108\nwait 6");
        // Both zones raise the same key, and a second firing would leave 14 coins. No bullets may
        // remain, as each has become a pick-up.
        Assert.Equal((7, 0), (game.FindAll<ObjItemCoin>().Count, game.FindAll<ObjCanonItemBullet>().Count));
        game.Play("walk to 130");
        Assert.Equal(PlayerPowerStage.Fire, ObjPlayerController.PlayerPower);
        Assert.Empty(game.FindAll<ObjItemCoin>());
    }

    // The rise, the turn and the pause come one after another, and the first capsule a frame later, counted from the
    // frame whose contacts raised the key.
    [Theory]
    [InlineData("", 85)]
    [InlineData(", durationShow: 1, durationRotate: 1, durationDelay: 1", 181)]
    public void The_item_cannon_rises_turns_and_pauses_then_fires_its_capsules_five_a_frame(string timing, int frames)
    {
        using var game = MachineYard.With(
            "trigger-zone, at: [4, 1], ObjectTrigger: { key: go }",
            $"item-cannon, at: [10, 1], ObjCanonItem: {{ keyActive: go{timing} }}");
        long? keyFrame = null;
        // Only the first `go` sets the frame; other keys leave it empty, and later ones no longer
        // change it.
        GameController.triggerEvent.Add((key, _) => keyFrame ??= key == "go" ? Clock.Frame : null);
        game.Press(Key.Right);
        game.RunUntil(() => keyFrame is not null, seconds: 3, "the key");
        game.Release(Key.Right);

        // This stops one frame before the first capsule is due and allows for the frames already
        // run since the key. Three times of one second at 60 frames, plus one, give the 181.
        game.RunFrames((int)(keyFrame!.Value + frames - 1 - Clock.Frame));
        List<int> fired = [];
        for (var frame = 0; frame < 4; frame++, game.RunFrames(1))
            fired.Add(game.FindAll<ObjCanonItemBullet>().Count);
        // The leading 0 proves that nothing comes early. Ten capsules in all leave four for the
        // last frame: 1, then 5 more, then 4.
        Assert.Equal([0, 1, 6, 10], fired);
    }
}
