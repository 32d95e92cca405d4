/*
 * Checks that a checkpoint restores its listed objects at each revive, and that a caged friend is
 * freed by walking into it. Both tests build their own yard and hold Right; in the first, the
 * floor ends at 112, so running on is what kills the hero.
 */
namespace Pelko.Game.Tests.Objects;

public class CheckpointTests
{
    [Fact]
    public void Every_revive_puts_back_the_objects_of_the_last_checkpoint_only()
    {
        using var game = Yard.Start("""
            area: meadow
            sections:
              - name: yard
                grid: |
                  .P................
                  ############......
                objects:
                  - template: checkpoint
                    at: [3, 1]
                    ObjectSavePoint: { resetObjects: [{ id: early }] }
                  - template: checkpoint
                    at: [7, 1]
                    ObjectSavePoint: { resetObjects: [{ id: gone }, { id: late }] }
                  - { template: coin, at: [3, 7], id: early, name: early }
                  - { template: coin, at: [5, 7], id: gone, name: gone }
                  - { template: coin, at: [7, 7], id: late, name: late, rotation: 30 }
            """);
        var (early, late) = (game.FindObject("early")!, game.FindObject("late")!);
        var home = late.Position;
        var hero = game.Hero;
        // An object that the checkpoint lists no longer exists when he revives, and the others
        // must be restored all the same.
        game.FindObject("gone")!.Destroy();

        for (var life = 0; life < 2; life++)
        {
            // Both coins are moved anew in each life, so the second pass proves that the restore
            // works more than once. They hang too high for the running hero to collect.
            early.Position = late.Position = new(101, 9);
            (late.Rotation, late.LocalScale) = (90, new(2));
            game.Press(Key.Right);
            game.RunUntil(() => hero.Dead, seconds: 8);
            game.Release(Key.Right);
            game.RunUntil(() => !hero.Dead, seconds: 8);
            game.Run(1.5);

            // The second checkpoint, placed at 7, is where he revives. Its coin has its place, its
            // tilt of 30 and its scale back, while the coin of the first checkpoint stays where it
            // was moved. The score is still 1000 after the second life, so a checkpoint does not
            // pay again.
            Assert.Equal(107.5, hero.Position.X, 0.1);
            Assert.Equal((home, 30, Vector2.One), (late.Position, late.Rotation, late.LocalScale));
            Assert.Equal(new Vector2(101, 9), early.Position);
            Assert.Equal(1000, MainModel.totalScoreOfALevel);
        }
    }

    [Fact]
    public void Bumping_a_cage_wins_the_friend_and_opens_the_way()
    {
        using var game = Yard.Start("""
            area: meadow
            sections:
              - name: yard
                grid: |
                  .P............
                  ##############
                objects: [{ template: caged-friend, at: [5, 1] }]
            """);
        // The cage stands at 105.5 in his way, so getting past 107 shows that it no longer blocks
        // him.
        game.Hold(Key.Right, seconds: 1.5);
        Assert.Equal(10, MainModel.levelResult!.skin);
        Assert.True(game.Hero.Position.X > 107);
        game.RunUntil(() => game.Find<ObjectSaveBall>() is null, seconds: 2);
    }
}
