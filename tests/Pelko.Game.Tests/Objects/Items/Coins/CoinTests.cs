/*
 * Checks how coins, bursts, drops and chests pay into the purse, and that none pays twice. Most
 * tests place one object through Start, out of the hero's reach or some steps ahead of him, and
 * let time run. Where a pet, magnet or weapon is needed, Sensor puts a bare trigger with the right
 * tag at the spot. Payment is then read from the static coin counter.
 */
namespace Pelko.Game.Tests.Objects;

public class CoinTests
{
    /// <summary>
    /// Read afresh at each use, so it follows the running game's static counter.
    /// </summary>
    static int Purse => CoinController.CoinInGameCollect;

    [Fact]
    public void Walking_through_coins_pays_each_and_leaves_nothing_behind()
    {
        using var game = Yard.Start("""
            .P..ooo.......
            ##############
            """);
        game.Hold(Key.Right, seconds: 1.2);
        // Three coins give 15 points, 5 for each. The text must be there now and gone 1.2 seconds
        // later, so its clean-up is tested as well as its appearance.
        Assert.Equal((3, 15), (Purse, MainModel.totalScoreOfALevel));
        Assert.NotNull(game.FindObject("coin-text"));
        game.Run(1.2);
        Assert.Null(game.Find<ObjItemCoin>());
        Assert.All(["coin-text", "coin-sparkle"], name => Assert.Null(game.FindObject(name)));
    }

    [Fact]
    public void A_coin_collected_twice_in_a_frame_pays_once()
    {
        using var game = Start("{ template: coin, at: [8, 1] }");
        var coin = game.Find<ObjItemCoin>()!;
        // No frame runs between the two calls, so the coin itself must remember that it has been
        // taken.
        coin.SetCoinTrigger();
        coin.SetCoinTrigger();
        Assert.Equal(1, Purse);
    }

    [Theory]
    [InlineData("coin", Tags.Pet, 0)]
    [InlineData("path-coin", Tags.Pet, 1)]
    [InlineData("coin", Tags.CoinTarget, 1)]
    public void A_pet_collects_only_travelling_coins(string template, string tag, int paid)
    {
        using var game = Start($"{{ template: {template}, at: [8, 3] }}");
        // The coin hangs two units above the floor and well ahead of the hero, so the sensor is
        // what collects it. A plain coin ignores the pet's tag but heeds the coin target's.
        Sensor(tag, game.Find<ObjItemCoin>()!.Position);
        game.Run(0.1);
        Assert.Equal(paid, Purse);
    }

    [Theory]
    [InlineData("coin", 1)]
    [InlineData("coin, ObjItemCoin: { magnetIgnore: true }", 0)]
    [InlineData("path-coin, ObjItemCoinPath: { path: [[8, 9]] }", 1)]
    public void The_magnet_draws_in_the_coins_that_heed_it(string coin, int paid)
    {
        using var game = Start($"{{ at: [8, 3], template: {coin} }}");
        // The magnet's radius of 4 reaches the coin 3 units away, while the target's 0.1 does not.
        // The coin is paid for only if it is drawn to the centre, even when it also has a path of
        // its own to follow.
        var centre = game.Find<ObjItemCoin>()!.Position + new Vector2(3, 0);
        Sensor(Tags.Magnet, centre, radius: 4);
        Sensor(Tags.CoinTarget, centre, radius: 0.1f);
        game.Run(0.5);
        Assert.Equal(paid, Purse);
    }

    [Theory]
    [InlineData("false", 108.5f)]
    [InlineData("true", 112f)]
    public void A_keyed_coin_goes_out_and_comes_back_unless_it_obeys_once(string once, float endX)
    {
        // The line breaks become spaces because Start inserts the text into a list written on one
        // line.
        using var game = Start($$"""
            { template: path-coin, at: [8, 3],
              ObjItemCoinPath: { pathType: Key, key: key-test, once: {{once}}, time: 1, path: [[12, 3]] } }
            """.ReplaceLineEndings(" "));
        var coin = game.Find<ObjItemCoin>()!;
        GameController.DoTrigger("key-test", true);
        game.Run(1.2);
        Assert.Equal(112, coin.Position.X, 0.01);
        GameController.DoTrigger("key-test", false);
        game.Run(1.2);
        // A coin placed at 8 starts at 108.5, while path point 12 is exactly 112. Returning
        // therefore means 108.5, and a coin that obeys once stays at 112.
        Assert.Equal(endX, coin.Position.X, 0.01);
    }

