/*
 * Follows shelled monsters through their stages: walking, hidden after a stomp, sliding after a
 * kick or a wave, and dead. Most tests stomp with StompAndStandBack, which also takes the hero
 * away so that he doesn't touch the shell by accident. StartKicking goes on from there and returns
 * a game in which the shell already slides to the right. Results are read from the body stage, the
 * position, the score and the hero's power stage, the last two being static and not held by the
 * TestGame.
 */
using Stage = Pelko.Game.Monsters.ObjMonster.BodyStageType;

namespace Pelko.Game.Tests.Monsters;

public class ShellTests
{
    [Fact]
    public void A_stomped_turtle_hides_for_three_seconds_and_walks_on()
    {
        using var game = MonsterYard.Start("turtle", distance: 12);
        var turtle = game.Monster;
        game.StompAndStandBack(turtle);
        var place = turtle.Position.X;

        // Checks at 2.7 and 3.3 seconds enclose the three-second hiding time.
        game.Run(seconds: 2.7);
        Assert.Equal("idle_hit", turtle.Rig!.Current()!.Name);
        Assert.Equal(place, turtle.Position.X, tolerance: 0.05f);

        game.Run(seconds: 0.6);
        Assert.Equal("run", turtle.Rig.Current()!.Name);
        Assert.True(turtle.Position.X < place - 0.3f);
    }

    [Fact]
    public void A_kicked_shell_clears_a_row_turns_at_a_crate_and_hurts_the_hero_on_its_way_back()
    {
        using var game = StartKicking("snail", "......m..c..t...B.");

        // Mushroom, crab and turtle give 100 each. The exact sum also shows that the opening stomp
        // scored nothing.
        game.RunUntil(() => MainModel.totalScoreOfALevel == 300, seconds: 2);
        Assert.Equal(PlayerPowerStage.Grow, ObjPlayerController.PlayerPower);

        // The hero still stands to the left of the row, so the shell can reach him only after the
        // crate has turned it.
        game.RunUntil(() => ObjPlayerController.PlayerPower != PlayerPowerStage.Grow, seconds: 4);
        Assert.Equal(300, MainModel.totalScoreOfALevel);
    }

    [Fact]
    public void A_ram_shell_goes_through_coins_monsters_and_crates_and_is_wrecked_by_a_wall()
    {
        using var game = StartKicking("ram-turtle", "...oo..m..BBB....#");
        var ram = game.Find<ObjMonsterTurtleBlock>()!;

        game.RunUntil(() => ram.Dead, seconds: 3);

        // The mushroom's corpse may or may not have been removed by now, and either will do.
        Assert.True(game.Find<ObjMonsterMushroom>() is null or { Dead: true });
        // The wall kills the shell but doesn't stop it: the wreck still moves to the right.
        Assert.True(ram.Get<Body>()!.VelocityX > 5);
        game.RunUntil(() => game.Find<ObjBlockBrickDestroy>() is null, seconds: 5);
    }

    [Fact]
    public void A_kicked_shell_is_free_of_its_patrol_window()
    {
        using var game = MonsterYard.Start("turtle", distance: 14, ", ObjMonsterTurtle: { pathActive: true }");
        var turtle = game.Monster;
        var start = turtle.Position.X;
        game.StompAndStandBack(turtle);
        // Landing left of the centre sends the shell to the right, away from the hero's side.
        game.DropHeroOn(turtle, offset: -0.3f);
        game.RunUntil(() => turtle.Position.X > start + 8, seconds: 1.5);

        // Stopped out there, it walks on as it faces instead of heading home.
        game.StompAndStandBack(turtle);
        var stop = turtle.Position.X;
        // About three of the four seconds go by in hiding, which leaves one for walking. A turtle
        // that headed home would end up left of the stop.
        game.Run(seconds: 4);
        Assert.True(turtle.Position.X > stop + 1);
    }

    [Fact]
    public void A_kicked_shell_slides_off_the_ledge_at_which_it_would_turn_on_foot()
    {
        // The floor ends three tiles past the shell's column. Its top is at height 1, so a height
        // below 0.5 means that the shell has dropped into the gap.
        using var game = StartKicking("turtle", "........", floor: "###.....");
        var turtle = game.Monster;

        game.RunUntil(() => turtle.Position.Y < 0.5f, seconds: 1.5);
    }

    [Fact]
    public void Two_sliding_shells_kill_each_other()
    {
        using var game = Yard.Start("""
            P.......s.....t...
            ##################
            """);
        var shells = game.FindAll<ShellMonster>();
        // Both would face left and never meet, so the left one is turned round before the wave
        // sends each off the way it faces.
        shells.MinBy(shell => shell.Position.X)!.SetRendererDirChange(DirectionX.Right);
        foreach (var shell in shells)
            shell.OnMonkeyPunchKillBehaviour(isClearMap: false);

        // Half a second is short on purpose: a wave also kills a sliding turtle by itself after
        // one second, as the wave test below shows, and that must not pass for a collision.
        game.Run(seconds: 0.5);

        Assert.All(shells, shell => Assert.True(shell.Dead));
    }

