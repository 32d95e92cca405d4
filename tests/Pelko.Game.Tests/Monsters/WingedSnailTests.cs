/*
 * Checks a winged snail's flight, how stomps change it and how gold freezes it. Each test takes
 * the snail from a fresh yard built by Start and moves time on before it looks. The stomp test is
 * one chain, in which each stage needs the stomp before it.
 */
using Stage = Pelko.Game.Monsters.ObjMonster.BodyStageType;

namespace Pelko.Game.Tests.Monsters;

public class WingedSnailTests
{
    [Fact]
    public void It_flies_its_path_and_back_facing_the_way_it_goes()
    {
        using var game = Start();
        var snail = game.Monster;

        // The path runs to x = 120 and back to about 114.5, so both bounds stop the run just short
        // of an end, before the snail turns round.
        game.RunUntil(() => snail.Position.X > 119.9f, seconds: 3);
        Assert.Equal(DirectionX.Right, snail.FaceDir);
        game.RunUntil(() => snail.Position.X < 114.6f, seconds: 3);
        Assert.Equal(DirectionX.Left, snail.FaceDir);
        Assert.Equal(4, snail.Position.Y, tolerance: 0.01f);
    }

    [Fact]
    public void Three_stomps_tear_its_wings_off_hide_it_and_kick_it()
    {
        using var game = Start();
        var snail = game.Monster;

        game.StompAndStandBack(snail);
        // Waking it after the stomp must not lift it again: a second later it walks on the floor,
        // whose top is at y = 1.
        snail.OnActive();
        game.Run(seconds: 1);
        Assert.Equal(1, snail.Position.Y, tolerance: 0.05f);
        Assert.Equal("walk", snail.Rig!.Current()!.Name);

        game.StompAndStandBack(snail);
        Assert.Equal(Stage.Hide, snail.Body);
        game.Run(seconds: 0.1);
        game.StompAndStandBack(snail);
        Assert.Equal(Stage.Slide, snail.Body);
    }

    [Fact]
    public void Gold_hangs_in_the_air_whatever_wakes_or_punches_it()
    {
        using var game = Start();
        var snail = game.Monster;
        game.Run(seconds: 0.3);

        Assert.True(snail.SetTurnGold());
        // A frame passes before the place is noted, because the comparison below is exact.
        game.RunFrames(1);
        var place = snail.Position;
        snail.OnActive();
        snail.OnMonkeyPunchKillBehaviour(isClearMap: true);
        game.Run(seconds: 1);

        Assert.Equal(place, snail.Position);
    }

    static TestGame Start() => Yard.Start(PlayerPowerStage.Grow, """
        area: meadow
        sections:
          - name: air
            grid: |
              ......P.......................
              ##############################
            objects:
              - { template: winged-snail, at: [14, 4], ObjMonsterSnailFly: { path: [[20, 4]], time: 2 } }
        """);
}