    [Theory]
    [InlineData("false", 0)]
    [InlineData("true", 50)]
    public void A_burst_is_gathered_on_foot_or_flies_to_the_hero(string flies, int paidAtRest)
    {
        using var game = Start($"{{ template: coin-burst, at: [8, 2], ObjectCoinPhysic: {{ autoCollect: {flies} }} }}");
        game.Run(4);
        // After four seconds the coins have either flown to the hero or come to rest. The walk
        // then collects what is left, so both cases end at 50.
        Assert.Equal(paidAtRest, Purse);
        game.Hold(Key.Right, seconds: 2);
        Assert.Equal(50, Purse);
    }

    [Fact]
    public void A_drop_waits_for_its_key_and_its_coins_outlive_it()
    {
        using var game = Start("{ template: coin-drop, at: [8, 2], ObjectCoinPhysicsSpawner: { key: key-test } }");
        var drop = game.Find<ObjectCoinPhysicsSpawner>();
        // A wrong key and the right key with the wrong flag are both tried first, and neither may
        // release a coin.
        GameController.DoTrigger("other", true);
        GameController.DoTrigger("key-test", false);
        Assert.Null(game.FindObject("loose-coin"));

        GameController.DoTrigger("key-test", true);
        // The repeated trigger must not drop a second load: the walk below finds 10 coins, after
        // the drop itself has gone.
        GameController.DoTrigger("key-test", true);
        game.Run(4);
        Assert.False(drop.Exists());
        game.Hold(Key.Right, seconds: 2);
        Assert.Equal(10, Purse);
    }

    [Theory]
    [InlineData(250, 100)]
    [InlineData(0, 0)]
    public void Only_a_shot_opens_a_chest_and_it_pays_exactly_its_coins(int coins, int firstPortion)
    {
        using var game = Start($"{{ template: coin-chest, at: [4, 1], ObjectChest: {{ coins: {coins} }} }}");
        // The hero walks up to the chest first. Had that opened it, the purse would not match the
        // first portion after the shots.
        game.Hold(Key.Right, seconds: 1);
        var chest = game.Find<ObjectChest>()!;
        Sensor(Tags.Weapon, chest.Position);
        // Two weapons touch the chest at once, but it must pay a single time. With 250 coins the
        // purse shows 100 after 0.1 seconds and 250 a second later; an empty chest pays nothing
        // and still disappears.
        Sensor(Tags.Weapon, chest.Position);
        game.Run(0.1);
        Assert.Equal(firstPortion, Purse);
        game.Run(1);
        Assert.Equal((coins, false), (Purse, chest.Exists()));
    }

    [Fact]
    public void The_heros_fireball_opens_a_chest()
    {
        using var game = Start("{ template: coin-chest, at: [6, 1] }", PlayerPowerStage.Fire);
        game.Tap(Key.S);
        game.Run(1.5);
        Assert.Equal(100, Purse);
    }

    static TestGame Start(string placed, PlayerPowerStage power = PlayerPowerStage.None) => Yard.Start(power, $"""
        area: meadow
        sections:
          - name: yard
            grid: |
              .P..................
              ####################
            objects: [{placed}]
        """);

    /// <summary>
    /// The body is kinematic, so the sensor stays where it is put, and the collider is a trigger,
    /// so it reports contact without pushing. The tag is set before the collider is added, so that
    /// a contact can already be told by it. Contacts need time to be noticed, so callers run the
    /// game afterwards.
    /// </summary>
    static void Sensor(string tag, Vector2 position, float radius = 0.5f)
    {
        var sensor = SceneObject.Create(tag);
        sensor.Tag = tag;
        sensor.Position = position;
        sensor.Add(new Body { Kind = BodyKind.Kinematic });
        sensor.Add(new CircleCollider { Radius = radius, IsTrigger = true });
    }
}
