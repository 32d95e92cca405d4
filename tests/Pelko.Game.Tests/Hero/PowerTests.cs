/*
 * Puts the hero through power items, injuries, shots and a lifted rock in small yards drawn as
 * text, then checks the state he is left in. Each test starts its own game through Yard.Start,
 * drives it with key presses and Run, and disposes it at the end. Effects come in through
 * ShopInGameController.SetItemActive, or through SetPlayerItem and ChangeX4Size when a test picks
 * the duration itself. Power and coins are static members, so they are read and set on the
 * controllers rather than on the hero.
 */
namespace Pelko.Game.Tests.Hero;

public class PowerTests
{
    const string Field = """
        ....P...............
        ####################
        """;

    /// <summary>
    /// The second row shows that a flower skips the Grow stage, and the third that a mushroom does
    /// not pull Fire down to Grow.
    /// </summary>
    [Theory]
    [InlineData(PlayerPowerStage.None, ItemType.Mushroom, "10_grow")]
    [InlineData(PlayerPowerStage.None, ItemType.Flower, "10_fire")]
    [InlineData(PlayerPowerStage.Fire, ItemType.Mushroom, "10_fire")]
    public void An_item_only_ever_raises_his_power(PlayerPowerStage power, ItemType item, string skin)
    {
        using var game = Yard.Start(power, Field);
        ShopInGameController.SetItemActive(item);
        Assert.Equal(skin, game.Hero.View.Rig.Skin);
        Assert.True(game.Hero.MainCollider.Size.Y > 1.5);
    }

    [Fact]
    public void A_hurt_takes_all_power_and_spares_him_three_seconds_before_the_next_kills()
    {
        using var game = Yard.Start(PlayerPowerStage.Fire, Field);
        var hero = game.Hero;
        // The first hurt costs the power, the one at 2.9 s is ignored and the one at 3.1 s kills.
        // The ignored hurt must not renew the protection, or the last one would be spared too.
        hero.SetPlayerHurt(null);
        Assert.Equal(PlayerPowerStage.None, ObjPlayerController.PlayerPower);
        game.Run(2.9);
        hero.SetPlayerHurt(null);
        Assert.False(hero.Dead);
        game.Run(0.2);
        hero.SetPlayerHurt(null);
        Assert.True(hero.Dead);
    }

    [Theory]
    [InlineData(ItemType.Star, 10)]
    [InlineData(ItemType.BigSize, 20.3)]
    public void A_bought_star_or_giant_protects_him_for_its_time(ItemType item, double seconds)
    {
        using var game = Yard.Start(Field);
        var hero = game.Hero;
        ShopInGameController.SetItemActive(item);
        // Brackets the end of the effect: for the star, the hurt lands at 9.8 s and the protection
        // is checked as gone at 10.2 s.
        game.Run(seconds - 0.2);
        hero.SetPlayerHurt(null);
        Assert.False(hero.Dead);
        game.Run(0.4);
        Assert.False(hero.Protected);
        Assert.Equal((Vector2.One, Color.White), (hero.Owner.LocalScale, hero.View.Rig.Color));
    }

    [Fact]
    public void A_giant_walks_through_crates_but_spares_those_he_stands_on()
    {
        using var game = Yard.Start("""
            .........B..........
            .........B..........
            ....P....B..........
            ###BBB##############
            ####################
            """);
        // He stands on crates while he grows and for the rest of the half second, which would
        // break them if his size alone did.
        game.Hero.SetPlayerItem(ItemType.BigSize, 10, null);
        game.Run(0.5);
        game.Hold(Key.Right, seconds: 3);
        Assert.True(game.Hero.Position.X > 115);
        // Six crates are drawn, three stacked in his way and three in the floor under his start.
        // He has got past the stack, so the three left are the ones he stood on.
        Assert.Equal(3, game.FindAll<ObjBlock>().Count);
    }

    [Fact]
    public void A_giant_renewed_while_he_shrinks_stays_one()
    {
        using var game = Yard.Start(Field);
        game.Hero.ChangeX4Size(2);
        // At 2.15 s the first effect of 2 s has run out and he is shrinking. The second call has
        // to cancel that shrinking, because its end would otherwise switch the giant off while 3
        // of the new 5 seconds remain.
        game.Run(2.15);
        game.Hero.ChangeX4Size(5);
        game.Run(2);
        Assert.True(game.Hero.X4SizeActive);
    }

