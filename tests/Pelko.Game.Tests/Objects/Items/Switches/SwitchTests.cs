/*
 * Checks levers, plates, buttons and trigger zones by the keys they raise. SwitchYard.RecordKeys
 * listens to the game's trigger event and fills a list, so it is called after the start and before
 * the first move. Comparing the whole list proves the order and also that nothing was raised
 * twice. Several tests then send the hero through a death, to tell what is kept from what begins
 * anew. The last one expects the build to refuse faulty wiring.
 */
namespace Pelko.Game.Tests.Objects;

public class SwitchTests
{
    [Fact]
    public void Only_a_reviving_zone_fires_again_after_a_death()
    {
        using var game = SwitchYard.Start(
            "checkpoint, at: [3, 1]",
            "trigger-zone, at: [6, 1], ObjectTrigger: { key: once, once: false }",
            "trigger-zone, at: [8, 1], ObjectTrigger: { key: again, value: false, revive: true }",
            "key-list-zone, at: [14, 1], TriggerController: { deadKeys: [a, b] }");
        var keys = SwitchYard.RecordKeys();
        game.Play("walk to 110\nwalk to 105");
        game.DieAndRevive();
        game.Play("walk to 110");
        // The hero crosses the first two zones three times before he dies, yet each raises its key
        // once. The keys a and b come during the run to the pit, and the walk to 110 in the next
        // life stops short of their zone.
        Assert.Equal(["+once", "-again", "+a", "+b", "-again"], keys);
    }

    [Fact]
    public void A_pushed_lever_raises_its_keys_and_moves_its_twin_also_after_a_revive()
    {
        using var game = SwitchYard.Start(
            "checkpoint, at: [3, 1]",
            "lever, at: [7, 1], ObjectSwitch: { keys: [a, b] }",
            "lever, at: [7, 9], name: twin, ObjectSwitch: { keys: [a, b] }",
            "lever-leftward, at: [14, 9], name: other, ObjectSwitch: { syncKey: other }");
        var keys = SwitchYard.RecordKeys();
        game.Play("hold right for 1.2\nwait 1");
        // The twin has the same keys but must not raise them a second time.
        Assert.Equal(["+a", "+b"], keys);
        // DeltaAngle compares the angles around the circle, so an arm at 322 degrees counts as one
        // at -38.
        Assert.Equal(0, Scalars.DeltaAngle(-38, game.FindObject("twin")!.Find("arm")!.Rotation), 4.0);

        game.Play("jump to 111");
        game.DieAndRevive();
        game.Play("walk to 105.5\njump to 110.5\nhold left for 1\nwait 1");
        // Pushing back lowers the keys without raising them first, so the lever was still over
        // after the revival.
        Assert.Equal(["+a", "+b", "-a", "-b"], keys);
    }

    [Fact]
    public void A_plate_stays_down_until_the_last_weight_has_gone()
    {
        using var game = SwitchYard.Start(
            "checkpoint, at: [3, 1]",
            "pressure-plate, at: [5, 1], ObjectSwitchPress: { key: gate }",
            "mushroom, at: [14, 1], ObjMonsterMushroom: { move: 0 }");
        var keys = SwitchYard.RecordKeys();
        game.Play("walk to 108");
        Assert.Equal(["+gate", "-gate"], keys);

        // Clearing keeps the same list, which the listener goes on filling.
        keys.Clear();
        game.Play("walk to 106.3");
        var monster = game.FindObject("mushroom")!;
        // The monster is set on the left part of the plate while the hero still stands on its
        // right edge, so the weights overlap and the plate is never free between them.
        monster.Position = new(104.7f, 1);
        game.Play("wait 0.2\nwalk to 109");
        Assert.Equal(["+gate"], keys);
        // Destroying the monster takes the weight away without it walking off, and the plate must
        // still come up.
        monster.Destroy();
        game.Run(0.1);
        Assert.Equal(["+gate", "-gate"], keys);

        game.DieAndRevive();
        game.Play("walk to 105.5");
        Assert.Equal(["+gate", "-gate", "+gate"], keys);
    }

    [Fact]
    public void A_box_left_on_a_plate_holds_it_down_through_a_death()
    {
        using var game = SwitchYard.Start(
            "checkpoint, at: [2, 1]",
            "push-box, at: [5, 1]",
            "pressure-plate, at: [8, 1], ObjectSwitchPress: { key: gate }");
        var keys = SwitchYard.RecordKeys();
        // The hero backs off and jumps over the box, so that his run to the pit does not push it
        // off the plate.
        game.Play("hold right until x-of push-box > 108.3\nwalk to 106\njump to 111");
        game.DieAndRevive();
        Assert.Equal(["+gate"], keys);
    }

    [Fact]
    public void Buttons_take_turns_and_begin_anew_with_the_level()
    {
        using var game = SwitchYard.Start(
            "turn-button, at: [4, 1], name: second, ObjectPressGroup: { key: b, priority: 1 }",
            "turn-button, at: [8, 1], name: first, ObjectPressGroup: { key: a }");
        var keys = SwitchYard.RecordKeys();
        game.Play("walk to 108.5\nwait 1\nwalk to 104.5\nwait 1\nwalk to 108.5\nwait 1");
        // He walks over the second button on his way to the first, and it raises nothing because
        // its turn has not come.
        Assert.Equal(["+a", "+b", "+a"], keys);

        GameController.RestartGame();
        game.AwaitScreen(SceneType.Game);
        // The last key was a, so the second button was due; the restart must put the first one
        // back in turn.
        game.Play("wait until shown first and not shown second within 1");
    }

    [Fact]
    public void A_button_that_comes_up_under_the_hero_still_passes_the_turn_on()
    {
        using var game = SwitchYard.Start(
            "turn-button, at: [4, 1]",
            "turn-button, at: [4.5, 1], ObjectPressGroup: { priority: 1 }",
            "turn-button, at: [9, 1], name: last, ObjectPressGroup: { priority: 2 }");
        // At 104.7 he is within reach of both near buttons, at 104.5 and 105. The second comes up
        // while he stands still, so it has to notice him without a fresh step onto it.
        game.Play("walk to 104.7\nwait until shown last within 2");
    }

    [Theory]
    [InlineData("lever, at: [4, 1], ObjectSwitch: { keys: a }", "lever, at: [8, 1]", "share the sync key")]
    [InlineData("turn-button, at: [4, 1]", "turn-button, at: [8, 1]", "one group of buttons")]
    [InlineData("snake-block, at: [9, 3]", "trigger-zone, at: [4, 1], ObjectTrigger: { key: snake }", "needs `revive`")]
    [InlineData("shy-block, at: [4, 4], ObjBlockTrollUp: { boxMask: all }", "coin, at: [8, 1]", "flees from itself")]
    public void The_build_refuses_wiring_that_would_break_play(string one, string other, string complaint) =>
        Assert.Contains(complaint, Assert.ThrowsAny<Exception>(() => SwitchYard.Start(one, other).Dispose()).Message);
}
