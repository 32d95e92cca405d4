/*
 * Checks two short-lived effects in an otherwise empty game: the score that floats up from a
 * monster and the shower of coins. Both are spawned from a template, then started by an Init call
 * that names the monster they belong to.
 */
namespace Pelko.Game.Tests.Play;

public class FloatingTextTests
{
    [Fact]
    public void A_score_rises_a_tile_fades_and_goes_and_is_never_mirrored()
    {
        using var game = TestGame.Empty();
        var mirrored = SceneObject.Create("monster");
        mirrored.LocalScale = new(-1, 1);
        var text = game.Spawn("score-text").Get<WorldText>()!;

        text.Get<TextFlyEffect>()!.Init(100, new(3, 2), mirrored, 0.5f);
        // The monster's x scale is -1, yet the text must have a positive scale on both axes, or it
        // would read backwards.
        Assert.Equal(("+100", new Vector2(3, 2), new Vector2(0.5f)), (text.Text, text.Position, text.Owner.Scale));
        game.Run(0.75);
        Assert.Equal(new Vector2(3, 3), text.Position);
        Assert.InRange(text.Alpha, 0.1f, 0.5f);
        game.Run(0.3);
        Assert.False(text.Exists());
    }

    [Theory]
    [InlineData(5, true, 5, 5)]
    [InlineData(15, false, 1, 3)]
    public void A_shower_throws_pieces_that_outlast_its_spawner(int coins, bool explodes, int atOnce, int inAll)
    {
        using var game = TestGame.Empty();
        var monster = SceneObject.Create("monster", SceneObject.Create("level"));

        game.Spawn("coin-shower").Get<CoinsEffect>()!.InitRandom(coins, monster, explodes);
        // A coin that has just been thrown still moves upwards, which marks the first batch.
        Assert.Equal(atOnce, game.FindAll<ObjItemCoin>().Count(coin => coin.Get<Body>()!.VelocityY > 0));
        game.Run(1.1);
        // Pieces that hung on the monster would vanish with it; the frame afterwards gives that
        // removal time to show.
        monster.Destroy();
        game.RunFrames(1);
        Assert.Equal(inAll, game.FindAll<ObjItemCoin>().Count);
    }
}