    [Fact]
    public void The_hat_lifts_him_while_jump_is_held_until_its_time_is_up()
    {
        using var game = Yard.Start(Field);
        var hero = game.Hero;
        hero.SetPlayerItem(ItemType.Flycopter, 2, null);
        // Press keeps the key down to the end of the test, so his later landing comes from the hat
        // running out and not from a release of the key.
        game.Press(Key.Space);
        game.Run(1.9);
        Assert.True(hero.Position.Y > 7, $"only at {hero.Position}");
        game.RunUntil(() => hero.Bottom, seconds: 3);
        Assert.Null(game.FindObject("hat"));
    }

    /// <summary>
    /// A shot without Fire costs 150: a purse of 160 keeps 10, while 149 is one coin short, so
    /// nothing is fired and nothing is taken. With Fire an empty purse is enough.
    /// </summary>
    [Theory]
    [InlineData(PlayerPowerStage.Fire, 0, 1, 0)]
    [InlineData(PlayerPowerStage.Grow, 160, 1, 10)]
    [InlineData(PlayerPowerStage.None, 149, 0, 149)]
    public void Without_the_fire_power_a_shot_costs_coins(PlayerPowerStage power, int purse, int shots, int left)
    {
        using var game = Yard.Start(power, Field);
        CoinController.coinInGameCurrent = purse;
        game.Tap(Key.S);
        Assert.Equal(shots, game.FindAll<ObjPlayerBulletFire>().Count);
        Assert.Equal(left, CoinController.coinInGameCurrent);
    }

    [Fact]
    public void Bought_potions_are_thrown_before_any_fireball()
    {
        using var game = Yard.Start(PlayerPowerStage.Fire, Field);
        ShopInGameController.SetItemActive(ItemType.GoldPotion);
        ShopInGameController.SetItemActive(ItemType.GoldPotion);
        game.Tap(Key.S);
        game.Tap(Key.S);
        Assert.Equal(2, game.FindAll<ObjPlayerBulletPotionGold>().Count);
        Assert.Empty(game.FindAll<ObjPlayerBulletFire>());
        // Only the third shot is a fireball, which shows that each potion bought was good for one
        // throw and that the stock of two is used up.
        game.Tap(Key.S);
        Assert.Single(game.FindAll<ObjPlayerBulletFire>());
    }

    [Fact]
    public void He_lifts_a_rock_carries_it_and_throws_it_the_way_he_faces()
    {
        using var game = StartLiftingRock();
        var hero = game.Hero;
        game.Run(0.4);
        game.Hold(Key.Left, seconds: 0.2);
        var rock = game.Find<ObjPlayerBulletItem>()!;
        // The difference is positive when the rock is on his left, so this checks that it moved to
        // the side he turned to, not just that it is near.
        Assert.InRange(hero.Position.X - rock.Position.X, 0.3, 0.8);
        game.Tap(Key.S);
        // The throw takes a moment: right after the tap he still counts as holding the rock, and
        // BulletMain is checked 0.3 s later.
        Assert.True(hero.BulletObjectPick);
        game.Run(0.3);
        Assert.True(hero.BulletMain);
        Assert.True(hero.Position.X - rock.Position.X > 1.5);
    }

    [Fact]
    public void Dying_while_lifting_does_not_leave_him_animated_too_fast()
    {
        using var game = StartLiftingRock();
        game.Hero.SetPlayerDeadHurt(null);
        Assert.Equal(1, game.Hero.View.Rig.TracksTimeScale);
        Assert.Null(game.Find<ObjPlayerBulletItem>());
    }

    /// <summary>
    /// Returns a game in which the hero, standing next to a rock, has just begun to lift it; the
    /// lift still needs time to run. The caller owns the game and has to dispose it.
    /// </summary>
    static TestGame StartLiftingRock()
    {
        var game = Yard.Start("""
            area: meadow
            legend:
              r:
                template: level
                tag: pick-bullet
                CircleCollider: { isTrigger: true }
                ObjItemBullet: { itemBullet: { template: thrown-rock } }
            sections:
              - name: quarry
                grid: |
                  .........Pr..
                  #############
            """);
        game.Tap(Key.LeftShift);
        Assert.True(game.Hero.BulletObjectPick);
        return game;
    }
}