    [Fact]
    public void A_walking_snail_does_not_hurt_a_hero_behind_it()
    {
        using var game = MonsterYard.Start("snail", distance: 2, ", ObjMonsterSnail: { faceDir: Right }");

        game.Hold(Key.Right, seconds: 1.5);

        // A gap of at most 1.1 proves that the hero did catch up with the snail, without which his
        // unchanged power would show nothing.
        Assert.InRange(game.Monster.Position.X - game.Hero.Position.X, 0, 1.1);
        Assert.Equal(PlayerPowerStage.Grow, ObjPlayerController.PlayerPower);
    }

    [Theory]
    [InlineData("turtle", false, 1)]
    [InlineData("turtle", true, 0)]
    [InlineData("skeleton-shell", false, 1)]
    public void A_wave_flings_a_shell_up_at_once_or_after_a_slide(string template, bool isClearMap, double seconds)
    {
        using var game = MonsterYard.Start(template, distance: 16);
        var turtle = game.Monster;
        var start = turtle.Position.X;

        turtle.OnMonkeyPunchKillBehaviour(isClearMap);
        game.RunUntil(() => turtle.Dead, seconds + 0.1);

        // The slide goes left at ten tiles a second: one second gives 10 tiles, and a clearing
        // wave, which kills at once, gives 0.
        Assert.Equal(10 * seconds, start - turtle.Position.X, tolerance: 0.5);
        // A skeleton shell killed this way must leave no item to pick up.
        Assert.Null(game.Find<ObjItemBullet>());
    }

    [Fact]
    public void A_turtle_killed_in_its_shell_does_not_come_out_again()
    {
        using var game = MonsterYard.Start("ram-turtle", distance: 12);
        var turtle = game.Monster;
        game.StompAndStandBack(turtle);
        // Stops half a second before the turtle would come out. The 0.8 seconds after its death
        // then run past that moment, so a timer left running would show.
        game.Run(seconds: 2.5);

        turtle.SetDead(game.Hero.Owner, stunX: false, stunUp: false);
        turtle.SetObjSpeed(2);
        turtle.OnActive();
        game.Run(seconds: 0.8);

        Assert.Equal(Stage.Dead, turtle.Body);
    }

    [Fact]
    public void The_hero_picks_up_a_skeleton_shell_and_fells_a_turtle_with_it()
    {
        using var game = Yard.Start(PlayerPowerStage.Grow, """
            area: meadow
            legend:
              b: skeleton-shell
              t: { template: turtle, ObjMonsterTurtle: { move: 0 } }
            sections:
              - name: crypt
                grid: |
                  .P...b.....t....
                  ################
            """);
        var shell = game.Find<ObjMonsterTurtleSkeleton>()!;
        game.Press(Key.Right);
        // He halts short of the shell, since walking into it would kick it.
        game.RunUntil(() => shell.Position.X - game.Hero.Position.X < 1.9f, seconds: 1);
        game.Release(Key.Right);
        game.Run(seconds: 0.2);

        game.Tap(Key.LeftShift);
        game.Run(seconds: 0.6);
        Assert.False(shell.Exists());
        Assert.Equal(0, MainModel.totalScoreOfALevel);

        game.Tap(Key.S);
        // Monster is looked up anew on each call. With the shell gone from the level, it now finds
        // the turtle.
        game.RunUntil(() => game.Monster.Dead, seconds: 2);
    }

    [Fact]
    public void A_skeleton_that_has_walked_out_of_its_shell_cannot_be_picked_up_again()
    {
        using var game = MonsterYard.Start("skeleton-shell", distance: 12);
        var skeleton = game.Monster;
        game.StompAndStandBack(skeleton);
        // Unlike a turtle, this monster slides from the first stomp. It takes the second one to
        // stop it and bring out the item.
        Assert.Equal(Stage.Slide, skeleton.Body);
        game.Run(seconds: 0.1);
        game.StompAndStandBack(skeleton);
        Assert.NotNull(game.Find<ObjItemBullet>());

        game.RunUntil(() => skeleton.Body == Stage.Move, seconds: 3.1);

        // The item lasts only as long as the skeleton is in its shell; left behind, it would give
        // the hero a shell whose owner walks about.
        Assert.Null(game.Find<ObjItemBullet>());
    }

    /// <summary>The hero has stomped a monster and walked into its shell, which sets off along the row.</summary>
    static TestGame StartKicking(string template, string row, string? floor = null)
    {
        // The monsters in the row have move 0, so they keep the places that the row string gives
        // them. Without a floor string the ground runs under the whole row.
        var game = Yard.Start(PlayerPowerStage.Grow, $$"""
            area: meadow
            legend:
              x: {{template}}
              m: { template: mushroom, ObjMonsterMushroom: { move: 0 } }
              c: { template: crab, ObjMonsterCrab: { move: 0 } }
              t: { template: turtle, ObjMonsterTurtle: { move: 0 } }
            sections:
              - name: alley
                grid: |
                  .P........x{{row}}
                  ###########{{floor ?? new string('#', row.Length)}}
            """);
        // Looked up by template name, because the row may hold other monsters that a search by
        // type could return first.
        var shell = game.FindObject(template)!.Get<ObjMonster>()!;
        game.StompAndStandBack(shell);
        game.Press(Key.Right);
        game.RunUntil(() => shell.Body == Stage.Slide, seconds: 2);
        game.Release(Key.Right);
        return game;
    }
}
