/*
 * Checks things that appear only when the hero comes near or a key is raised: spawned monsters,
 * hidden crates and rocks, and a stone that renews itself. Scripts walk the hero in and out of
 * zones and look at what is shown at each stop, so the order of the steps is part of the test. The
 * levels come from SwitchYard.
 */
namespace Pelko.Game.Tests.Objects;

public class SpawnZoneTests
{
    [Theory]
    [InlineData("Left", -1)]
    [InlineData("Right", 1)]
    public void A_spawner_replaces_its_monster_while_the_hero_stays(string facing, float mirroring)
    {
        // The text goes into the yard's one-line list of objects, so its line breaks are turned
        // into spaces.
        using var game = SwitchYard.Start($$"""
            monster-spawner, at: [14, 1], ObjTriggerSpawmLoop: { spawmOnStart: false },
            children: [{ inherits: crab, at: [6, 0], ObjMonsterCrab: { faceDir: {{facing}} } }]
            """.ReplaceLineEndings(" "));

        // Leaving while the slot still waits must not use it up.
        game.Play("walk to 105\nwalk to 102\nwait 3");
        Assert.Null(game.Find<ObjMonster>());

        game.Play("walk to 105\nwait 2.5");
        var first = game.Find<ObjMonster>()!;
        Assert.Equal(mirroring, first.Renderer.Scale.X);
        // The crab's slot is at 120.5, so the sign tells which way it has walked since it
        // appeared.
        Assert.Equal(mirroring, Math.Sign(first.Position.X - 120.5f));

        first.SetDead(game.Hero.Owner, true, true);
        game.Run(4);
        // The filter passes over inactive monsters, and the single active one left must be alive,
        // so it is a replacement and not the one just killed.
        Assert.False(Assert.Single(game.FindAll<ObjMonster>(), each => each.Owner.IsActive).Dead);

        game.Play("walk to 102\nwait 1.5");
        Assert.Null(game.Find<ObjMonster>());
    }

    [Fact]
    public void Hidden_things_wait_for_the_hero_or_for_the_right_flag()
    {
        using var game = SwitchYard.Start(
            "ambush-zone, at: [4, 1], children: { near: { inherits: crate, at: [0, 6] } }",
            "trigger-zone, at: [7, 1], ObjectTrigger: { key: spawm, value: false }",
            "trigger-zone, at: [10, 1], ObjectTrigger: { key: spawm }",
            "ambush-keyed, at: [2, 1], children: { keyed: { inherits: crate, at: [0, 6] } }",
            "reveal-group, at: [14, 1], ObjectActivation: { key: spawm }, " +
            "children: { step: { inherits: rock, repeat: 3, at: [0, 0.5], step: [1, 0] } }");
        // The zone at 107 raises the key as false, which shows the keyed crate but not the rocks;
        // the zone at 110 raises it as true. The rocks then come one by one, so the third must
        // still be missing when the first is seen.
        game.Play("""
            wait until not shown near within 0.1
            walk to 105
            wait until shown near and not shown keyed within 0.1
            walk to 108
            wait until shown keyed and not shown step-1 within 0.1
            hold right until shown step-1
            wait until not shown step-3 within 0.05
            hold right for 1.5
            jump to 116.5
            """);
        // The third rock has its middle at (116.5, 1.5), so a hero standing on it is at y = 2.
        Assert.Equal(2, game.Hero.Position.Y, 0.1);
    }

    [Fact]
    public void A_stone_is_picked_up_and_thrown_and_comes_back()
    {
        using var game = SwitchYard.Start(
            "renewing-stone, at: [3, 1]", "rock, at: [8, 1], name: first", "rock, at: [10, 1], name: second");
        // The nearer rock has to go first, since it stands in the way of the second throw. The
        // second round also needs the stone to have come back.
        foreach (var target in new[] { "first", "second" })
        {
            game.Play($"""
                wait until shown renewing-stone within 4
                walk to 103.5
                wait 1
                tap leftshift
                wait 1
                wait until not shown renewing-stone within 0.1
                tap s
                wait until not shown {target} within 3
                """);
        }

        GameController.RestartGame();
        game.AwaitScreen(SceneType.Game);
        Assert.Single(game.FindAll<ObjectDummy>());
    }
}
