/*
 * Checks what the hero gains from gifts, power pick-ups and skin bubbles placed in a SwitchYard
 * level. A test writes its object as a template name followed by settings, plays a script, and
 * then reads the hero or the static coin, heart, gem and skin controllers. Those hold running
 * totals, so a test either compares with a value taken beforehand or sets the amount first.
 */
namespace Pelko.Game.Tests.Objects;

public class GiftTests
{
    [Theory]
    [InlineData("gift-tv, ObjAdsItem: { value: 3 }", 3, 0)]
    [InlineData("gift-pumpkin, ObjAdsItemHaloween: { item: Heart, value: 2 }", 0, 2)]
    public void A_gift_pays_once_to_two_touchers(string gift, int coins, int hearts)
    {
        using var game = SwitchYard.Start($"{gift}, at: [5, 1], sits: middle");
        var (coinsBefore, heartsBefore) = (CoinController.CoinInGameCurrent, HeartController.HeartInGame);
        var main = game.Hero.MainCollider;
        // The copy has the size, offset and edge radius of the main collider, so both reach the
        // gift together and could each claim the payment.
        game.Hero.Owner.Add(new BoxCollider { Size = main.Size, Offset = main.Offset, EdgeRadius = main.EdgeRadius });

        game.Play("hold right until shown gain\nwait until not shown gain within 1.2");
        Assert.Equal(coinsBefore + coins, CoinController.CoinInGameCurrent);
        Assert.Equal(heartsBefore + hearts, HeartController.HeartInGame);
    }

    [Theory]
    [InlineData("gift-tv-giant", ItemType.BigSize)]
    [InlineData("gift-tv-hat", ItemType.Flycopter)]
    [InlineData("gift-tv-magnet", ItemType.Magnet)]
    [InlineData("bamboo-shoot", ItemType.BigSize)]
    [InlineData("seed-cap", ItemType.Flycopter)]
    [InlineData("gold-flask", ItemType.GoldPotion)]
    public void Walking_into_a_power_grants_it(string pickUp, ItemType power)
    {
        using var game = SwitchYard.Start($"{pickUp}, name: prize, at: [5, 1], sits: middle");
        var hero = game.Hero;
        game.Play("hold right until not shown prize within 2\nwait 2");
        // Each line compares with the expected power, so a case also proves that the other three
        // powers were not granted.
        Assert.Equal(power == ItemType.BigSize, hero.X4SizeActive);
        Assert.Equal(power == ItemType.Flycopter, hero.IsWearingFlyCopterHat);
        Assert.Equal(power == ItemType.GoldPotion, hero.BulletGoldPotion);
        Assert.Equal(power == ItemType.Magnet, hero.Owner.Find("magnet")!.IsActive);
    }

    [Fact]
    public void A_riderless_pet_leaves_a_power_for_the_hero()
    {
        using var game = SwitchYard.Start("gift-tv-giant, at: [5, 1], sits: middle");
        // Cell [5, 1] has its middle at (105.5, 1.5), so the pet is created right on the gift and
        // needs no steering.
        var pet = SceneObject.Create("pet");
        (pet.Tag, pet.Layer, pet.Position) = (Tags.Pet, game.Hero.Owner.Layer, new(105.5f, 1.6f));
        pet.Add<Body>();
        pet.Add<BoxCollider>();
        game.Run(0.5);
        Assert.NotNull(game.Find<ObjAdsItem>());
    }

    [Theory]
    [InlineData("free: true, special: true", 2, "tap enter", 2)]
    [InlineData("free: false", 2, "click press\ntap enter", 1)]
    [InlineData("free: false", 0, "click buttons/video\nwait 4", 0)]
    [InlineData("press: false", 2, "jump to 110.5", 1)]
    public void A_bubble_lends_its_skin_to_a_hero_who_is_near(string kind, int gems, string script, int gemsLeft)
    {
        using var game = SwitchYard.Start($"skin-bubble, at: [10, 4], ObjAdsSkinPress: {{ skin: 3, {kind} }}");
        // SetAdd takes a difference, so the present quantity is subtracted to arrive at exactly
        // `gems`.
        GemController.SetAdd(gems - GemController.GemQuantity);
        // The tap at the start, far from the bubble at 110.5, must not count, and neither may
        // merely walking up to it.
        game.Play("tap enter\nwalk to 108.5\nwait 1");
        Assert.Equal(SkinController.DefaultSkin, SkinController.CurrentSkin);

        game.Play($"{script}\nwait until not shown skin-bubble within 2");
        Assert.Equal("3", SkinController.CurrentSkin);
        // Only the special bubble leaves TrySkin empty, though it changes the current skin like
        // the others.
        Assert.Equal(kind.Contains("special") ? null : "3", SkinController.TrySkin);
        Assert.Equal(gemsLeft, GemController.GemQuantity);
    }
}
