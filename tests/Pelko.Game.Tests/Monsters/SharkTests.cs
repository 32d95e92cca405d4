/*
 * Checks when a shark leaves its path for the hero and when it returns. Each test builds the bay
 * with StartBay, shifts the hero ten tiles towards the shark and follows its position, its
 * animation name or the hero's power stage.
 */
namespace Pelko.Game.Tests.Monsters;

public class SharkTests
{
    [Theory]
    [InlineData(true, true, true)]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    public void Only_a_hunting_shark_goes_for_the_hero_and_only_while_he_swims(bool hunts, bool flooded, bool bites)
    {
        using var game = StartBay(hunts, flooded);
        game.Hero.Position += new Vector2(10, 0);

        game.Run(seconds: 2.2);

        Assert.Equal(bites, ObjPlayerController.PlayerPower == PlayerPowerStage.None);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void When_the_hero_gets_away_or_reaches_the_flag_the_shark_swims_home_to_its_path(bool reachesFlag)
    {
        using var game = StartBay(hunts: true, flooded: true);
        var shark = game.Monster;
        // The hero starts in column 6 and the shark in column 21, hence 15.
        var home = game.Hero.Position.X + 15;
        game.Hero.Position += new Vector2(10, 0);
        // The path leads only to the right of home, so two tiles to the left means that the shark
        // is hunting.
        game.RunUntil(() => shark.Position.X < home - 2, seconds: 1.2);
        Assert.Equal("angry", shark.Rig!.Current()!.Name);

        // With the flag the hero stays within reach, so only the flag can call the shark off.
        if (reachesFlag)
            GameController.SetPlayerFlag();
        else
            game.Hero.Position -= new Vector2(10, 0);

        // The path's point lies three tiles right of home; getting there shows that the shark
        // patrols again.
        game.RunUntil(() => shark.Position.X > home + 2.9f, seconds: 8);
        Assert.Equal(("swim", DirectionX.Right), (shark.Rig.Current()!.Name, shark.FaceDir));
    }

    [Fact]
    public void A_hero_who_flees_at_once_is_not_caught()
    {
        using var game = StartBay(hunts: true, flooded: true);
        game.Hero.Position += new Vector2(10, 0);
        game.RunUntil(() => game.Monster.Rig!.Current()!.Name == "angry", seconds: 0.5);

        game.Hold(Key.Left, seconds: 2);

        Assert.Equal(PlayerPowerStage.Grow, ObjPlayerController.PlayerPower);
    }

    /// <summary>
    /// The water keeps its size in both cases. At height 4 it covers the hero, at 20 it hangs far
    /// above him and leaves the bay dry.
    /// </summary>
    static TestGame StartBay(bool hunts, bool flooded) =>
        Yard.Start(PlayerPowerStage.Grow, $$"""
            area: meadow
            sections:
              - name: bay
                grid: |
                  ......P.......................
                  ##############################
                objects:
                  - { template: water, at: [15, {{(flooded ? 4 : 20)}}], ObjPlatformWater: { waterArea: [30, 8] } }
                  - template: shark
                    at: [21, 2]
                    ObjMonsterShark: { isFollowPlayer: {{(hunts ? "true" : "false")}}, path: [[24.5, 2.5]] }
            """);
}
